/*
 * Captures a bone's local position and rotation so that they can be blended and applied to another
 * bone.
 */
namespace Halvorn.Character;

/// <summary>Where a bone stands in its parent.</summary>
internal readonly record struct LocalPose(Vector3 Position, Quaternion Rotation)
{
    public static LocalPose Of(Transform bone) => new(bone.LocalPosition, bone.LocalRotation);

    public void ApplyTo(Transform bone) => bone.SetLocalPose(Position, Rotation);

    public LocalPose Towards(LocalPose goal, float progress)
    {
        // The caller's last step can overshoot, say 0.95 + 0.1 = 1.05; clamping makes it land on
        // the goal.
        progress = Maths.Clamp01(progress);
        return new(Vector3.Lerp(Position, goal.Position, progress), Quaternion.Lerp(Rotation, goal.Rotation, progress));
    }
}
