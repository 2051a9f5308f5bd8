using System.Buffers;
using System.Runtime.CompilerServices;

namespace Engine.Desktop;

/// <summary>
/// A mesh's triangles, grouped by the way in which they face and by the patch of ground that they stand on. Most of a town and
/// of a car faces along an axis or square across an edge of a box, so nearly half of it can be known to have its back to the
/// camera, and patches that are out of sight or behind the camera are never sent to the device either. A skinned mesh is
/// grouped by the bone that carries each triangle whole in place of patches, and each bone's groups face as the bone turns.
/// </summary>
internal sealed class FaceGroups
{
    /// <summary>
    /// Metres: the side of a patch. A street's meshes are some 20 to 80 metres long, and the view is narrow. A car stands on
    /// one, so that the order of its triangles, which decides between those that lie in one plane, stays as made.
    /// </summary>
    private const float Patch = 8;

    /// <summary>Larger meshes have larger patches, so that their draws stay short lists.</summary>
    private const int MostPatches = 64;

    /// <summary>
    /// The axes, then the ways square across a box's edges and corners. The last facing takes the other triangles, which any eye
    /// may see.
    /// </summary>
    private static readonly Vector3[] ways =
    [
        Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back,
        .. (from x in (int[])[-1, 0, 1]
            from y in (int[])[-1, 0, 1]
            from z in (int[])[-1, 0, 1]
            where Math.Abs(x) + Math.Abs(y) + Math.Abs(z) > 1
            select Vector3.Normalize(new Vector3(x, y, z))),
        default,
    ];

    private static readonly int facings = ways.Length;

    /// <summary>As many as a skinned mesh may have.</summary>
    private const int Bones = 256;

    private readonly int[] starts;
    private readonly float[] rearmost;
    private readonly byte[] facingOf;
    private readonly short[] boneOf;
    private readonly Bounds[] boxes;
    private int[] ordered;
    private int orderedCount;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    /// <param name="byBone">Groups the triangles of a skinned mesh by bone, for <see cref="SeenFrom(ReadOnlySpan{Vector3}, int)"/>.</param>
    public FaceGroups(Mesh mesh, bool byBone = false)
    {
        var ground = mesh.Bounds;
        var side = Patch;
        while (Cells(ground.Size.X, side) * Cells(ground.Size.Z, side) > MostPatches)
            side *= 2;

        // Scenery first seen in a fight is grouped on the spot: each triangle's group is noted, counted and then placed, in
        // borrowed arrays that go back once the device has the indices. Only groups with triangles are kept.
        var (columns, rows) = (Cells(ground.Size.X, side), Cells(ground.Size.Z, side));
        var triangles = mesh.Indices.Length / 3;
        var groupOf = ArrayPool<int>.Shared.Rent(triangles);
        var patches = byBone ? Bones + 1 : columns * rows;
        var keptAs = ArrayPool<int>.Shared.Rent(facings * patches);
        keptAs.AsSpan(0, facings * patches).Clear();
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var (a, b, c) = CornersOf(mesh, triangle);
            var middle = (a + b + c) / 3 - ground.Min;
            var patch = byBone
                ? 1 + BoneOf(mesh, triangle)
                : Math.Min((int)(middle.X / side), columns - 1) + columns * Math.Min((int)(middle.Z / side), rows - 1);
            groupOf[triangle] = patches * FacingOf(Vector3.Cross(b - a, c - a)) + patch;
            keptAs[groupOf[triangle]] = 1;
        }

        for (var group = 0; group < facings * patches; group++)
        {
            if (keptAs[group] > 0)
                keptAs[group] = ++Count;
        }

