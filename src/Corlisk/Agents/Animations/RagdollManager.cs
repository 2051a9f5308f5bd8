namespace Corlisk;

/// <summary>Bounds what the dead cost: a body that lies still is frozen, and when too many move the oldest leaves the simulation.</summary>
public sealed class RagdollManager : SingletonBehaviour<RagdollManager>
{
    public int maxRagdollCount = 10;

    /// <summary>Seconds for which a body must lie still before it is frozen.</summary>
    public float nullVelocityDetectionDuration = 2;

    public BodyManagement disabledBodyManagement = BodyManagement.Adaptative;
    public bool debugDisplay;

    private readonly List<RagdollBody> activeBodies = [];
    private Label? debugLabel;

    public enum BodyManagement
    {
        Hide,
        Freeze,

        /// <summary>Freezes a body that lies still, and hides one that would hang in the air.</summary>
        Adaptative,
    }

    public int ActiveCount => activeBodies.Count;

    public void RegisterRagdoll(Ragdoll ragdoll)
    {
        var hips = Array.FindLast(ragdoll.muscles, muscle => muscle.Group == MuscleGroup.Hips);
        AddRagdollBody(new RagdollBody((ragdoll.Transform.Parent ?? ragdoll.Transform).Owner, hips?.Body, ragdoll));
    }

    public void RegisterRagdoll(SceneObject root)
    {
        var chest = root.FindAll<AgentCharacterBodyPart>().LastOrDefault(part => part.Type == AgentCharacterBodyPart.PartType.Chest);
        AddRagdollBody(new RagdollBody(root, chest?.Body, null));
    }

    /// <summary>Stops watching the bodies, and leaves them as they are.</summary>
    public void Clear() => activeBodies.Clear();

    protected override void SingletonAwake() => LevelInstance.OnLevelStateChange += OnLevelStateChange;

    protected override void SingletonDestroy()
    {
        LevelInstance.OnLevelStateChange -= OnLevelStateChange;
        Clear();
    }

    protected override void OnFrame()
    {
        for (var i = activeBodies.Count - 1; i >= 0; i--)
        {
            if (!activeBodies[i].IsValid())
                activeBodies.RemoveAt(i);
            else if (activeBodies[i].CountStillness(Time.Delta) >= nullVelocityDetectionDuration)
                Retire(i);
        }

        debugLabel?.Enabled = debugDisplay;
        if (debugDisplay)
            (debugLabel ??= CreateDebugLabel()).Text = $"Ragdoll Management : [Active:{activeBodies.Count}]";
    }

    private Label CreateDebugLabel()
    {
        var canvas = Canvas.Create("Ragdoll count", int.MaxValue);
        canvas.Transform.SetParent(Transform);
        var style = new TextStyle { Size = 0.017f * Canvas.ReferenceSize.Y };
        return canvas.Owner.Add(new Label { Style = style, Alignment = Anchor.BottomRight });
    }

    private void OnLevelStateChange(LevelInstance.LevelState state)
    {
        if (state == LevelInstance.LevelState.Finished)
            Clear();
    }

    private void AddRagdollBody(RagdollBody body)
    {
        activeBodies.Add(body);
        while (activeBodies.Count > maxRagdollCount)
            Retire(0);
    }

    private void Retire(int index)
    {
        var body = activeBodies[index];
        activeBodies.RemoveAt(index);
        if (body.IsValid())
            body.Disable(GetBodyManagement(body));
    }

    private BodyManagement GetBodyManagement(RagdollBody body) => disabledBodyManagement switch
    {
        BodyManagement.Adaptative => body.HasSettled ? BodyManagement.Freeze : BodyManagement.Hide,
        var fixedChoice => fixedChoice,
    };

    private sealed class RagdollBody(SceneObject root, Body? mainBody, Ragdoll? ragdoll)
    {
        private const float StillSpeedSquared = 0.001f;
        private const float SecondsToSettle = 0.1f;

        private readonly Body[] bodies = [.. root.FindAllInChildren<Body>()];

        public float NullVelocityDuration { get; private set; }

        public bool HasSettled => !IsMoving() && NullVelocityDuration >= SecondsToSettle;

        public bool IsValid() => root.IsAlive();

        public bool IsMoving() => (mainBody ?? bodies.FirstOrDefault())?.Velocity.LengthSquared() >= StillSpeedSquared;

        /// <summary>Returns for how long the body has now been still.</summary>
        public float CountStillness(float elapsed) => NullVelocityDuration = IsMoving() ? 0 : NullVelocityDuration + elapsed;

        public void Disable(BodyManagement management)
        {
            if (management == BodyManagement.Hide)
            {
                root.SetActive(false);
            }
            else
            {
                Array.ForEach(bodies, body => body.IsKinematic = true);

                // The limbs lie where they are for good, and so do the bones that follow them: the rest of the pose is the
                // death's last. The animator and the ragdoll would only write the same bones again in every frame.
                root.FindInChildren<Animator>()?.Enabled = false;
                ragdoll?.Enabled = false;
            }

            ragdoll?.State = RagdollState.Dead;
        }
    }
}
