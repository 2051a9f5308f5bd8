namespace Corlisk;

/// <summary>The tracer of an opponent's or an ally's bullet. It flies straight ahead and hurts nobody.</summary>
public sealed class ShootLine : Behaviour, IRenewable
{
    public float lifetime = 5;

    /// <summary>Metres a second.</summary>
    public float speed = 50;

    public float speedSniper = 120;

    /// <summary>Metres from its tail to its tip.</summary>
    public float lineSize = 3;

    /// <summary>Shown where a miss lands.</summary>
    public Template? impactFx;

    /// <summary>Metres within which a tracer finds what it hits.</summary>
    public const float Range = 50;

    private const int MaxWidenings = 10;
    private const float Widening = 1.2f;

    private float aliveTime;
    private float distanceLeft;
    private float currentSpeed;
    private bool shotAtPlayer;

    /// <summary>Pushes a line's end aside, by <paramref name="miss"/> at first, then further while it hits what it must spare.</summary>
    public static Vector3 BendAway(Vector3 origin, Vector3 line, float miss, Predicate<Collider> isSpared)
    {
        var offset = miss * Vector3.Cross(Rng.Shared.InsideUnitSphere(), line).Normalized;
        for (var i = 0; i < MaxWidenings && Cast(origin, line + offset, out var hit) && isSpared(hit.Collider); i++)
            offset *= Widening;
        return line + offset;
    }

    public void SetShotAtPlayer(bool value) => shotAtPlayer = value;

    void IRenewable.Renew(Component fresh)
    {
        var line = (ShootLine)fresh;
        (lifetime, speed, speedSniper, lineSize, impactFx) = (line.lifetime, line.speed, line.speedSniper, line.lineSize, line.impactFx);
        (aliveTime, distanceLeft, currentSpeed, shotAtPlayer) = (0, 0, 0, false);
    }

    protected override void OnStart()
    {
        currentSpeed = LevelInstance.IsSniperLevel ? speedSniper : speed;
        distanceLeft = (Cast(Transform.Position, Transform.Forward, out var hit) ? hit.Distance : Range) - lineSize;
    }

    protected override void OnFrame()
    {
        float step = currentSpeed * Time.Delta;
        Transform.Position += Transform.Forward * step;
        distanceLeft -= step;
        aliveTime += Time.Delta;

        if (distanceLeft < 0 && !shotAtPlayer)
            impactFx?.Copy(Transform.Position + Transform.Forward * (lineSize + distanceLeft), Quaternion.Identity);
        if (distanceLeft < 0 || aliveTime > lifetime)
            Owner.Destroy();
    }

    private static bool Cast(Vector3 origin, Vector3 direction, out RayHit hit) =>
        Physics.Raycast(new Ray(origin, direction), out hit, Range, hitTriggers: false);
}
