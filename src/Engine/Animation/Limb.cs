namespace Engine;

/// <summary>Bends two bones so that their tip lands on a point.</summary>
public static class Limb
{
    /// <summary>Where the middle joint goes, bent toward a direction. Out of reach, the limb is straight.</summary>
    public static Vector3 Joint(Vector3 root, Vector3 target, float upperLength, float lowerLength, Vector3 bend)
    {
        var along = (target - root).Normalized;
        var distance = Math.Clamp(Vector3.Distance(root, target), MathF.Abs(upperLength - lowerLength) + 1e-3f, upperLength + lowerLength);
        var forward = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var aside = (bend - along * Vector3.Dot(bend, along)).Normalized;
        return root + along * forward + aside * MathF.Sqrt(MathF.Max(0, upperLength * upperLength - forward * forward));
    }

    /// <summary>Turns the tip's parent and grandparent, keeping the side to which they bend.</summary>
    public static void Reach(Transform tip, Vector3 target)
    {
        var lower = tip.Parent!;
        var upper = lower.Parent!;
        var (root, middle, end) = (upper.Position, lower.Position, tip.Position);
        var bend = middle - (root + end) / 2;
        Swing(upper, middle, Joint(root, target, Vector3.Distance(root, middle), Vector3.Distance(middle, end), bend));
        Swing(lower, tip.Position, target);
    }

    private static void Swing(Transform bone, Vector3 from, Vector3 to) =>
        bone.Rotation = Quaternion.FromTo(from - bone.Position, to - bone.Position) * bone.Rotation;
}
