using System.Buffers;
using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>
/// A mesh's triangles, grouped by the axis along which they face. Most of a town faces along one, so nearly half of it can be
/// known to have its back to the camera, and is never sent to the device.
/// </summary>
internal sealed class FaceGroups
{
    public const int Count = 7;

    /// <summary>The last group takes the slanting triangles, which any eye may see.</summary>
    private static readonly Vector3[] ways =
        [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back, default];

    private readonly int[] starts = new int[Count + 1];
    private readonly float[] rearmost = [.. Enumerable.Repeat(float.MaxValue, Count)];
    private int[] ordered;
    private int orderedCount;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public FaceGroups(Mesh mesh)
    {
        // Scenery first seen in a fight is grouped on the spot: each triangle's group is noted, counted and then placed, in
        // borrowed arrays that go back once the device has the indices.
        var triangles = mesh.Indices.Length / 3;
        var groupOf = ArrayPool<byte>.Shared.Rent(triangles);
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var corners = mesh.Indices.Slice(3 * triangle, 3);
            var corner = mesh.Vertices[corners[0]].Position;
            var group = GroupOf(Vector3.Cross(mesh.Vertices[corners[1]].Position - corner, mesh.Vertices[corners[2]].Position - corner));
            groupOf[triangle] = (byte)group;
            starts[group + 1] += 3;
            rearmost[group] = MathF.Min(rearmost[group], Vector3.Dot(corner, ways[group]));
        }

        for (var group = 0; group < Count; group++)
            starts[group + 1] += starts[group];

        (ordered, orderedCount) = (ArrayPool<int>.Shared.Rent(mesh.Indices.Length), mesh.Indices.Length);
        Span<int> next = stackalloc int[Count];
        starts.AsSpan(0, Count).CopyTo(next);
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            mesh.Indices.Slice(3 * triangle, 3).CopyTo(ordered.AsSpan(next[groupOf[triangle]]));
            next[groupOf[triangle]] += 3;
        }

        ArrayPool<byte>.Shared.Return(groupOf);
    }

    /// <summary>The mesh's indices, group after group, until they are released.</summary>
    public ReadOnlySpan<int> Indices => ordered.AsSpan(0, orderedCount);

    /// <summary>Gives back the borrowed <see cref="Indices"/>, once the device has its own copy of them.</summary>
    public void ReleaseIndices()
    {
        ArrayPool<int>.Shared.Return(ordered);
        (ordered, orderedCount) = ([], 0);
    }

    /// <summary>A group's place in <see cref="Indices"/>; of no length when an eye, in the mesh's space, is behind all of it.</summary>
    public (int Start, int Length) SeenFrom(Vector3 eye, int group) =>
        (starts[group], Vector3.Dot(eye, ways[group]) >= rearmost[group] ? starts[group + 1] - starts[group] : 0);

    private static int GroupOf(Vector3 normal)
    {
        var group = 0;
        while (group < Count - 1 && Vector3.Dot(normal, ways[group]) < 0.99999f * normal.Length())
            group++;

        return group;
    }
}
