namespace Corlisk.Content;

/// <summary>
/// Makes the exposure meter say what is happening: it fills in brass, flashes once it is full and a shot may land at any
/// moment, and only a hit that lands turns it red, for as long as the hit takes to read. Its signs come and go with its track.
/// </summary>
internal sealed class ExposureDressing : Behaviour
{
    /// <summary>Seconds for which the track stays red after a hit.</summary>
    public const float HitSeconds = 0.6f;

    private const float FlashesPerSecond = 3;

    public SceneObject signs = null!;

    private PlayerSpottedDisplay display = null!;
    private Color track;
    private float sinceHit = float.PositiveInfinity;

    protected override void OnWake()
    {
        display = Get<PlayerSpottedDisplay>();
        track = display.spottedImageBackround.Color;
        OpponentShoot.OpponentShotPlayer += OnHit;
    }

    protected override void OnLateFrame()
    {
        sinceHit += Time.UnscaledDelta;
        var fill = display.spottedImage;
        // The share of a flash is taken in double, as the float real time moves on in leaps after hours in the game.
        var phase = (float)(Time.PreciseUnscaledElapsed * FlashesPerSecond % 1);
        var flash = fill.FillAmount >= 1 ? 0.5f - 0.5f * MathF.Cos(phase * MathF.Tau) : 0;
        fill.Color = Color.Lerp(Palette.Brass, Palette.Cream, flash);
        display.spottedImageBackround.Color = Color.Lerp(track, Palette.Red, Maths.Clamp01(1 - sinceHit / HitSeconds));
        signs.SetActive(display.spottedImageBackround.Enabled);
    }

    protected override void OnDestroy() => OpponentShoot.OpponentShotPlayer -= OnHit;

    private void OnHit() => sinceHit = 0;
}
