namespace Engine;

/// <summary>The sky, the light that comes from all around, and the fog, for the cameras that show the sky.</summary>
public sealed class Atmosphere : Behaviour
{
    /// <summary>The sky material's colour straight overhead.</summary>
    public const string Zenith = "_Zenith";

    /// <summary>The sky material's colour a little above the fog.</summary>
    public const string Horizon = "_Horizon";

    /// <summary>The sky material's value by which the backdrop is turned, in degrees.</summary>
    public const string Rotation = "_Rotation";

    private static readonly List<Atmosphere> present = [];

    public Material sky = SkyOf(new Color(0.45f, 0.68f, 0.9f), new Color(0.8f, 0.87f, 0.9f));

    /// <summary>Clouds, stars and far towers, from back to front: unlit, and drawn round the camera behind everything.</summary>
    public Mesh[] backdrop = [];

    /// <summary>Multiplies the light on all that is not static, so that people stay bright in a dark street.</summary>
    public Color foregroundLight = Color.White;

    public Ambient ambient = Ambient.Studio;
    public Color fogColor = new(0.93f, 0.86f, 0.76f);

    /// <summary>The distances at which fog begins and at which it hides everything.</summary>
    public float fogStart = 25, fogEnd = 160;

    /// <summary>The one enabled last.</summary>
    public static Atmosphere? Current => present.Count > 0 ? present[^1] : null;

    public static Material SkyOf(Color zenith, Color horizon)
    {
        var material = new Material();
        material.SetColor(Zenith, zenith);
        material.SetColor(Horizon, horizon);
        return material;
    }

    protected override void OnEnable() => present.Add(this);

    protected override void OnDisable() => present.Remove(this);
}
