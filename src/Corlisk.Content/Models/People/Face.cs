namespace Corlisk.Content;

/// <summary>A head's colours and features.</summary>
public sealed record Face(Color Skin, Color Hair)
{
    public enum Hairstyle
    {
        Short,
        Bald,
        Bob,
    }

    public enum Whiskers
    {
        None,
        Stubble,
        Pencil,
        Walrus,
        Beard,
    }

    public Hairstyle Style { get; init; }

    public Whiskers Beard { get; init; }

    /// <summary>Degrees that the brows dip toward the nose.</summary>
    public float Scowl { get; init; } = 18;

    /// <summary>Its size, 1 on average.</summary>
    public float Nose { get; init; } = 1;

    public Color? Lipstick { get; init; }
}
