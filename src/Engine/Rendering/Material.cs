namespace Engine;

/// <summary>How a surface is shaded. Shared by reference: <see cref="Copy"/> one before changing it for a single user.</summary>
public sealed class Material
{
    private static readonly Dictionary<string, Color> globalColors = [];

    private Dictionary<string, float> floats = [];
    private Dictionary<string, Color> colors = [];

    /// <summary>Lit and opaque: shows the vertex colours as they are.</summary>
    public static Material Default { get; } = new();

    /// <summary>Opaque and untouched by light.</summary>
    public static Material Unlit { get; } = new() { Glow = 1 };

    /// <summary>Untouched by light, and as clear as the colours' alpha says.</summary>
    public static Material Transparent { get; } = new() { Blend = Blend.Alpha, Glow = 1, TwoSided = true };

    /// <summary>Adds its colour to what lies behind: flashes, halos and beams.</summary>
    public static Material Additive { get; } = new() { Blend = Blend.Additive, Glow = 1, TwoSided = true };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The name of a global colour that multiplies <see cref="Color"/>.</summary>
    public string? GlobalColor { get; set; }

    public Blend Blend { get; set; }

    /// <summary>The least glow of any vertex: 1 ignores light altogether.</summary>
    public float Glow { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>Laid over the mesh's own x-z plane, centred on its origin.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How many times the texture repeats in one unit of the mesh.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    internal Color FinalColor => GlobalColor is null ? Color : Color * GetGlobalColor(GlobalColor);

    public static void SetGlobalColor(string name, Color color) => globalColors[name] = color;

    /// <summary>White until it is set.</summary>
    public static Color GetGlobalColor(string name) => globalColors.GetValueOrDefault(name, Color.White);

    /// <summary>0 until it is set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public bool HasColor(string name) => colors.ContainsKey(name);

    /// <summary>White until it is set.</summary>
    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.White);

    public void SetColor(string name, Color color) => colors[name] = color;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = new(floats);
        copy.colors = new(colors);
        return copy;
    }
}
