/*
 * Links palettes to selectors by name. Settings components add palettes, selectors register
 * themselves when they start, and SelectColor looks up a selector's palette and has the selector
 * paint the result. Both lists are static and outlast a scene, so whoever adds an entry must also
 * remove it.
 */
namespace Halvorn;

/// <summary>The palettes of the run, and the selectors that they colour.</summary>
public static class ColorSetupManager
{
    private static readonly List<ColorSetup> colors = [];
    private static readonly List<ColorSelector> selectors = [];

    public static ColorSetup? FindColorByName(string name) => colors.Find(palette => palette.name == name);

    public static void RegisterSelector(ColorSelector selector, bool retrieveColor)
    {
        // Added even when no colour is wanted yet, so that a later ApplyColors reaches it.
        selectors.Add(selector);
        if (retrieveColor)
            SelectColor(selector);
    }

    public static void UnregisterSelector(ColorSelector selector) => selectors.Remove(selector);

    /// <summary>Registers a copy, which always publishes its global colour.</summary>
    public static void AddColorSetup(ColorSetup setup, bool triggerSelection)
    {
        // Names stay unique: the first palette keeps the name and a later one is logged and
        // dropped.
        if (FindColorByName(setup.name) is not null)
        {
            Log.LogMsg(Log.MsgType.Error, nameof(ColorSetupManager), $"Unable to add color : {setup.name} [AlreadyExist]");
            return;
        }

        var copy = new ColorSetup(setup.name, setup.colors, setup.sameForAllObjects);
        colors.Add(copy);
        if (triggerSelection)
            copy.SelectColor();
    }

    public static void AddColorsSetup(List<ColorSetup> setups, bool triggerSelection) =>
        setups.ForEach(setup => AddColorSetup(setup, triggerSelection));

    /// <summary>
    /// Matches by name, since the list holds copies and not the caller's instance.
    /// </summary>
    public static void RemoveColorSetup(ColorSetup setup) => colors.RemoveAll(palette => palette.name == setup.name);

    public static void RemoveColorsSetup(List<ColorSetup> setups) => setups.ForEach(RemoveColorSetup);

    /// <summary>
    /// Replaces the colours alone. Selectors keep what they were painted with until ApplyColors or
    /// SelectColor runs, and an unknown name is ignored.
    /// </summary>
    public static void UpdateColor(ColorSetup setup) => FindColorByName(setup.name)?.SetColors(setup.colors);

    public static void TriggerColorSelection(bool resetAllComponentColors)
    {
        // Palettes draw anew before any selector is painted, or the selectors would get the old
        // selection.
        colors.ForEach(palette => palette.SelectColor());
        if (resetAllComponentColors)
            ApplyColors();
    }

    public static void ApplyColors() => selectors.ForEach(SelectColor);

    public static void SelectColor(ColorSelector selector)
    {
        if (FindColorByName(selector.ColorName) is { } palette)
            selector.ApplyColor(palette.GetColor(selector.ForceRandomColor));
        else
            Log.LogMsg(Log.MsgType.Error, nameof(ColorSetupManager), $"Unable to find the color \"{selector.ColorName}\"");
    }
}
