namespace Engine;

/// <summary>How a particle's mesh is turned.</summary>
public enum Facing
{
    /// <summary>Tumbles about an axis of its own.</summary>
    Tumble,

    /// <summary>Its x-y plane faces the camera, and it spins in that plane.</summary>
    Camera,

    /// <summary>Its z axis points the way it flies.</summary>
    Motion,

    /// <summary>Its z axis is the effect's own, and it spins about that.</summary>
    Effect,
}
