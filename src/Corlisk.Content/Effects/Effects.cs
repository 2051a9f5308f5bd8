using static Corlisk.Content.Sprays;

namespace Corlisk.Content;

/// <summary>
/// The game's particle effects. A template's copy plays at once, throws along its z axis, and destroys itself; most are handed out
/// again once they end, so nothing holds their copies past their end.
/// </summary>
public static class Effects
{
    private static readonly Color grit = Color.Hex("#D8CBB8");
    private static readonly Color scarlet = Color.Hex("#F0483E");
    private static readonly Color copper = Color.Hex("#C4562E");
    private static readonly Color[] smoke = [Color.Hex("#5E5668"), Color.Hex("#7A7282"), Color.Hex("#9C939E")];
    private static readonly Color[] party = [Gold, scarlet, Cotton, Color.Hex("#4CC552"), Color.Hex("#3AA0F4"), Color.Hex("#B06CF0")];

    private static readonly Emitter[] blaze =
    [
        .. new[]
        {
            Star(0.5f, Ember, 0.06f),
            Star(0.3f, Flash, 0.06f),
            Glare(1.1f, Gold.WithAlpha(0.7f), 0.08f),
            Star(0.55f, Gold, 0.06f) with { Mesh = Motes.Flame, Facing = Facing.Effect },
        }.Select(emitter => emitter with { Attached = true, Radius = 0.05f }),
    ];

    /// <summary>A spent case, thrown up and to the right of a point that faces along the barrel.</summary>
    public static Template<ParticleSystem> Casing { get; } = Once(nameof(Casing), Chips(1, 1, Dye.Brass) with
    {
        Mesh = Motes.Shell,
        Size = 0.06f,
        Speed = (2, 3),
        Direction = new(1, 1.1f, -0.1f),
        Cone = 14,
    });

    /// <summary>Curls from a muzzle after the last shot of a burst.</summary>
    /// <remarks>A weapon holds its last smoke, to stop it, only while it still plays at its muzzle.</remarks>
    public static Template<ParticleSystem> GunSmoke { get; } = Once(
        nameof(GunSmoke), 0.12f, reuses: true, Wisps(0.22f, Cotton.WithAlpha(0.5f)) with { Burst = 2, Rate = 14, Duration = 0.45f });

    /// <summary>A hit by one bullet of many.</summary>
    public static Template<ParticleSystem> HitPuffSmall { get; } =
        Once(nameof(HitPuffSmall), Star(0.7f, Flash, 0.09f), Puffs(3, 0.65f, Cotton, scarlet), Streaks(3, 0.8f));

    public static Template<ParticleSystem> HitPuff { get; } =
        Once(nameof(HitPuff), Star(1.1f, Gold), Star(0.7f, Flash), Puffs(6, 0.8f, Cotton, Cotton, scarlet), Streaks(6, 1));

    public static Template<ParticleSystem> KillPuff { get; } = Once(
        nameof(KillPuff),
        Star(1.6f, scarlet, 0.16f),
        Star(1.1f, Flash, 0.16f),
        Shockwave(2, 0.25f),
        Puffs(9, 1.05f, Cotton, Cotton, scarlet),
        Streaks(10, 1.3f));

    /// <summary>Seen from close by and in slow motion, so it is fine, quick and leaves the victim in sight.</summary>
    public static Template<ParticleSystem> LastKillPuff { get; } = Once(
        nameof(LastKillPuff),
        Star(0.8f, Gold, 0.07f) with { Radius = 0 },
        Star(0.5f, Flash, 0.07f) with { Radius = 0 },
        Shockwave(2, 0.14f) with { Radius = 0 },
        Puffs(12, 0.42f, Cotton, Cotton, scarlet) with { Cone = 180, Radius = 0.16f, Speed = (3, 7) },
        Streaks(22, 0.8f) with { Cone = 180, Radius = 0.25f });

    /// <summary>A bullet on stone, wood or iron.</summary>
    public static Template<ParticleSystem> Sparks { get; } =
        Once(nameof(Sparks), Star(0.45f, Flash, 0.07f), Streaks(5, 0.7f), Puffs(3, 0.5f, grit), Chips(3, 0.8f, grit, smoke[2]));

