using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Vertex-coloured triangles. Never changed once made, so any number of renderers can share one.</summary>
/// <remarks>A triangle a, b, c faces the way of <c>Cross(b - a, c - a)</c>: clockwise as seen from outside.</remarks>
public sealed class Mesh
{
    [ThreadStatic]
    private static Dictionary<(int, int, int, byte), Vector4>? cellSums;

    private readonly Vertex[] vertices;
    private readonly int[] indices;

    /// <summary>Takes over both arrays. Three indices make a triangle.</summary>
    public Mesh(Vertex[] vertices, int[] indices)
    {
        if (indices.Length % 3 != 0 || !AreAllBelow(indices, vertices.Length))
            throw new ArgumentException("The indices must be whole triangles of the given vertices.", nameof(indices));

        this.vertices = vertices;
        this.indices = indices;
        Bounds = BoundsOf(vertices);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>Joins meshes into one, each moved by its matrix.</summary>
    /// <remarks>A level's load runs the loops of this class at length before the runtime would think to optimise them.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Mesh Merge(IReadOnlyCollection<(Mesh Mesh, Matrix4x4 Matrix)> parts)
    {
        var vertices = new Vertex[parts.Sum(part => part.Mesh.vertices.Length)];
        var indices = new int[parts.Sum(part => part.Mesh.indices.Length)];
        int vertexCount = 0, indexCount = 0;
        foreach (var (mesh, matrix) in parts)
        {
            var added = indices.AsSpan(indexCount, mesh.indices.Length);
            for (var i = 0; i < added.Length; i++)
                added[i] = vertexCount + mesh.indices[i];

            // A mirror turns every triangle inside out.
            if (matrix.GetDeterminant() < 0)
                added.Reverse();

            indexCount += added.Length;
            foreach (var vertex in mesh.vertices)
                vertices[vertexCount++] = vertex.Transformed(matrix);
        }

        return new Mesh(vertices, indices);
    }

    /// <summary>The same shape with each vertex in a new colour.</summary>
    public Mesh Repainted(Func<Vertex, Color> paint) =>
        new(Array.ConvertAll(vertices, vertex => vertex with { Color = paint(vertex) }), indices);

    /// <summary>The mesh with only the triangles whose corners pass a test.</summary>
    public Mesh Keeping(Func<Vertex, Vertex, Vertex, bool> isWanted) => Keeping(vertices, indices, isWanted);

    /// <summary>The mesh for far away: the vertices of each cell of a grid meet, and triangles that this closes are left out.</summary>
    public Mesh Coarsened(float cell)
    {
        // A mesh first seen far away in a fight is made coarse on the spot: the cells' sums gather in a table kept from the last.
        var sums = cellSums ??= [];
        sums.Clear();
        foreach (var vertex in vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(sums, CellOf(vertex, cell), out _) += new Vector4(vertex.Position, 1);

        var moved = new Vertex[vertices.Length];
        for (var i = 0; i < moved.Length; i++)
        {
            var sum = sums[CellOf(vertices[i], cell)];
            moved[i] = vertices[i] with { Position = sum.AsVector3() / sum.W };
        }

        return Keeping(moved, indices, static (a, b, c) => a.Position != b.Position && b.Position != c.Position && c.Position != a.Position);
    }

    private static (int, int, int, byte) CellOf(in Vertex vertex, float cell)
    {
        var place = Vector3.Round(vertex.Position / cell);
        return ((int)place.X, (int)place.Y, (int)place.Z, vertex.Bone);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Mesh Keeping(Vertex[] vertices, int[] indices, Func<Vertex, Vertex, Vertex, bool> isWanted)
    {
        // The kept indices gather in a borrowed array.
        var kept = ArrayPool<int>.Shared.Rent(indices.Length);
        var count = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (isWanted(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]))
            {
                indices.AsSpan(i, 3).CopyTo(kept.AsSpan(count));
                count += 3;
            }
        }

        var wanted = kept.AsSpan(0, count).ToArray();
        ArrayPool<int>.Shared.Return(kept);
        return new Mesh(vertices, wanted);
    }

    private static bool AreAllBelow(int[] indices, int count)
    {
        foreach (var index in indices)
        {
            if ((uint)index >= count)
                return false;
        }

        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Bounds BoundsOf(Vertex[] vertices)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);

        return bounds.IsEmpty ? default : bounds;
    }
}
