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

    [Fact]
    public void A_coarse_mesh_owes_nothing_to_those_made_before_it()
    {
        var mesh = Triangles(up, raised);
        var first = mesh.Coarsened(2);

        // Its corners share the cells of the first triangle's, which would pull that triangle's point elsewhere.
        Vector3[] near = [new(0.3f, 0, 0.2f), new(0.4f, 0, 0.9f), new(0.9f, 0, 0.1f)];
        Triangles(near).Coarsened(2);
        var again = mesh.Coarsened(2);

        Assert.Equal(first.Indices, again.Indices);
        Assert.Equal(first.Vertices, again.Vertices);
        Assert.Equal(new Vector3(1 / 3f, 0, 1 / 3f), again.Vertices[0].Position);
    }

    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(1, 3, 6)]
    [InlineData(2, 9, 3)]
    public void Face_groups_keep_each_groups_triangles_in_their_order(int group, int start, int length)
    {
        var faces = new FaceGroups(Triangles(up, right, slanted, raised));
        Assert.Equal([3, 4, 5, 0, 1, 2, 9, 10, 11, 6, 7, 8], faces.Indices);
        Assert.Equal((start, length), faces.SeenFrom(new Vector3(9, 9, 9), everywhere, group));
        Assert.Equal(3, faces.Count);
        Assert.Equal(group == 1 ? 0 : length, faces.SeenFrom(new Vector3(9, -9, 9), everywhere, group).Length);

        // The ordered indices are lent only until the device has them; the groups stand without them.
        faces.ReleaseIndices();
        Assert.Equal((start, length), faces.SeenFrom(new Vector3(9, 9, 9), everywhere, group));
    }

    [Theory]
    [InlineData(0, -5, -5, 3)]
    [InlineData(0, 5, 5, 0)]
    [InlineData(3, 0.6f, 0.5f, 0)]
    [InlineData(3, 0.4f, 0.5f, 3)]
    public void A_bevel_square_across_a_box_edge_is_known_to_face_away(float x, float y, float z, int seen)
    {
        // It faces down and back, and runs through the middle of the box from (0, 1, 0) to (0, 0, 1).
        Vector3[] bevel = [new(0, 1, 0), new(1, 1, 0), new(0, 0, 1)];
        var faces = new FaceGroups(Triangles(bevel));

        Assert.Equal(seen, faces.SeenFrom(new Vector3(x, y, z), everywhere, 0).Length);
    }

    [Fact]
    public void A_skinned_meshs_groups_face_as_their_bones_turn()
    {
        // Three triangles facing up: one on bone 0, one on bone 1, and one that bone 1 pulls at halfway.
        Vertex On(Vector3 place, byte bone, float pull = 0) =>
            new(place, Vector3.UnitY, Color.White) { Bone = 0, SecondBone = bone, SecondWeight = bone == 0 ? 0 : pull };
        var mesh = new Mesh(
            [.. up.Select(place => On(place, 0)), .. up.Select(place => On(place, 1, 1)), .. up.Select(place => On(place, 1, 0.5f))],
            [.. Enumerable.Range(0, 9)]);
        var faces = new FaceGroups(mesh, byBone: true);

        var seen = (Vector3[] eyes) => Enumerable.Range(0, faces.Count)
            .SelectMany(group => faces.Indices.Slice(faces.SeenFrom(eyes, group).Start, faces.SeenFrom(eyes, group).Length).ToArray())
            .Order();

        Assert.Equal(Enumerable.Range(0, 9), seen([new(0, 5, 0), new(0, 5, 0)]));
        Assert.Equal(Enumerable.Range(3, 6), seen([new(0, -5, 0), new(0, 5, 0)]));
        Assert.Equal([0, 1, 2, 6, 7, 8], seen([new(0, 5, 0), new(0, -5, 0)]));
        Assert.Equal(Enumerable.Range(0, 9), seen([new(0, 5, 0), new(float.NaN)]));
    }

    [Fact]
    public void Face_groups_out_of_view_are_not_seen()
    {
        // A street forty metres long, a triangle every four metres, seen from above its near end: a view 20 metres across.
        var street = Triangles([.. Enumerable.Range(0, 10).Select(step => (Vector3[])[new(0, 0, 4 * step), new(0, 0, 4 * step + 2), new(2, 0, 4 * step)])]);
        var eye = new Vector3(1, 10, 5);
        var view = new Frustum(Matrix4x4.CreateLookTo(eye, -Vector3.UnitY, Vector3.UnitZ)
            * Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 2, 1, 0.1f, 100));

        var faces = new FaceGroups(street);
        var seen = Enumerable.Range(0, faces.Count).Select(group => faces.SeenFrom(eye, view, group))
            .SelectMany(range => faces.Indices.Slice(range.Start, range.Length).ToArray());

        // The patches of the first four are in sight, whole; those of the rest are not.
        Assert.Equal(Enumerable.Range(0, 12), seen.Order());
    }

    private static readonly Frustum everywhere = new(Matrix4x4.CreateScale(1e-6f) with { M44 = 1 });

    private static Mesh Triangles(params Vector3[][] corners) => new(
        [.. corners.SelectMany(triangle => triangle).Select(corner => new Vertex(corner, Vector3.UnitY, Color.White))],
        [.. Enumerable.Range(0, 3 * corners.Length)]);
}
