/*
 * Draws one strip between each pair of neighbouring points, with width and colour blended by a
 * point's place in the list and not by distance. With fewer than two points nothing is emitted, so
 * EdgeAt never divides by zero.
 */
namespace Engine;

/// <summary>A ribbon through some points that always faces the camera.</summary>
public sealed class LineRenderer : ShapeRenderer, IRenewable
{
    public List<Vector3> points = [];

    /// <summary>The points are in the world, and not in the object's own space.</summary>
    public bool worldSpace;

    public float startWidth = 0.05f;
    public float endWidth = 0.05f;
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    void IRenewable.Renew(Component fresh)
    {
        var line = (LineRenderer)fresh;
        // Refills its own list, so that later changes to these points do not reach the
        // prototype's.
        points.Clear();
        points.AddRange(line.points);
        (worldSpace, startWidth, endWidth) = (line.worldSpace, line.startWidth, line.endWidth);
        (startColor, endColor) = (line.startColor, line.endColor);
        RenewLook(line);
    }

    internal override void Emit(ShapeBatch batch, in Viewpoint viewpoint)
    {
        for (var i = 1; i < points.Count; i++)
            batch.AddStrip(material.Blend, EdgeAt(i - 1, viewpoint), EdgeAt(i, viewpoint));
    }

    private ShapeBatch.Edge EdgeAt(int index, in Viewpoint viewpoint)
    {
        var t = index / (points.Count - 1f);
        // The direction spans both neighbours, so the two strips that meet at a point share one
        // edge and leave no gap. At either end it uses the only neighbour.
        var along = PointAt(Math.Min(index + 1, points.Count - 1)) - PointAt(Math.Max(index - 1, 0));
        var color = Color.Lerp(startColor, endColor, t) * tint * material.FinalColor;
        return ShapeBatch.Edge.Facing(viewpoint, PointAt(index), along, float.Lerp(startWidth, endWidth, t), color);
    }

    private Vector3 PointAt(int index) => worldSpace ? points[index] : Vector3.Transform(points[index], Transform.LocalToWorld);
}
