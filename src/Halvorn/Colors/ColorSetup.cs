namespace Halvorn;

/// <summary>A named palette, which picks one of its colours at random.</summary>
public sealed class ColorSetup(string name, IEnumerable<Color> colors, bool sameForObjects = true)
{
    /// <summary>Also the name of the global colour that it publishes.</summary>
    public string name = name;

    /// <summary>Everything gets the one selected colour; otherwise each request draws its own.</summary>
    public bool sameForAllObjects = sameForObjects;

    public bool applyToGlobalShaderProperty = true;
    public Color[] colors = [.. colors];

    private int selectedColor = -1;

    public ColorSetup() : this("ColorName", [Color.Green, Color.Red, Color.Blue]) { }

    public bool ColorSelected => selectedColor != -1;

    /// <summary>Keeps the selection's index.</summary>
    public void SetColors(IEnumerable<Color> newColors) => colors = [.. newColors];

    public void SelectColor()
    {
        selectedColor = Rng.Shared.Range(0, colors.Length);
        if (applyToGlobalShaderProperty)
            Material.SetGlobalColor(name, GetColor());
    }

    /// <summary>Selects first if it has to. A palette without colours gives white.</summary>
    public Color GetColor(bool forceRandom = false)
    {
        if (colors.Length == 0)
            return Color.White;

        if (forceRandom || !sameForAllObjects)
            return Rng.Shared.Pick(colors);

        if (!ColorSelected || selectedColor >= colors.Length)
            SelectColor();
        return colors[selectedColor];
    }
}
