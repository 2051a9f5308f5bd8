namespace Corlisk.Content;

/// <summary>The yard gates across an alley's mouth, which swing in as somebody runs out through them.</summary>
public static class Gates
{
    private const string Open = "Open";
    private const string Shut = "Shut";
    private const float LeafWidth = Alley.Width / 2 - 0.05f;
    private const float LeafHeight = 2.6f;

    /// <summary>Degrees that a leaf turns back against the alley's wall.</summary>
    private const float Swing = 95;

    private static readonly string[] leaves = ["Left leaf", "Right leaf"];

    private static readonly AnimatorGraph graph = AnimatorGraph.Triggered(
        Turning(Open, 0.45f, t => Ease.OutBack.At(t)),
        Turning(Shut, 0.5f, t => 1 - Ease.InQuad.At(t)));

    /// <summary>Stands in the mouth with its front to the street, like the lots beside it.</summary>
    public static Template<DoorAnimation> YardGate { get; } = new(nameof(YardGate), () =>
    {
        // Shots and the aim pass through gear, so the trigger never stops one meant for a man in the mouth.
        var gate = new SceneObject(nameof(YardGate)) { Layer = Layers.GP_Weapon };
        foreach (var (name, side) in leaves.Zip((int[])[-1, 1]))
            Leaf(side).AddTo(gate.Child(name, new Vector3(side * Alley.Width / 2, 0, 0)));

        // Clear of the ground and of the walls on either hand, which would otherwise hold it open for good.
        gate.Add(new BoxCollider { isTrigger = true, center = new(0, 1.1f, 1.5f), size = new(Alley.Width - 0.6f, 1.8f, 4) });
        gate.Add(new Animator { Graph = graph });
        gate.Add(new AudioSource
        {
            group = Assets.Load<AudioMixerGroup>("Effects"),
            spatialize = true,
            spatialBlend = 1,
            minDistance = 4,
            maxDistance = 40,
        });
        return gate.Add(new DoorAnimation
        {
            onTriggerEnterParameterName = Open,
            onTriggerExitParameterName = Shut,
            OpenSound = Assets.Load<AudioClip>("GateOpen"),
            CloseSound = Assets.Load<AudioClip>("GateShut"),
        });
    });

    /// <summary>Both leaves turn in about their hinges by <paramref name="opening"/> of the full swing.</summary>
    private static AnimationClip Turning(string name, float seconds, Func<float, float> opening) =>
        new AnimationClip(name, seconds).Turn(leaves[0], t => new Vector3(0, -Swing * opening(t), 0))
            .Turn(leaves[1], t => new Vector3(0, Swing * opening(t), 0));

    /// <summary>Boards braced in a Z, hung from the hinge at the origin and reaching toward the middle.</summary>
    private static Prop Leaf(int side)
    {
        var middle = -side * LeafWidth / 2;
        return new MeshBuilder()
            .Paint(Paints.Timber).Block(middle, 0.12f, 0, LeafWidth, LeafHeight, 0.08f, 0.02f)
            .Paint(Paints.Timber.Shade(1.25f))
            .Block(middle, 0.5f, -0.05f, LeafWidth - 0.1f, 0.16f, 0.04f)
            .Block(middle, 2.1f, -0.05f, LeafWidth - 0.1f, 0.16f, 0.04f)
            .Paint(Paints.Rust.Shade(0.6f)).Block(-side * (LeafWidth - 0.2f), 1.3f, -0.09f, 0.08f, 0.22f, 0.04f)
            .ToProp();
    }
}
