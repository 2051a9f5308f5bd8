namespace Halvorn.Editor;

/// <summary>Lets an editing tool fill a field only with an object that has an interface.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequireInterfaceAttribute(Type requiredInterface, bool displayDialog = true) : Attribute
{
    public Type RequiredInterface => requiredInterface;
    public bool DisplayDialog => displayDialog;
}
