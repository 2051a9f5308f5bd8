using static Corlisk.EnvironmentCollisionQuery;

namespace Corlisk;

/// <summary>A barrel that blows up and hurts everything round it.</summary>
public class ExplosiveProps : BreakableTarget
{
    public float explosionRange = 5;
    public float explosionDamage = 25;

    /// <summary>Seconds from the bang to the damage; with 0 it comes in the next frame.</summary>
    public float applyDamageDelay;

    /// <summary>Spares what is hidden behind something else.</summary>
    public bool checkDirectDamages;

    public string audioEvent = "";

    /// <summary>What is seen: hides the barrel and shows the blast.</summary>
    public Action? onExplodeEvent;

    public float propLife = 5;

    public event Action? OnExplode;

    public override float MaxHealth => propLife;

    public virtual void Explode()
    {
        CurrentHealth = MathF.Min(CurrentHealth, 0);
        StartRoutine(DealDamage());
        onExplodeEvent?.Invoke();
        Sfx.PlayOn(audioEvent, Transform);
        OnExplode?.Invoke();
    }

    protected override void Break() => Explode();

    private IEnumerator<Wait> DealDamage()
    {
        Find<Collider>()?.Enabled = false;
        yield return applyDamageDelay > 0 ? Wait.Seconds(applyDamageDelay) : Wait.Frame;

        var blast = new SpherecastHitQuery(Transform.Position, explosionRange, checkDirectDamages);
        ImmediateDamagesSphere(blast, Damage.ExplosionDamage(explosionDamage, this, $"ExplosionFrom{Owner.Name}"));
        blast.DrawDebug(10, depthTest: true);
    }
}
