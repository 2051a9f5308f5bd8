namespace Engine;

/// <summary>A box at any angle, kept as its middle, its axes and its half size along each.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Vector3 AxisX, Vector3 AxisY, Vector3 AxisZ, Vector3 HalfSize)
{
    public OrientedBox(Vector3 center, Quaternion rotation, Vector3 halfSize)
        : this(center, rotation * Vector3.UnitX, rotation * Vector3.UnitY, rotation * Vector3.UnitZ, halfSize)
    {
    }

    public Vector3 WorldHalfSize => Vector3.Abs(AxisX) * HalfSize.X + Vector3.Abs(AxisY) * HalfSize.Y + Vector3.Abs(AxisZ) * HalfSize.Z;

    private Vector3 LocalUp => new(AxisX.Y, AxisY.Y, AxisZ.Y);

    /// <summary>The box grown sideways, but not upward.</summary>
    public OrientedBox Widened(float margin) =>
        this with { HalfSize = HalfSize + margin * Vector3.SquareRoot(Vector3.Max(Vector3.One - LocalUp * LocalUp, Vector3.Zero)) };

    /// <summary>The heights between which the upright line at (x, z) is inside the box, and how level it is on top (1 is flat).</summary>
    public bool CutUpright(float x, float z, out float bottom, out float top, out float levelness)
    {
        var offset = new Vector3(x, 0, z) - Center;
        var origin = new Vector3(Vector3.Dot(offset, AxisX), Vector3.Dot(offset, AxisY), Vector3.Dot(offset, AxisZ));
        var up = LocalUp;
        (bottom, top, levelness) = (float.NegativeInfinity, float.PositiveInfinity, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            var steepness = MathF.Abs(up[axis]);
            if (steepness < 1e-4f)
            {
                if (MathF.Abs(origin[axis]) > HalfSize[axis])
                    return false;
                continue;
            }

            var middle = -origin[axis] / up[axis];
            var half = HalfSize[axis] / steepness;
            bottom = MathF.Max(bottom, middle - half);
            if (middle + half < top)
                (top, levelness) = (middle + half, steepness);
        }

        return bottom <= top;
    }
}
