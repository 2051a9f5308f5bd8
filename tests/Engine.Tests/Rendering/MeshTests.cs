namespace Engine.Tests;

public sealed class MeshTests
{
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
