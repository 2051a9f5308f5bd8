namespace Corlisk.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#1B1A2E");
    public static readonly Color Night = Color.Hex("#27304F");
    public static readonly Color Slate = Color.Hex("#3D4A73");
    public static readonly Color Mist = Color.Hex("#B8C2E0");
    public static readonly Color Cream = Color.Hex("#FFF4DC");
    public static readonly Color Brass = Color.Hex("#F5B83D");

    /// <summary>The main action of a screen.</summary>
    public static readonly Color Green = Color.Hex("#4CC552");

    /// <summary>Always an ad.</summary>
    public static readonly Color Blue = Color.Hex("#3AA0F4");

    /// <summary>Danger.</summary>
    public static readonly Color Red = Color.Hex("#E5393B");

    public static readonly Color Purple = Color.Hex("#8E5AE8");
    public static readonly Color Grey = Color.Hex("#747789");
    public static readonly Color Money = Color.Hex("#7EDB6F");

    /// <summary>Brighter than brass, for small figures over a sunlit street.</summary>
    public static readonly Color Flare = Color.Hex("#FFE23F");

    /// <summary>Darkens whatever lies behind a readout.</summary>
    public static readonly Color Shadow = Ink with { A = 0.62f };

    extension(Color color)
    {
        public Color Lighter(float amount) => Color.Lerp(color, Color.White with { A = color.A }, amount);

        public Color Darker(float amount) => Color.Lerp(color, Ink with { A = color.A }, amount);
    }
}
