namespace Corlisk.Content;

/// <summary>Lets the hero's figure catch up in a blink with his model, which the rules put from pose to pose in a single frame.</summary>
[WakeOrder(1)]
public sealed class SoftFollow : Behaviour
{
    /// <summary>The share of the way left shrinks by e this many times a second.</summary>
    private const float Eagerness = 26;

    private Vector3 offset;
    private Quaternion rotation;

    private Transform Model => Transform.Parent!;

    /// <summary>Places are held relative to the hero's root, so that the figure does not trail behind a run or a car.</summary>
    private Vector3 Anchor => Model.Parent?.Position ?? Vector3.Zero;

    protected override void OnStart() => (offset, rotation) = (Model.Position - Anchor, Model.Rotation);

    protected override void OnLateFrame()
    {
        float share = 1 - MathF.Exp(-Eagerness * Time.Delta);
        offset = Vector3.Lerp(offset, Model.Position - Anchor, share);
        rotation = Quaternion.Slerp(rotation, Model.Rotation, share);
        Transform.SetPose(Anchor + offset, rotation);
    }
}
