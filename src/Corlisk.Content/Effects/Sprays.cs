/*
 * Builds the emitters that the effects are mixed from: each method fills in one with its mesh,
 * colours, life, motion and growth, and the caller lists it in a particle system. Callers adjust a
 * result by `with`, which replaces a value outright, so a size or speed given there is no longer
 * multiplied by the scale. Scale stretches sizes and speeds but leaves life, cone, drag and
 * gravity alone. Glare and Shockwave are variants of Star, so a change to Star's size spread,
 * radius or facing reaches them too.
 */
namespace Corlisk.Content;

/// <summary>The kinds of particle that the effects mix. Each is about a metre across at a scale of 1.</summary>
public static class Sprays
{
    public static readonly Color Flash = Color.Hex("#FFF6C8");
    public static readonly Color Gold = Color.Hex("#FFD23F");
    public static readonly Color Ember = Color.Hex("#FF7A1F");
    public static readonly Color Cotton = Color.Hex("#FFF8EC");

    private static readonly Material selfLit = new() { Glow = 0.55f };
    private static readonly Color gone = Color.White.WithAlpha(0);

    /// <summary>Round puffs that swell at once and then shrink away.</summary>
    public static Emitter Puffs(int count, float scale, params Color[] colors) => new(Motes.Puff)
    {
        Material = selfLit,
        Burst = count,
        Colors = colors,
        Life = (0.35f, 0.6f),
        Size = (0.22f * scale, 0.42f * scale),
        Growth = Pop,
        Speed = (1.5f * scale, 4.5f * scale),
        Cone = 100,
        Drag = 6,
        Gravity = -1.2f,
        Spin = (-160, 160),
    };

    /// <summary>
    /// A count of 0 leaves out the burst, for a caller that sets a Rate instead, as the bullet's
    /// trail does.
    /// </summary>
    public static Emitter Streaks(int count, float scale) => new(Motes.Streak)
    {
        Material = Material.Unlit,
        Burst = count,
        Colors = [Flash, Gold, Gold, Ember],
        Life = (0.18f, 0.4f),
        Size = (0.25f * scale, 0.5f * scale),
        Growth = Dwindle,
        Speed = (4 * scale, 9 * scale),
        Cone = 110,
        Drag = 4,
        Gravity = 8,
        Facing = Facing.Motion,
    };

    /// <summary>
    /// At a scale of 2.4, as in the explosion, sizes run from 0.144 to 0.336 and speeds from 4.8 to
    /// 12.
    /// </summary>
    public static Emitter Chips(int count, float scale, params Color[] colors) => new(Motes.Chip)
    {
        Burst = count,
        Colors = colors,
        Life = (0.5f, 0.9f),
        Size = (0.06f * scale, 0.14f * scale),
        Growth = Dwindle,
        Speed = (2 * scale, 5 * scale),
        Cone = 60,
        Gravity = 14,
        Spin = (-700, 700),
    };

    /// <summary>One flat burst that faces the camera, a little out from whatever was struck.</summary>
    public static Emitter Star(float size, Color color, float life = 0.12f) => new(Motes.Star)
    {
        Material = Material.Transparent,
        Burst = 1,
        Colors = [color],
        Life = life,
        Size = (size * 0.85f, size * 1.15f),
        Growth = Pop,
        Radius = 0.15f,
        Facing = Facing.Camera,
    };

    /// <summary>
    /// Growth stays at 1 in place of Star's Pop, which would shrink it to nothing, so the fade
    /// alone takes it away.
    /// </summary>
    public static Emitter Glare(float size, Color color, float life) =>
        Star(size, color, life) with { Mesh = Motes.Halo, Material = Material.Additive, Growth = _ => 1, Fade = gone };

    /// <summary>
    /// Opens fast and then eases out: 0.15 of its size at age 0, about 0.89 at 0.5, and full at 1.
    /// </summary>
    public static Emitter Shockwave(float size, float life) =>
        Star(size, Flash, life) with { Mesh = Motes.Ring, Growth = age => 1 - 0.85f * MathF.Pow(1 - age, 3), Fade = gone };

    /// <summary>Thin smoke that spreads as it fades.</summary>
    public static Emitter Wisps(float scale, Color color) => new(Motes.Halo)
    {
        Material = Material.Transparent,
        Colors = [color],
        Fade = gone,
        Life = (0.5f, 0.9f),
        Size = (0.7f * scale, scale),
        Growth = age => 0.35f + age,
        Speed = (0.3f * scale, 1.5f * scale),
        Cone = 25,
        Drag = 3,
        Gravity = -1,
        Facing = Facing.Camera,
    };

    /// <summary>
    /// Holds its size for long and drops late: 0.875 at age 0.5, 0.27 at 0.9, and 0 at 1.
    /// </summary>
    public static float Dwindle(float age) => 1 - age * age * age;

    /// <summary>
    /// Starts at 0.55 and is nearly full by age 0.11, where the cap of 1 takes over and Dwindle
    /// alone shapes the rest.
    /// </summary>
    private static float Pop(float age) => MathF.Min(1, 0.55f + age * 4) * Dwindle(age);
}