        (starts, rearmost, facingOf, boxes) = (new int[Count + 1], new float[Count], new byte[Count], new Bounds[Count]);
        boneOf = new short[Count];
        rearmost.AsSpan().Fill(float.MaxValue);
        boxes.AsSpan().Fill(Bounds.Empty);
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var (a, b, c) = CornersOf(mesh, triangle);
            var (facing, patch) = Math.DivRem(groupOf[triangle], patches);
            var group = groupOf[triangle] = keptAs[groupOf[triangle]] - 1;
            facingOf[group] = (byte)facing;
            boneOf[group] = (short)(byBone ? patch - 1 : -1);
            starts[group + 1] += 3;
            rearmost[group] = MathF.Min(rearmost[group], Vector3.Dot(a, ways[facing]));
            boxes[group] = boxes[group].Including(a).Including(b).Including(c);
        }

        ArrayPool<int>.Shared.Return(keptAs);
        for (var group = 0; group < Count; group++)
            starts[group + 1] += starts[group];

        (ordered, orderedCount) = (ArrayPool<int>.Shared.Rent(mesh.Indices.Length), mesh.Indices.Length);
        var next = ArrayPool<int>.Shared.Rent(Count);
        starts.AsSpan(0, Count).CopyTo(next);
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            mesh.Indices.Slice(3 * triangle, 3).CopyTo(ordered.AsSpan(next[groupOf[triangle]]));
            next[groupOf[triangle]] += 3;
        }

        ArrayPool<int>.Shared.Return(next);
        ArrayPool<int>.Shared.Return(groupOf);
    }

    /// <summary>How many groups there are: each facing of each patch that has triangles facing so.</summary>
    public int Count { get; }

    /// <summary>The mesh's indices, group after group, until they are released.</summary>
    public ReadOnlySpan<int> Indices => ordered.AsSpan(0, orderedCount);

    /// <summary>Gives back the borrowed <see cref="Indices"/>, once the device has its own copy of them.</summary>
    public void ReleaseIndices()
    {
        ArrayPool<int>.Shared.Return(ordered);
        (ordered, orderedCount) = ([], 0);
    }

    /// <summary>
    /// A group's place in <see cref="Indices"/>; of no length when an eye is behind all of it, or when it is out of a view. The
    /// eye and the view are given in the mesh's space.
    /// </summary>
    public (int Start, int Length) SeenFrom(Vector3 eye, in Frustum view, int group)
    {
        var length = starts[group + 1] - starts[group];
        var isSeen = Vector3.Dot(eye, ways[facingOf[group]]) >= rearmost[group] && view.Touches(boxes[group]);
        return (starts[group], isSeen ? length : 0);
    }

    /// <summary>
    /// A group's place in <see cref="Indices"/>; of no length when it is out of a view given in the mesh's space, whichever way
    /// it faces.
    /// </summary>
    public (int Start, int Length) Within(in Frustum view, int group) =>
        (starts[group], view.Touches(boxes[group]) ? starts[group + 1] - starts[group] : 0);

    /// <summary>
    /// A group's place in <see cref="Indices"/>, given where an eye is in the space of each bone as it was modelled; of no length
    /// when the eye is behind all of it. A group that bends with more than one bone is always seen, and so is one whose bone's
    /// eye is not a number, as that of a bone shrunk to nothing.
    /// </summary>
    public (int Start, int Length) SeenFrom(ReadOnlySpan<Vector3> eyes, int group)
    {
        var bone = boneOf[group];
        var isSeen = bone < 0 || bone >= eyes.Length || !(Vector3.Dot(eyes[bone], ways[facingOf[group]]) < rearmost[group]);
        return (starts[group], isSeen ? starts[group + 1] - starts[group] : 0);
    }

    /// <summary>The bone that carries a triangle's corners alone, or -1 when another pulls at any of them.</summary>
    private static int BoneOf(Mesh mesh, int triangle)
    {
        var bone = -1;
        foreach (var index in mesh.Indices.Slice(3 * triangle, 3))
        {
            var vertex = mesh.Vertices[index];
            var weight = Color.ToByte(vertex.SecondWeight);
            var only = weight == 0 ? vertex.Bone : weight == 255 || vertex.SecondBone == vertex.Bone ? vertex.SecondBone : -1;
            if (only < 0 || (bone >= 0 && only != bone))
                return -1;

            bone = only;
        }

        return bone;
    }

    private static (Vector3, Vector3, Vector3) CornersOf(Mesh mesh, int triangle)
    {
        var corners = mesh.Indices.Slice(3 * triangle, 3);
        return (mesh.Vertices[corners[0]].Position, mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
    }

    private static int Cells(float length, float side) => Math.Max(1, (int)MathF.Ceiling(length / side));

    private static int FacingOf(Vector3 normal)
    {
        var facing = 0;
        while (facing < facings - 1 && Vector3.Dot(normal, ways[facing]) < 0.99999f * normal.Length())
            facing++;

        return facing;
    }
}
