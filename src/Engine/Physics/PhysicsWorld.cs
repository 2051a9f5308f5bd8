using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Keeps the solver in step with the scene. It keeps its own clock, and rests while nothing is falling.</summary>
internal sealed class PhysicsWorld : IBroadPhaseFilter
{
    private const float LongestStep = 1 / 60f;
    private const float ShortestStep = 1 / 240f;
    /// <summary>
    /// Enough for the longest frame that the clock counts, at any time scale up to 1 (slow motion shortens the steps no more than the
    /// frame), so that bodies keep to the clock on a slow machine too.
    /// </summary>
    private static readonly int MaxStepsPerFrame = (int)MathF.Ceiling(Time.LongestDelta / LongestStep - 1e-3f);

    private readonly List<Body> bodies = [];

    /// <summary>
    /// Those of <see cref="bodies"/> that are not kinematic, in no order: only they can need simulating, and a fight has scores of
    /// kinematic ones, the limbs of the living and the cars.
    /// </summary>
    private readonly List<Body> falling = [];
    private readonly Dictionary<Collider, RigidBody> scenery = [];
    private readonly ContactNotices notices = new();
    private readonly List<Collider> solids = [];
    private readonly List<int> sphereSlots = [];
    private readonly Stack<int> freeSpheres = new(64);
    private QuerySphere[] spheres = new QuerySphere[1024];
    private int spheresUsed;
    private World? solver;
    private float step = LongestStep;

    /// <summary>Seconds by which the simulation is ahead of the game's clock.</summary>
    private float lead;

    public PhysicsWorld()
    {
        FrameLoop.Hook(FramePhase.Motion, Advance);
        FrameLoop.Hook(FramePhase.Bodies, () => Ragdolls.ForEach(static ragdoll => ragdoll.AfterPose()));
    }

    public List<Collider> Colliders { get; } = [];

    /// <summary>
    /// The slots of the balls of <see cref="Colliders"/>, in the same order. Slots stay where they are and are handed on as
    /// colliders go, so that the hats, limbs and opponents that come during a fight make nothing for the collector.
    /// </summary>
    public ReadOnlySpan<int> SphereSlots => CollectionsMarshal.AsSpan(sphereSlots);

    public List<Joint> Joints { get; } = [];

    public List<Ragdoll> Ragdolls { get; } = [];

    public World Solver => solver ??= new World { BroadPhaseFilter = this, SubstepCount = 2, SolverIterations = (6, 2) };

    public ref QuerySphere Sphere(int slot) => ref spheres[slot];

    public void Add(Collider collider)
    {
        if (collider.QuerySlot < 0)
            collider.QuerySlot = TakeSphere(collider);
        Colliders.Add(collider);
        sphereSlots.Add(collider.QuerySlot);
        collider.Transform.Hold(collider);
        Reshaped(collider);
    }

    public void Remove(Collider collider)
    {
        var index = Colliders.IndexOf(collider);
        if (index >= 0)
        {
            Colliders.RemoveAt(index);
            sphereSlots.RemoveAt(index);
            if (!sphereSlots.Contains(collider.QuerySlot))
                GiveBackSphere(collider);
        }

        Reshaped(collider);
    }

    /// <summary>The solver comes with the first body, which a level has as it is built, rather than with its first blow.</summary>
    public void Add(Body body)
    {
        bodies.Add(body);
        if (!body.IsKinematic)
            falling.Add(body);
        _ = Solver;
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        if (!body.IsKinematic)
            falling.Remove(body);
        body.Release();
        if (bodies.Count > 0)
            return;

        // The solver's memory is not the collector's to free.
        solver?.Dispose();
        solver = null;
        scenery.Clear();
        foreach (var collider in Colliders)
            collider.IsFixturePlaced = false;
    }

    /// <summary>Keeps the bodies that may fall apart from the kinematic ones, as a body in the world turns one or the other.</summary>
    public void Turned(Body body)
    {
        if (body.IsKinematic)
            falling.Remove(body);
        else
            falling.Add(body);
    }

    public void Reshaped(Collider collider)
    {
        collider.IsFixturePlaced = false;
        if (scenery.Remove(collider, out var fixture))
            Solver.Remove(fixture);

        if (collider.Body is null)
            Navigation.Forget();
        else
            collider.Body.Release();
    }

