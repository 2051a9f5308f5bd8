namespace Engine.UI;

/// <summary>What the groups above an element do to its colours.</summary>
internal readonly record struct Shade(float Alpha, float Brightness, float Greyness)
{
    public static readonly Shade None = new(1, 0, 0);

    public Shade Under(CanvasGroup? group) =>
        group is null ? this : new(Alpha * group.Alpha, Brightness + group.Brightness, MathF.Max(Greyness, group.Greyness));
}
