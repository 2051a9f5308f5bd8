namespace Engine;

/// <summary>The light that reaches a surface in shade: from the sky above and bounced off the ground below.</summary>
public readonly record struct Ambient(Color Sky, Color Ground)
{
    /// <summary>Even light for a model shown by itself.</summary>
    public static Ambient Studio { get; } = new(new Color(0.66f, 0.68f, 0.8f), new Color(0.52f, 0.44f, 0.44f));
}
