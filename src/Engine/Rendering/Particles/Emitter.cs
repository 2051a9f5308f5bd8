namespace Engine;

/// <summary>One kind of particle in an effect: how it is thrown, how it flies and how it fades. Times are seconds.</summary>
public sealed record Emitter(Mesh Mesh)
{
    public Material Material { get; init; } = Material.Default;

    public float Delay { get; init; }

    /// <summary>Particles thrown at once.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    public Spread Life { get; init; } = 1;

    public Spread Size { get; init; } = 1;

    /// <summary>Scales the size over a life, from 0 to 1.</summary>
    public Func<float, float> Growth { get; init; } = _ => 1;

    public Spread Speed { get; init; }

    /// <summary>The middle of the throw, in the effect's own axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitZ;

    /// <summary>Degrees that a throw may stray from <see cref="Direction"/>: 180 is anywhere.</summary>
    public float Cone { get; init; }

    /// <summary>How far along its throw a particle starts.</summary>
    public Spread Radius { get; init; }

    /// <summary>Units a second squared, downward; smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes a particle's speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Facing Facing { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>What its colour is multiplied by at the end of its life.</summary>
    public Color Fade { get; init; } = Color.White;

    /// <summary>The particles move with the effect, as a muzzle's flash does, and are not left behind in the world.</summary>
    public bool Attached { get; init; }

    /// <summary>How many particles have been thrown some time after the effect began.</summary>
    internal int CountBy(float time) => time < Delay ? 0 : Burst + (int)(Rate * MathF.Min(time - Delay, Duration));
}
