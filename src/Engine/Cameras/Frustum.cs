namespace Engine;

/// <summary>The space that a view-projection matrix takes in.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only when the box is surely out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        return Between(columns.X, centre, reach) && Between(columns.Y, centre, reach) && Between(columns.Z, centre, reach);
    }

    private static bool Inside(Vector4 plane, Vector4 centre, Vector4 reach) =>
        Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;

    private bool Between(Vector4 axis, Vector4 centre, Vector4 reach) =>
        Inside(columns.W + axis, centre, reach) && Inside(columns.W - axis, centre, reach);
}
