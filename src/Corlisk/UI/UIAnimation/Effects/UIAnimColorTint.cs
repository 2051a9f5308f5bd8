/*
 * Captures the graphic and its colour at the beginning, then blends from that colour by clamped
 * progress.
 */
namespace Corlisk;

/// <summary>Blends an element's graphic toward a colour.</summary>
public sealed class UIAnimColorTint : UIAnimationTrack
{
    public Color tint = Color.White;

    private Graphic? graphic;
    private Color initialColor;

    /// <summary>
    /// Progress 0 gives back the captured colour; without a graphic nothing happens.
    /// </summary>
    public override void Reset() => Update(0);

    protected override bool Begin()
    {
        graphic = target.Find<Graphic>();
        initialColor = graphic?.Color ?? default;
        return graphic is not null;
    }

    protected override void Update(float progress) => graphic?.Color = Color.Lerp(initialColor, tint, Maths.Clamp01(progress));
}
