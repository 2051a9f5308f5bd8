namespace Corlisk.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>The signed volume is right only if the solid is closed and every face looks outward.</summary>
    [Theory]
    [InlineData("box", 6f, 12)]
    [InlineData("bevelled box", 5.885f, 44)]
    [InlineData("mirrored", 12f, 24)]
    [InlineData("pyramid", 2f, 6)]
    [InlineData("rod", 10f, 12)]
    [InlineData("concave slab", 6f, 20)]
    [InlineData("a hundred boxes", 600f, 1200)]
    public void Shapes_are_closed_and_face_outward(string shape, float volume, int triangles)
    {
        var builder = new MeshBuilder();
        var mesh = (shape switch
        {
            "box" => builder.Box(new(5, 1, 2), new(1, 2, 3)),
            "bevelled box" => builder.Box(new(5, 1, 2), new(1, 2, 3), 0.1f),
            "mirrored" => builder.BothSides(side => side.Box(new(5, 1, 2), new(1, 2, 3))),
            "pyramid" => builder.Lathe(4, (1, 1), (0, 4)),
            "rod" => builder.Rod(new(1, 1, 1), new(1, -2, 5), 1, sides: 4),

            // More vertices than the builder keeps together, so that faces cross from one run of them to the next.
            "a hundred boxes" => Enumerable.Range(0, 100).Aggregate(builder, (boxes, i) => boxes.Box(new(i, i % 7, -i), new(1, 2, 3))),
            _ => builder.Profile(2, 0, (1, 1), (1, 2), (0, 2), (0, 0), (2, 0), (2, 1)),
        }).Build();

        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3);
        Assert.Equal(volume, corners.Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6), 0.01f);
        Assert.Equal(triangles, mesh.TriangleCount);
    }
}
