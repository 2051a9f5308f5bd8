namespace Halvorn.Editor;

/// <summary>Tints a field in an editing tool.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColoredAttribute : Attribute
{
    public readonly Color attributeColor;

    public ColoredAttribute(float red, float green, float blue) => attributeColor = new Color(red, green, blue, 1);

    public ColoredAttribute(string colorHash) => attributeColor = Color.TryParse(colorHash, out var parsed) ? parsed : Color.White;
}
