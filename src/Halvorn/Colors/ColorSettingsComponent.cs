/*
 * Hands its palettes to ColorSetupManager on waking and, if asked, withdraws them when destroyed.
 * The manager holds copies, so later edits to this list do not reach it unless UpdateColor is
 * called.
 */
namespace Halvorn;

/// <summary>Registers a scene's palettes, ahead of the selectors that use them.</summary>
[WakeOrder(-1)]
public sealed class ColorSettingsComponent : Behaviour
{
    public List<ColorSetup> colors = [new(ColorSelector.DefaultPalette, [Color.Red, Color.Green, Color.Blue])];
    public bool selectColorOnStart = true;
    public bool removeColorsWhenComponentDestroyed = true;

    protected override void OnWake() => ColorSetupManager.AddColorsSetup(colors, selectColorOnStart);

    protected override void OnDestroy()
    {
        if (removeColorsWhenComponentDestroyed)
            ColorSetupManager.RemoveColorsSetup(colors);
    }
}