    /// <summary>
    /// The colliders of the body that are no triggers, in a list that the next call fills again: bodies are made in numbers
    /// when someone falls, and each asks once.
    /// </summary>
    public List<Collider> SolidsOf(Body body)
    {
        solids.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.Body == body && !collider.isTrigger)
                solids.Add(collider);
        }

        return solids;
    }

    public RigidBody CreateSolverBody(ReadOnlySpan<Collider> colliders, Placement placement)
    {
        var body = Solver.CreateRigidBody();
        (body.Position, body.Orientation) = (placement.Position, placement.Rotation);
        foreach (var collider in colliders)
        {
            var turn = JMatrix.CreateFromQuaternion(Quaternion.Conjugate(placement.Rotation) * collider.WorldRotation);
            foreach (var shape in collider.ShapesForSolver)
                body.AddShape(new Piece(collider, shape, placement.Within(collider.WorldCenter), turn), MassInertiaUpdateMode.Preserve);
        }

        body.BeginCollide += arbiter => notices.Touch(ColliderOf(body), ColliderOf(arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1));
        return body;
    }

    private int TakeSphere(Collider collider)
    {
        if (!freeSpheres.TryPop(out var slot))
        {
            slot = spheresUsed++;
            if (slot == spheres.Length)
                Array.Resize(ref spheres, 2 * slot);
        }

        spheres[slot] = new QuerySphere(collider);
        return slot;
    }

    private void GiveBackSphere(Collider collider)
    {
        spheres[collider.QuerySlot] = default;
        freeSpheres.Push(collider.QuerySlot);
        collider.QuerySlot = -1;
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (((Piece)proxyA).Collider.Body is not { } a || ((Piece)proxyB).Collider.Body is not { } b)
            return true;

        return a.isDebris ? !b.isDebris && !a.IsKinematic : !(b.isDebris && b.IsKinematic);
    }

    private static Collider ColliderOf(RigidBody body) => ((Piece)body.Shapes[0]).Collider;

    private void Advance()
    {
        if (Time.Delta <= 0)
            return;

        if (falling.Exists(static body => body.NeedsSimulating))
            Simulate(Time.Delta);
        else
            lead = 0;

        notices.Deliver(Colliders);
    }

    private void Simulate(float seconds)
    {
        lead -= seconds;
        for (var steps = 0; lead < -1e-5f && steps < MaxStepsPerFrame; steps++)
        {
            // Shorter steps in slow motion let a blow show sooner.
            step = Math.Clamp(LongestStep * Time.Scale, ShortestStep, LongestStep);
            Step();
            lead += step;
        }

        lead = MathF.Max(lead, 0);
        foreach (var body in bodies)
            body.Show(lead, step);
    }

    private void Step()
    {
        // Scenery that has not moved since the last step, as most of a street has not, keeps its fixture where it is.
        foreach (var collider in Colliders)
        {
            if (collider is { Body: null, isTrigger: false, IsFixturePlaced: false })
                PlaceScenery(collider);
        }

        foreach (var body in bodies)
            body.BeforeStep(step);
        foreach (var joint in Joints)
            joint.BeforeStep();
        foreach (var ragdoll in Ragdolls)
            ragdoll.BeforeStep(step);

        Solver.Gravity = Physics.Gravity;
        Solver.Step(step, multiThread: false);
    }

    private void PlaceScenery(Collider collider)
    {
        var placement = new Placement(collider.WorldCenter, collider.WorldRotation);
        if (!scenery.TryGetValue(collider, out var fixture))
        {
            scenery[collider] = fixture = CreateSolverBody([collider], placement);
            fixture.MotionType = MotionType.Static;
            fixture.Friction = 0;
        }
        else if (!placement.IsCloseTo(new Placement(fixture.Position, fixture.Orientation)))
        {
            (fixture.Position, fixture.Orientation) = (placement.Position, placement.Rotation);
        }

        // Reading the placement left the transform fresh, so its next move clears this.
        collider.IsFixturePlaced = true;
    }

    private sealed class Piece(Collider collider, RigidBodyShape shape, JVector offset, JMatrix turn)
        : TransformedShape(shape, offset, turn)
    {
        public Collider Collider => collider;
    }
}
