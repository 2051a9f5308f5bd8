namespace Engine;

/// <summary>Where a picture is seen from, for shapes that turn to face the viewer.</summary>
internal readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation);
