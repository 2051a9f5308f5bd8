namespace Halvorn;

/// <summary>The text of an object's label, for code that can do without either.</summary>
public sealed class TextModifier(SceneObject? target)
{
    private readonly Label? label = target?.Find<Label>();

    public string text
    {
        get => label?.Text ?? "";
        set => label?.Text = value;
    }

    public bool IsAvailable() => label is not null;
}
