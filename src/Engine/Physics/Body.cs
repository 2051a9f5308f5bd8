using System.Runtime.InteropServices;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Makes an object, with the colliders on and below it, fall and bounce; a kinematic one follows its transform instead.</summary>
public sealed class Body : Behaviour
{
    /// <summary>Seconds for which a force given to <see cref="AddForce(Vector3)"/> acts, at any time scale.</summary>
    public const float ForceDuration = 0.02f;

    private const float MaxSpeed = 45;
    private const float MaxSpin = 25;

    /// <summary>Kilograms.</summary>
    public float mass = 1;

    public bool useGravity = true;
    public float friction = 0.7f;
    public float bounciness;

    /// <summary>Share of the speed lost each second.</summary>
    public float drag = 0.05f;

    /// <summary>Share of the spin lost each second.</summary>
    public float spinDrag = 0.8f;

    /// <summary>Debris bumps into everything but other debris, and while kinematic into nothing: limbs, hats, dropped guns.</summary>
    public bool isDebris;

    public BodySmoothing smoothing = BodySmoothing.Interpolate;

    /// <summary>The colliders being regrouped, shared by every body, as only the main thread regroups.</summary>
    private static readonly List<Collider> regrouping = [];

    private RigidBody? solver;
    private bool isKinematic;

