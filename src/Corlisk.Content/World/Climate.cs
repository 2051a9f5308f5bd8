namespace Corlisk.Content;

/// <summary>The colours of one hour of the day.</summary>
public sealed record Climate
{
    private static readonly Climate day = new()
    {
        Sun = Color.Hex("#FFE2A2"),
        SunStrength = 1.12f,
        SunAngles = new(50, 27),
        Ambient = new(Color.Hex("#A3ACD0"), Color.Hex("#9E8A86")),
        Zenith = Color.Hex("#4F9FE6"),
        Horizon = Color.Hex("#A9D8EE"),
        Fog = Color.Hex("#F6E6CC"),
        Towers = Color.Hex("#A9B6D3"),
        Clouds = Color.Hex("#FFFBF2"),
        Glass = Color.Hex("#6F9FC4"),
        LitWindows = 0.18f,
    };

    private static readonly Climate sunset = new()
    {
        Sun = Color.Hex("#FFC273"),
        SunStrength = 1.3f,
        SunAngles = new(33, -16),
        Ambient = new(Color.Hex("#8C8FC0"), Color.Hex("#86707C")),
        Zenith = Color.Hex("#4C5CA8"),
        Horizon = Color.Hex("#F59C82"),
        Fog = Color.Hex("#FFD09A"),
        Towers = Color.Hex("#A86F94"),
        Clouds = Color.Hex("#FFD2A8"),
        Glass = Color.Hex("#6C6698"),
        LitWindows = 0.45f,
        LampStrength = 0.45f,
        Foreground = new(1.02f, 1.1f, 1.1f),
    };

    private static readonly Climate night = new()
    {
        Sun = Color.Hex("#D6D4F4"),
        SunStrength = 0.85f,
        SunAngles = new(52, 22),
        Ambient = new(Color.Hex("#676FA8"), Color.Hex("#7A5E6C")),
        Zenith = Color.Hex("#0F1436"),
        Horizon = Color.Hex("#28306B"),
        Fog = Color.Hex("#4B4684"),
        Towers = Color.Hex("#1E2250"),
        Clouds = Color.Hex("#3B407E"),
        Glass = Color.Hex("#3A4678"),
        LitWindows = 0.62f,
        LampStrength = 1,
        Foreground = new(1.5f, 1.44f, 1.1f),
    };

    public Color Sun { get; private init; }

    public float SunStrength { get; private init; }

    /// <summary>Pitch and yaw of the rays. They come from behind the hero and nearly along the street, so that its middle is lit.</summary>
    public Vector2 SunAngles { get; private init; }

    public Ambient Ambient { get; private init; }

    /// <inheritdoc cref="Atmosphere.foregroundLight"/>
    public Color Foreground { get; private init; } = new(1.05f, 1.05f, 1.05f);

    public Color Zenith { get; private init; }

    public Color Horizon { get; private init; }

    public Color Fog { get; private init; }

    public Color Towers { get; private init; }

    public Color Clouds { get; private init; }

    /// <summary>A window with no light behind it.</summary>
    public Color Glass { get; private init; }

    /// <summary>The share of windows that are lit.</summary>
    public float LitWindows { get; private init; }

    /// <summary>How much the haze round lamps shows, from 0 to 1.</summary>
    public float LampStrength { get; private init; }

    public static Climate Of(Daylight light) => light switch
    {
        Daylight.Sunset => sunset,
        Daylight.Night => night,
        _ => day,
    };

    /// <summary>Chooses the paint of a window, lit or dark as the hour has it.</summary>
    public MeshBuilder Glaze(MeshBuilder b, Rng rng) => rng.Chance(LitWindows)
        ? b.Paint(Color.Lerp(Paints.Lamplight, Paints.LampHaze, rng.Range(0, 0.5f)), glow: 1)
        : b.Paint(Glass.Shade(rng.Range(0.8f, 1.1f)), glow: 0.2f);

    /// <summary>Makes the sun, and the sky with its skyline, which the seed varies.</summary>
    /// <param name="reach">Multiplies how far shadows are cast and how far one sees through the fog.</param>
    public SceneObject Build(Transform? parent, int seed = 0, float reach = 1)
    {
        var sun = new SceneObject(DebugChooseTimeOfDay.SunName, parent);
        sun.Transform.Euler = new Vector3(SunAngles, 0);
        sun.Add(new Light { color = Sun, intensity = SunStrength, shadowRange = 32 * reach });
        sun.Add(new Atmosphere
        {
            sky = Atmosphere.SkyOf(Zenith, Horizon),
            backdrop = SkyBackdrop.Build(this, new Rng(seed)),
            ambient = Ambient,
            fogColor = Fog,
            fogStart = 18 * reach,
            fogEnd = 150 * reach,
            foregroundLight = Foreground,
        });
        return sun;
    }
}
