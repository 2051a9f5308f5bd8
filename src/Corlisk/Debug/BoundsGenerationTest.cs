namespace Corlisk;

/// <summary>For authoring maps: on the space key, draws how the rectangle around a shape grows corner by corner.</summary>
public sealed class BoundsGenerationTest : Behaviour
{
    /// <summary>The corners to use when there is no shape, in this object's space.</summary>
    public Vector2[] positions = [];
    public Polygon? shape;

    /// <summary>Seconds for each corner.</summary>
    public float animDuration = 0.75f;

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.Space))
            StartRoutine(Grow(shape?.WorldVertices ?? Array.ConvertAll(positions, point => Transform.TransformPoint(point.WithZ()))));
    }

    private static void Draw(Vector3[] corners, float duration)
    {
        foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
            DebugLines.Draw(from, to, Color.Yellow, duration, depthTest: false);
        Rect3D.DebugDraw(Rect3D.FromShape(corners), Color.Green, duration);
    }

    private IEnumerator<Wait> Grow(Vector3[] corners)
    {
        for (var count = 3; count <= corners.Length; count++)
        {
            Draw(corners[..count], count < corners.Length ? animDuration : 3 * animDuration);
            yield return Wait.Seconds(animDuration);
        }
    }
}
