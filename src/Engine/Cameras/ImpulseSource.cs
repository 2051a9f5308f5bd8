namespace Engine;

/// <summary>Jolts the picture for a moment: a kick, a landing, a blast.</summary>
public sealed class ImpulseSource : Component
{
    private static readonly Curve recoil = Curve.Smooth((0, 0), (0.2f, 1), (1, 0));

    /// <summary>Seconds of game time.</summary>
    public float Duration { get; set; } = 0.2f;

    /// <summary>The share of the jolt applied over its normalised time.</summary>
    public Curve Shape { get; set; } = recoil;

    /// <summary>The jolt that <see cref="Emit()"/> gives.</summary>
    public Vector3 DefaultJolt { get; set; } = new(0, -0.1f, 0);

    public void Emit() => Emit(DefaultJolt);

    /// <summary>Throws the camera this many metres along its own axes, and brings it back.</summary>
    public void Emit(Vector3 jolt) => CameraBrain.Current?.AddImpulse(jolt, Duration, Shape);
}
