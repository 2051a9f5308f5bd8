namespace Halvorn;

/// <summary>A toggle button that shows its state as one of two pictures.</summary>
public sealed class ImageToggleButton : ToggleButton
{
    public Sprite? enabledTexture;
    public Sprite? disabledTexture;

    /// <summary>The one on this object when left out.</summary>
    public Image? image;

    public void SwitchButton(bool state) => (image ??= Find<Image>())?.Sprite = state ? enabledTexture : disabledTexture;

    protected override void ButtonSwitched(bool state) => SwitchButton(state);

    protected override void SetState(bool state) => SwitchButton(state);
}
