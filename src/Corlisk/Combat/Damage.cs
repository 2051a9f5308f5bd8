using System.Threading;

namespace Corlisk;

/// <summary>One harmful event. All its receivers share it, and its id lets an agent take it once however many parts it touches.</summary>
public sealed class Damage(float count, Damage.DamageType type, Component? source, string? tag)
{
    public enum DamageType
    {
        Default,
        Bullet,
        Explosion,
        Poison,
        Flame,
    }

    private static int lastId;

    /// <summary>Counted, so that no two events share one; a copy keeps it.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>The health that it removes.</summary>
    public float Count { get; private set; } = count;

    public DamageType Type { get; } = type;

    public Component? Source { get; } = source;

    public string? Tag { get; } = tag;

    public static Damage DefaultDamage(float count, Component? source, string? tag) => new(count, DamageType.Default, source, tag);

    public static Damage BulletDamage(float count, Component? source, string? tag) => new(count, DamageType.Bullet, source, tag);

    public static Damage ExplosionDamage(float count, Component? source, string? tag) => new(count, DamageType.Explosion, source, tag);

    public static Damage PoisonDamage(float count, Component? source, string? tag) => new(count, DamageType.Poison, source, tag);

    /// <summary>The same event, with the same id, but another amount.</summary>
    public Damage CreateCopy(float damage)
    {
        var copy = Clone();
        copy.Count = damage;
        return copy;
    }

    public Damage Clone() => (Damage)MemberwiseClone();

    public override string ToString() => $"{Tag}:{Type}[{Count}]{Id}";
}
