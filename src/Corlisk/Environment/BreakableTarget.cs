namespace Corlisk;

/// <summary>Something other than an agent that can be aimed at, and that gives way when its life runs out.</summary>
public abstract class BreakableTarget : Behaviour, IDamageable, IAliveObject, IShootable
{
    public bool takeDamageFromBulletsOnly = true;

    public float CurrentHealth { get; protected set; }

    public abstract float MaxHealth { get; }

    public bool IsShootable => CurrentHealth > 0;

    public void TakeDamage(Damage damage, DamageData data)
    {
        if (CurrentHealth <= 0 || (takeDamageFromBulletsOnly && damage.Type != Damage.DamageType.Bullet))
            return;

        CurrentHealth -= damage.Count;
        if (CurrentHealth <= 0)
            Break();
    }

    protected abstract void Break();

    protected override void OnStart() => CurrentHealth = MaxHealth;
}