    /// <summary>Between the world's taking the body in and its letting it go.</summary>
    private bool isInWorld;
    private Vector3 centerOfMass;
    private Placement previous;
    private Placement shown;

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value)
                return;

            isKinematic = value;
            Release();
            if (isInWorld)
                Physics.World.Turned(this);
        }
    }

    /// <summary>Zero while kinematic.</summary>
    public Vector3 Velocity
    {
        get => isKinematic || solver is null ? Vector3.Zero : solver.Velocity;
        set => Moving?.Velocity = Finite(value);
    }

    /// <summary>Radians a second; zero while kinematic.</summary>
    public Vector3 AngularVelocity
    {
        get => isKinematic || solver is null ? Vector3.Zero : solver.AngularVelocity;
        set => Moving?.AngularVelocity = Finite(value);
    }

    /// <summary>The ragdoll that shares the blows this body takes.</summary>
    internal Ragdoll? Ragdoll { get; set; }

    internal bool NeedsSimulating => !isKinematic && (solver is null || solver.IsActive || !shown.IsCloseTo(Placement.Of(Transform)));

    internal RigidBody Solver => solver ??= CreateSolver();

    /// <summary>The pose that the simulation has reached, a little ahead of what is shown.</summary>
    internal Placement Simulated
    {
        get => new((Vector3)Solver.Position - Vector3.Transform(centerOfMass, Solver.Orientation), Solver.Orientation);
        set => (Solver.Position, Solver.Orientation) = (value.Point(centerOfMass), value.Rotation);
    }

    private RigidBody? Moving => IsRunning && !isKinematic ? Solver : null;

    /// <summary>Pushes with a force in newtons for one step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * ForceDuration);

    public void AddForce(Vector3 force, Vector3 point) => AddImpulse(force * ForceDuration, point);

    /// <summary>Gives a blow in newton seconds through the centre of mass.</summary>
    public void AddImpulse(Vector3 impulse) => Moving?.ApplyImpulse(OwnShare(impulse));

    public void AddImpulse(Vector3 impulse, Vector3 point) => Moving?.ApplyImpulse(OwnShare(impulse), Finite(point));

    /// <summary>
    /// Throws the body away from a blast that fades out at <paramref name="radius"/> and seems to lie <paramref name="lift"/> lower.
    /// </summary>
    public void AddExplosionImpulse(float impulse, Vector3 origin, float radius, float lift = 0)
    {
        if (Moving is not { } body)
            return;

        var offset = (Vector3)body.Position - origin;
        var strength = radius > 0 ? MathF.Max(0, 1 - offset.Length() / radius) : 1;
        AddImpulse((offset + Vector3.Up * lift).Normalized * impulse * strength, origin);
    }

    /// <summary>Takes the body out of the simulation; it enters again, at rest and with its present colliders, when next needed.</summary>
    internal void Release()
    {
        if (solver is not null)
            Physics.World.Solver.Remove(solver);
        solver = null;
    }

    internal void BeforeStep(float step)
    {
        if (isKinematic && isDebris && solver is null)
            return;

        var body = Solver;
        var pose = Placement.Of(Transform);
        if (isKinematic)
        {
            Follow(body, pose, step);
            return;
        }

        if (Ragdoll is null && !pose.IsCloseTo(shown))
            Simulated = shown = pose;

        previous = Simulated;
        body.Damping = (Maths.Clamp01(drag * step), Maths.Clamp01(spinDrag * step));

        // Only when too fast: being given a velocity keeps a body from falling asleep.
        if (body.Velocity.Length() > MaxSpeed || body.AngularVelocity.Length() > MaxSpin)
            (Velocity, AngularVelocity) = (Velocity.ClampLength(MaxSpeed), AngularVelocity.ClampLength(MaxSpin));
    }

    /// <summary>Moves the transform to where the body is, <paramref name="lead"/> seconds before the end of its last step.</summary>
    internal void Show(float lead, float step)
    {
        if (isKinematic || solver is null || (Ragdoll is null && !shown.IsCloseTo(Placement.Of(Transform))))
            return;

        var pose = smoothing switch
        {
            BodySmoothing.Interpolate => Placement.Lerp(Simulated, previous, lead / step),
            BodySmoothing.Extrapolate => Rewound(solver, lead),
            _ => Simulated,
        };
        pose.ApplyTo(Transform);
        shown = Placement.Of(Transform);
    }

    protected override void OnEnable()
    {
        Physics.World.Add(this);
        isInWorld = true;
        RegroupColliders();
    }

    protected override void OnDisable()
    {
        isInWorld = false;
        Physics.World.Remove(this);
    }

    protected override void OnDestroy() => RegroupColliders();

    /// <summary>What is no number would spread through the solver to all that the body touches.</summary>
    private static Vector3 Finite(Vector3 value) =>
        float.IsFinite(Vector3.Sum(value)) ? value : throw new ArgumentException($"A body cannot take {value}.", nameof(value));

    /// <summary>Each collider at or under the body finds its nearest body again; they are all found before the first moves.</summary>
    private void RegroupColliders()
    {
        var (first, found) = (regrouping.Count, CollectInChildren(regrouping));
        var end = found.Count;
        for (var i = first; i < end; i++)
            found[i].FindBody();
        found.RemoveRange(first, end - first);
    }

    private Vector3 OwnShare(Vector3 impulse) => Ragdoll?.Spread(this, Finite(impulse)) ?? Finite(impulse);

    private Placement Rewound(RigidBody body, float seconds)
    {
        var spin = (Vector3)body.AngularVelocity * (-0.5f * seconds);
        var rotation = Quaternion.Normalize(new Quaternion(spin, 1) * (Quaternion)body.Orientation);
        return new Placement((Vector3)(body.Position - body.Velocity * seconds) - rotation * centerOfMass, rotation);
    }

    private void Follow(RigidBody body, Placement pose, float step)
    {
        var velocity = (pose.Point(centerOfMass) - (Vector3)body.Position) / step;
        var spin = Quaternion.Turn(body.Orientation, pose.Rotation) / step;
        if (velocity.Length() > 2 * MaxSpeed || spin.Length() > 2 * MaxSpin)
            (Simulated, velocity, spin) = (pose, Vector3.Zero, Vector3.Zero);

        body.Velocity = velocity;
        body.AngularVelocity = spin;
    }

    private RigidBody CreateSolver()
    {
        var colliders = Physics.World.SolidsOf(this);
        var pose = previous = shown = Placement.Of(Transform);
        var middle = colliders.Count == 0 ? pose.Position : Middle(colliders);
        centerOfMass = pose.Within(middle);

        var body = Physics.World.CreateSolverBody(CollectionsMarshal.AsSpan(colliders), new Placement(middle, pose.Rotation));
        body.Tag = this;
        body.SetMassInertia(Inertia(colliders), mass);
        body.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = useGravity;
        body.Friction = friction;
        body.Restitution = bounciness;
        body.EnableCcd = !isKinematic && Ragdoll is null;
        body.DeactivationTime = TimeSpan.FromSeconds(0.4);
        body.DeactivationThreshold = (0.6f, 0.15f);
        return body;
    }

    // Loops rather than queries over numbers and vectors, which the first body of a process would compile in the middle of a
    // fight, as a hat flies off.
    private static Vector3 Middle(List<Collider> colliders)
    {
        var sum = Vector3.Zero;
        foreach (var collider in colliders)
            sum += collider.WorldCenter;
        return sum / colliders.Count;
    }

    /// <summary>The same about every axis: thin limbs and guns then neither spin wildly nor upset their joints.</summary>
    private JSymmetricMatrix Inertia(List<Collider> colliders)
    {
        var radius = 0.1f;
        foreach (var collider in colliders)
            radius = MathF.Max(radius, collider.Box.HalfSize.Length());
        return JSymmetricMatrix.CreateScale(new JVector(0.3f * mass * radius * radius));
    }
}
