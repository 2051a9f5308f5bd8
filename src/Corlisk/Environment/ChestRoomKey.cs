namespace Corlisk;

/// <summary>A jug with a key to the chest room in it. It only announces that it broke; the key panel does the counting.</summary>
public sealed class ChestRoomKey : BreakableTarget, IContactListener
{
    public ReactionWhenShot reactionWhenShot;
    public Transform jugMesh = null!;

    /// <summary>Each child is a shard with a body.</summary>
    public Transform partsParent = null!;

    public Transform explosionCenter = null!;
    public float explosionForce = 1;
    public float explosionRadius = 1;

    /// <summary>With <see cref="maxExplosionForce"/>, the range of the burst's upward lift.</summary>
    public float minExplosionForce;

    public float maxExplosionForce = 0.5f;
    public float debrisLifeSpan = 3;
    public float debrisDisappearanceDuration = 1;

    /// <summary>Degrees a frame where the curve is 1.</summary>
    public float rotationSpeed = 10;

    public Curve rotationSpeedCurve = Curve.Constant(1);
    public float rotationDuration = 1.5f;
    public Curve scaleDownCurve = Curve.Linear(1, 0);

    /// <summary>The layers whose touch does not break the jug.</summary>
    public int collisionExcludeMask;

    public string onShootAudioEvent = "Sfx_UI_ChestRoom_BreakJug";
    public float propLife = 1;

    public event Action? OnConsumed;

    public enum ReactionWhenShot
    {
        Explode,
        Rotate,
    }

    public bool Consumed { get; private set; }

    public override float MaxHealth => propLife;

    /// <summary>Breaks the jug and gives up its key, once.</summary>
    public void React()
    {
        if (Consumed)
            return;

        // Marked first: a listener may blow up the lantern, which would break the jug again.
        Consumed = true;
        CurrentHealth = 0;
        Find<Collider>()?.Enabled = false;
        Find<Body>()?.IsKinematic = true;
        if (reactionWhenShot == ReactionWhenShot.Explode)
            Burst();
        else
            StartRoutine(Spin());

        Sfx.PlayAt(onShootAudioEvent, Transform.Position);
        OnConsumed?.Invoke();
    }

    public void OnContact(Collider other)
    {
        if ((collisionExcludeMask & Layers.Mask(other.Owner.Layer)) == 0)
            React();
    }

    protected override void Break() => React();

    private void Burst()
    {
        jugMesh.Owner.SetActive(false);
        partsParent.Owner.SetActive(true);
        foreach (var shard in partsParent.Children)
        {
            var lift = Rng.Shared.Range(minExplosionForce, maxExplosionForce);
            shard.Find<Body>()?.AddExplosionImpulse(explosionForce, explosionCenter.Position, explosionRadius, lift);
            StartRoutine(Disappear(shard, debrisLifeSpan, debrisDisappearanceDuration));
        }
    }

    private IEnumerator<Wait> Spin()
    {
        StartRoutine(Disappear(Transform, 0, rotationDuration));
        for (var timer = new Timer(rotationDuration, loop: false); !timer.Update(Time.Delta);)
        {
            Transform.Rotate(Vector3.Forward * rotationSpeed * rotationSpeedCurve.Evaluate(timer.NormalizedElapsed));
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Disappear(Transform piece, float wait, float duration)
    {
        yield return Wait.Seconds(wait);
        for (var timer = new Timer(duration, loop: false); !timer.Update(Time.Delta);)
        {
            piece.LocalScale = new Vector3(scaleDownCurve.Evaluate(timer.NormalizedElapsed));
            yield return Wait.Frame;
        }

        piece.Owner.SetActive(false);
    }
}
