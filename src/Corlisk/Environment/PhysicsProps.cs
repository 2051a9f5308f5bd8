namespace Corlisk;

/// <summary>A loose prop that hits push about.</summary>
public sealed class PhysicsProps : Behaviour, IDamageable
{
    /// <summary>Newtons for each unit of a hit's force.</summary>
    public float forceResponse = 100;

    private Body body = null!;

    public void TakeDamage(Damage damage, DamageData data)
    {
        if (damage.Count > 0)
            body.AddForce(data.Direction * forceResponse * data.Force, data.Point);
    }

    protected override void OnWake() => body = Find<Body>() ?? Owner.Add<Body>();
}
