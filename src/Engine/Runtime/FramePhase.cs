namespace Engine;

/// <summary>The moments of a frame at which the engine's systems run, in order.</summary>
public enum FramePhase
{
    /// <summary>The pointer's new state is known: the UI and gestures answer it.</summary>
    Input,

    /// <summary>After updates and routines: tweens and rigid bodies move.</summary>
    Motion,

    /// <summary>Animators pose. Late updates follow.</summary>
    Poses,

    /// <summary>After the late updates: ragdolls and bone colliders meet the final pose.</summary>
    Bodies,

    Cameras,

    /// <summary>Particles and sounds follow what has moved.</summary>
    Effects,

    Layout,

    /// <summary>End-of-frame routines and deferred destroys follow.</summary>
    Draw,
}
