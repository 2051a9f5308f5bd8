namespace Corlisk;

/// <summary>The man at a pursuer's wheel: shoot him and the car crashes.</summary>
public sealed class OpponentVehicleDriver : BreakableTarget
{
    public Animator? animator;
    public string[] deathAnimationTriggers = [];
    public float driverLife = 5;

    public event Action? OnDeath;

    public override float MaxHealth => driverLife;

    public void Die()
    {
        if (deathAnimationTriggers.Length > 0)
            animator?.SetTrigger(Rng.Shared.Pick(deathAnimationTriggers));
        CurrentHealth = MathF.Min(CurrentHealth, 0);
        OnDeath?.Invoke();
    }

    protected override void Break() => Die();
}
