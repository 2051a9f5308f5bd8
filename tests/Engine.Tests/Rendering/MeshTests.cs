using Engine.Desktop;

namespace Engine.Tests;

public sealed class MeshTests
{
    private static readonly Vector3[] up = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 0)];
    private static readonly Vector3[] right = [new(2, 0, 0), new(2, 1, 0), new(2, 0, 1)];
    private static readonly Vector3[] slanted = [new(0, 3, 0), new(1, 4, 0), new(0, 3, 1)];
    private static readonly Vector3[] raised = [new(5, 1, 5), new(5, 1, 6), new(6, 1, 5)];

    [Fact]
    public void Kept_and_coarse_triangles_stay_in_their_order()
    {
        var mesh = Triangles(up, right, slanted, raised);
        Assert.Equal([0, 1, 2, 9, 10, 11], mesh.Keeping((a, _, _) => a.Position.X + a.Position.Y is 0 or 6).Indices);
        Assert.Empty(mesh.Keeping((_, _, _) => false).Indices.ToArray());

        // A cell of two metres gathers each of the first three triangles into a point, and leaves the raised one whole.
        var coarse = mesh.Coarsened(2);
        Assert.Equal([9, 10, 11], coarse.Indices);
        Assert.Equal(mesh.Vertices.Length, coarse.Vertices.Length);
    }

    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(2, 3, 6)]
    [InlineData(6, 9, 3)]
    public void Face_groups_keep_each_groups_triangles_in_their_order(int group, int start, int length)
    {
        var faces = new FaceGroups(Triangles(up, right, slanted, raised));
        Assert.Equal([3, 4, 5, 0, 1, 2, 9, 10, 11, 6, 7, 8], faces.Indices);
        Assert.Equal((start, length), faces.SeenFrom(new Vector3(9, 9, 9), group));
        Assert.Equal(group == 2 ? 0 : length, faces.SeenFrom(new Vector3(9, -9, 9), group).Length);
    }

    private static Mesh Triangles(params Vector3[][] corners) => new(
        [.. corners.SelectMany(triangle => triangle).Select(corner => new Vertex(corner, Vector3.UnitY, Color.White))],
        [.. Enumerable.Range(0, 3 * corners.Length)]);

    /// <summary>A box of six faces, each with corners of its own, as flat shading has them.</summary>
    private static Mesh FlatBox(Func<Vector3, byte> boneAt)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var normal in new[] { Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back })
        {
            var (side, up) = normal.Y == 0 ? (Vector3.Cross(Vector3.Up, normal), Vector3.Up) : (Vector3.Right, Vector3.Cross(normal, Vector3.Right));
            var first = vertices.Count;
            foreach (var (x, y) in new[] { (-1, -1), (-1, 1), (1, 1), (1, -1) })
            {
                var place = (normal + side * x + up * y) * 0.5f;
                vertices.Add(new Vertex(place, normal, new Color(normal.X, normal.Y, normal.Z)) { Bone = boneAt(place) });
            }

            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 12)]
    public void Welding_joins_the_corners_that_share_a_place_and_bones_and_keeps_every_triangle(bool isSplitByBone, int expected)
    {
        // Split, the top four corners belong to another bone, except on the top face, whose corners stay with the first.
        var box = FlatBox(place => (byte)(isSplitByBone && place.Y > 0 ? 1 : 0));
        if (isSplitByBone)
        {
            var vertices = box.Vertices.ToArray();
            foreach (ref var vertex in vertices.AsSpan())
                vertex.Bone = vertex.Normal == Vector3.Up ? (byte)0 : vertex.Bone;
            box = new Mesh(vertices, [.. box.Indices]);
        }

        var welded = box.Welded();

        Assert.Equal(expected, welded.Vertices.Length);
        Assert.Equal(box.TriangleCount, welded.TriangleCount);
        var corners = (Mesh mesh) => mesh.Indices.ToArray().Select(index => (mesh.Vertices[index].Position, mesh.Vertices[index].Bone));
        Assert.Equal(corners(box), corners(welded));
    }
}
