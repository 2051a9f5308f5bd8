namespace Corlisk;

/// <summary>Something that can be hurt.</summary>
public interface IDamageable
{
    void TakeDamage(Damage damage, DamageData data);
}
