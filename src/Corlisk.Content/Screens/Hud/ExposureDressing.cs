namespace Corlisk.Content;

/// <summary>Makes the exposure meter read as danger: its signs come and go with its track, and it reddens as it fills.</summary>
internal sealed class ExposureDressing : Behaviour
{
    public SceneObject signs = null!;

    private PlayerSpottedDisplay display = null!;

    protected override void OnWake() => display = Get<PlayerSpottedDisplay>();

    protected override void OnLateFrame()
    {
        var fill = display.spottedImage;
        fill.Color = Color.Lerp(Palette.Brass, Palette.Red, Maths.InverseLerp(0.4f, 0.85f, fill.FillAmount));
        signs.SetActive(display.spottedImageBackround.Enabled);
    }
}