    /// <summary>About five metres across, and upward whichever way it is turned about y.</summary>
    public static Template<ParticleSystem> Explosion { get; } = Once(
        nameof(Explosion),
        Star(6, Gold, 0.16f),
        Star(4, Flash, 0.16f),
        Glare(11, Ember, 0.4f),
        Shockwave(10, 0.35f),
        Upward(Puffs(18, 4.8f, Flash, Gold, Gold, Ember)) with { Material = new() { Glow = 0.85f }, Fade = new(1, 0.45f, 0.2f) },
        Upward(Puffs(12, 4.2f, smoke)) with { Delay = 0.12f, Life = (0.8f, 1.5f), Cone = 60, Gravity = -8 },
        Upward(Streaks(18, 2.4f)) with { Life = (0.4f, 0.8f) },
        Upward(Chips(12, 2.4f, scarlet, smoke[0])) with { Life = (0.9f, 1.3f) });

    /// <summary>Thrown upward, to flutter down.</summary>
    /// <remarks>Made inside the recipe of what bursts into it, which holds it.</remarks>
    public static Template<ParticleSystem> Confetti { get; } = Once(nameof(Confetti), 0, reuses: false, Upward(Chips(70, 1, party)) with
    {
        Mesh = Motes.Slip,
        Material = new Material { Glow = 0.7f },
        Life = (1.4f, 2.2f),
        Size = (0.09f, 0.15f),
        Speed = (4, 11),
        Cone = 40,
        Drag = 3,
        Gravity = 5,
    });

    /// <summary>The slug that the kill camera follows, pointing along z.</summary>
    public static Mesh Bullet { get; } = BuildBullet();

    /// <summary>Adds a flash, to be played for each shot, to an object that faces out of a muzzle.</summary>
    public static ParticleSystem MuzzleFlash(SceneObject muzzle) =>
        muzzle.Add(new ParticleSystem { emitters = blaze, playOnEnable = false });

    /// <summary>Adds the streak of a shot, from the object to its tip along z.</summary>
    public static LineRenderer Tracer(SceneObject shot, float length) => shot.Add(new LineRenderer
    {
        material = Material.Transparent,
        points = [Vector3.Zero, Vector3.Forward * length],
        startWidth = 0.015f,
        endWidth = 0.07f,
        startColor = Ember.WithAlpha(0.1f),
        endColor = Flash,
    });

    /// <summary>Adds the rings of air that a bullet in slow motion leaves behind it.</summary>
    public static ParticleSystem BulletTrail(SceneObject bullet) => bullet.Add(new ParticleSystem
    {
        unscaledTime = true,
        emitters =
        [
            Shockwave(0.16f, 0.4f) with { Colors = [Cotton.WithAlpha(0.5f)], Radius = 0, Facing = Facing.Effect, Rate = 22, Duration = 10 },
            Streaks(0, 0.15f) with { Direction = Vector3.Back, Cone = 40, Gravity = 0, Rate = 30, Duration = 10 },
        ],
    });

    private static Emitter Upward(Emitter emitter) => emitter with { Direction = Vector3.Up };

    private static Template<ParticleSystem> Once(string name, params Emitter[] emitters) => Once(name, 0, reuses: true, emitters);

    private static Template<ParticleSystem> Once(string name, float startDelay, bool reuses, params Emitter[] emitters) => new(name, () =>
        new SceneObject(name).Add(new ParticleSystem { emitters = emitters, startDelay = startDelay, ending = ParticleEnding.Destroy }))
    {
        Reuses = reuses,
    };

    private static Mesh BuildBullet()
    {
        var slug = new MeshBuilder();
        using (slug.At(default, new Vector3(90, 0, 0)))
        {
            slug.Paint(Dye.Brass.Shade(0.55f)).Lathe(10, (0.017f, -0.05f), (0.019f, -0.046f), (0.019f, -0.01f))
                .Paint(Dye.Brass, glow: 0.1f).Lathe(10, (0.019f, -0.046f), (0.022f, -0.04f), (0.022f, -0.024f))
                .Lathe(10, (0.022f, -0.012f), (0.022f, 0.01f));
            return slug.Paint(copper, glow: 0.1f).Lathe(10, (0.021f, 0.01f), (0.018f, 0.034f), (0.01f, 0.055f), (0, 0.064f)).Build();
        }
    }
}
