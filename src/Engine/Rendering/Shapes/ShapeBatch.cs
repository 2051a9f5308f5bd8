using System.Runtime.InteropServices;

namespace Engine;

/// <summary>World-space triangles gathered for one picture, kept apart by how they blend.</summary>
internal sealed class ShapeBatch
{
    /// <summary>
    /// Room for the vertices of each blend, in its order, that the busiest fight's debris, smoke and sparks come to with some to
    /// spare, so that no list grows in the middle of a fight.
    /// </summary>
    private static readonly int[] reserved = [8192, 2048, 512];

    private readonly List<Vertex>[] vertices = Array.ConvertAll(reserved, room => new List<Vertex>(room));

    /// <summary>The vertices that a blend holds before its list grows.</summary>
    public static int Reserved(Blend blend) => reserved[(int)blend];

    public ReadOnlySpan<Vertex> this[Blend blend] => CollectionsMarshal.AsSpan(vertices[(int)blend]);

    public bool IsEmpty => Array.TrueForAll(vertices, list => list.Count == 0);

    public void Clear()
    {
        foreach (var list in vertices)
            list.Clear();
    }

    public void AddMesh(Mesh mesh, in Matrix4x4 matrix, Color color, Material material)
    {
        var list = vertices[(int)material.Blend];
        var source = mesh.Vertices;
        foreach (var index in mesh.Indices)
        {
            var vertex = source[index].Transformed(matrix);
            list.Add(vertex with { Color = vertex.Color * color, Glow = MathF.Max(vertex.Glow, material.Glow) });
        }
    }

    /// <summary>Adds one unlit stretch of a ribbon, which shows from both sides.</summary>
    public void AddStrip(Blend blend, in Edge from, in Edge to)
    {
        var list = vertices[(int)(blend == Blend.Opaque ? Blend.Alpha : blend)];
        Vertex a = from.Corner(-1), b = from.Corner(1), c = to.Corner(1), d = to.Corner(-1);
        ReadOnlySpan<Vertex> strip = [a, b, c, a, c, d];
        list.AddRange(strip);
    }

    /// <summary>A cut across a ribbon: its middle, and the way from there to one side.</summary>
    public readonly record struct Edge(Vector3 Middle, Vector3 Half, Color Color)
    {
        public static Edge Facing(in Viewpoint viewpoint, Vector3 middle, Vector3 along, float width, Color color) =>
            new(middle, Vector3.Cross(along, viewpoint.Position - middle).Normalized * (width / 2), color);

        public Vertex Corner(float side) => new(Middle + Half * side, Vector3.UnitY, Color) { Glow = 1 };
    }
}
