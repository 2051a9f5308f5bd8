using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>What one camera sees, in the order in which it is best drawn.</summary>
internal sealed class VisibleSet
{
    private readonly List<Entry> opaque = [];
    private readonly List<Entry> blended = [];

    /// <summary>Nearest first, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<Entry> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<Entry> Blended => CollectionsMarshal.AsSpan(blended);

    public ShapeBatch Shapes { get; } = new();

    public bool IsEmpty => opaque.Count + blended.Count == 0 && Shapes.IsEmpty;

    public void Gather(Camera camera, in Viewpoint viewpoint)
    {
        opaque.Clear();
        blended.Clear();
        Shapes.Clear();
        var frustum = new Frustum(camera.ViewProjection);
        foreach (var renderer in Renderer.All)
        {
            if (!camera.Sees(renderer.Owner))
                continue;

            if (renderer is ShapeRenderer shape)
                shape.Emit(Shapes, viewpoint);
            else if (renderer is MeshRenderer { mesh.TriangleCount: > 0, Bounds: var box } meshRenderer && frustum.Touches(box))
                Add(meshRenderer, Vector3.Distance(box.Center, viewpoint.Position) + box.Size.Length() / 2);
        }

        DebugLines.Emit(Shapes, viewpoint, depthTest: true);
        opaque.Sort();
        blended.Sort();
    }

    private void Add(MeshRenderer renderer, float farSide)
    {
        if (renderer.material.Blend == Blend.Opaque)
            opaque.Add(new Entry(renderer, farSide));
        else
            blended.Add(new Entry(renderer, -farSide));
    }

    public readonly record struct Entry(MeshRenderer Renderer, float Rank) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Rank.CompareTo(other.Rank);
    }
}
