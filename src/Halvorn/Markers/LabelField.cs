namespace Halvorn.Editor;

/// <summary>Shows a field as a label in an editing tool.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LabelField : Attribute
{
    public LabelField() { }

    public LabelField(float r, float g, float b) => PropertyColor = new Color(r, g, b, 1);

    public Color PropertyColor { get; }
}
