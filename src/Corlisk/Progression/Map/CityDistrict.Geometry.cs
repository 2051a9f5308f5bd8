namespace Corlisk;

// Where the district lies: in its shape's space, in the map's, and in the world.
public sealed partial class CityDistrict
{
    private static readonly Rect shapelessBounds = new(-50, -50, 100, 100);

    /// <summary>The polygon's corners from the middle of its rectangle.</summary>
    public Vector2[] LocalVertices =>
        Shape is { } shape ? Array.ConvertAll(shape.Vertices, vertex => vertex * shape.RectTransform.Size) : [];

    public Vector3[] WorldVertices => Shape?.WorldVertices ?? [];

    /// <summary>In world units, from the origin of the shape's parent.</summary>
    public Rect LocalBounds => GetBounds(ShapeParent?.WorldScale ?? Vector3.One);

    /// <summary>Along the world's x and y, whichever way the map is turned.</summary>
    public Rect WorldBounds => new(LocalBounds.Min + (ShapeParent?.Position.XY ?? Vector2.Zero), LocalBounds.Size);

    /// <summary>The rectangle around the district, in the map's plane.</summary>
    public Rect3D WorldRect => Rect3D.FromShape(WorldVertices, -districtObject?.Transform.Forward ?? Vector3.Back);

    private Transform? ShapeParent => districtObject?.Transform.Parent;

    /// <summary>The rectangle around the polygon in the space of the shape's parent, scaled.</summary>
    public Rect GetBounds(Vector3 scale)
    {
        if (districtObject is null || LocalVertices is not [_, ..] vertices)
            return shapelessBounds;

        var corners = Array.ConvertAll(vertices, vertex => (vertex + districtObject.Transform.LocalPosition.XY) * scale.XY);
        return Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>A rectangle of the size of <see cref="GetBounds"/>, around the shape's own position.</summary>
    public Rect3D GetPlane(Vector3 scale) => districtObject is { Transform: var shape }
        ? new Rect3D(GetBounds(scale).Size, shape.Position, shape.Forward)
        : new Rect3D(shapelessBounds.Size, Vector3.Zero, Vector3.Forward);
}
