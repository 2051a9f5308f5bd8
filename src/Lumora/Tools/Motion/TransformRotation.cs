namespace Lumora;

/// <summary>Turns its object about an axis of its own.</summary>
public sealed class TransformRotation : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float RotationSpeed;

    public bool x;
    public bool y;
    public bool z;

    protected override void OnFrame()
    {
        if (!x && !y && !z)
            return;

        var axis = Vector3.Normalize(new(x ? 1 : 0, y ? 1 : 0, z ? 1 : 0));
        var turn = Quaternion.CreateFromAxisAngle(axis, RotationSpeed * Time.Delta * Maths.DegToRad);
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
    }
}
