namespace Corlisk;

/// <summary>A floating lantern from which a key jug hangs.</summary>
public sealed class FlyingKey : Behaviour, IDamageable, IAliveObject, IShootable
{
    private const float FlightSeconds = 10;

    public JugBreakedBehaviour jugBreakedBehaviour;
    public ChildReactionOnExplode childReactionOnExplode;

    /// <summary>Metres a second.</summary>
    public float flyingUpSpeed = 2;

    /// <summary>A child that stays inactive until the lantern bursts.</summary>
    public SceneObject? explosionParticles;

    public ChestRoomKey keyChild = null!;

    /// <summary>Crossings of <see cref="movement"/> a second.</summary>
    public float speed = 1;

    public Curve curve = Curve.EaseInOut();
    public Vector3 movement;
    public string explodeAudioEvent = "Sfx_UI_ChestRoom_ExplodeLantern";

    private Vector3 startingPosition;
    private bool consumed;
    private bool hasExploded;

    /// <summary>What the lantern does when its jug breaks.</summary>
    public enum JugBreakedBehaviour
    {
        FlyingUp,
        Explode,
    }

    /// <summary>What the jug does when its lantern bursts: it falls, or it breaks too.</summary>
    public enum ChildReactionOnExplode
    {
        Physicate,
        React,
    }

    public float CurrentHealth => 1;

    public float MaxHealth => 1;

    public bool IsShootable => !hasExploded;

    public void TakeDamage(Damage damage, DamageData data) => Explode();

    public void Explode()
    {
        if (hasExploded)
            return;

        hasExploded = true;
        explosionParticles?.Transform.SetParent(Transform.Parent);
        explosionParticles?.SetActive(true);
        keyChild.OnConsumed -= OnKeyShot;
        keyChild.Transform.SetParent(Transform.Parent);
        Sfx.PlayAt(explodeAudioEvent, Transform.Position);
        if (childReactionOnExplode == ChildReactionOnExplode.React)
            keyChild.React();
        else if (!keyChild.Consumed)
            keyChild.Owner.Add<Body>();
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        startingPosition = Transform.Position;
        keyChild.OnConsumed += OnKeyShot;
    }

    protected override void OnFrame()
    {
        if (consumed)
            return;

        // Counted in double, as the float game time moves on in leaps after hours of play.
        var crossing = Maths.PingPong((float)(Time.PreciseElapsed * speed % 2), 1);
        Transform.Position = startingPosition + movement * Maths.Clamp01(curve.Evaluate(crossing));
    }

    private void OnKeyShot()
    {
        consumed = true;
        if (jugBreakedBehaviour == JugBreakedBehaviour.Explode)
            Explode();
        else
            StartRoutine(FlyUp());
    }

    private IEnumerator<Wait> FlyUp()
    {
        for (var elapsed = 0f; elapsed < FlightSeconds; elapsed += Time.Delta)
        {
            Transform.Position += Vector3.Up * flyingUpSpeed * Time.Delta;
            yield return Wait.Frame;
        }

        Owner.Destroy();
    }
}
