namespace Engine;

/// <summary>A seeded random generator whose whole state is one number.</summary>
public sealed class Rng(int seed)
{
    /// <summary>The game's generator, seeded by the host.</summary>
    public static Rng Shared { get; } = new(0);

    /// <summary>Save it and put it back to repeat the same draws.</summary>
    public ulong State { get; set; } = Scramble((ulong)seed);

    public void Reseed(int seed) => State = Scramble((ulong)seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Never <paramref name="max"/> itself, unless the two are equal.</summary>
    public int Range(int min, int max) => (int)(min + (long)((NextBits() >> 11) / (double)(1L << 53) * ((long)max - min)));

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle() => OnUnitCircle() * MathF.Sqrt(Value());

    public Vector2 OnUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new(cos, sin);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    public Vector3 OnUnitSphere()
    {
        var z = Range(-1f, 1f);
        return new(OnUnitCircle() * MathF.Sqrt(1 - z * z), z);
    }

    /// <summary>Spreads every bit of a number over all the others.</summary>
    internal static ulong Scramble(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    private ulong NextBits() => Scramble(State += 0x9E3779B97F4A7C15);
}
