namespace Corlisk.Content;

/// <summary>The small white meshes that particles and glows are made of, each about one unit across.</summary>
public static class Motes
{
    public static Mesh Puff { get; } = new MeshBuilder().Lathe(5, (0, -0.5f), (0.42f, -0.24f), (0.46f, 0.2f), (0, 0.5f)).Build();

    public static Mesh Chip { get; } = new MeshBuilder().Lathe(3, (0.5f, -0.3f), (0, 0.5f)).Build();

    /// <summary>Long along z.</summary>
    public static Mesh Streak { get; } = Spindle(0.05f, -0.5f, 0.3f, 0.5f);

    /// <summary>A tongue of fire from the origin along z.</summary>
    public static Mesh Flame { get; } = Spindle(0.17f, 0, 0.3f, 1);

    public static Mesh Shell { get; } = new MeshBuilder().Lathe(5, (0.2f, -0.5f), (0.2f, 0.5f)).Build();

    /// <summary>A slip of paper, seen from both sides.</summary>
    public static Mesh Slip { get; } = new MeshBuilder().Box(default, new(1, 0.55f, 0)).Build();

    /// <summary>A comic-book burst in the x-y plane.</summary>
    public static Mesh Star { get; } = Fan(14, 1, 1, i => i % 2 == 1 ? 0.2f : i % 4 == 0 ? 0.5f : 0.38f);

    /// <summary>A disc in the x-y plane that fades toward its rim.</summary>
    public static Mesh Halo { get; } = Mesh.Merge(
        [(Fan(12, 0.55f, 0, _ => 0.5f), Matrix4x4.Identity), (Fan(8, 0.45f, 0, _ => 0.24f), Matrix4x4.Identity)]);

    /// <summary>A thin hoop in the x-y plane.</summary>
    public static Mesh Ring { get; } = Hoop(16, 0.43f, 0.5f);

    private static Mesh Spindle(float radius, float tail, float widest, float tip)
    {
        var spindle = new MeshBuilder();
        using (spindle.At(default, new Vector3(90, 0, 0)))
            return spindle.Lathe(4, (0, tail), (radius, widest), (0, tip)).Build();
    }

    private static Vector3 Spoke(int index, int count) => Quaternion.Euler(0, 0, -360f * index / count) * Vector3.Up;

    private static Mesh Fan(int spokes, float middleAlpha, float rimAlpha, Func<int, float> reach)
    {
        var rim = Enumerable.Range(0, spokes)
            .Select(i => new Vertex(Spoke(i, spokes) * reach(i), Vector3.Back, Color.White.WithAlpha(rimAlpha)));
        var triangles = Enumerable.Range(0, spokes).SelectMany(i => new[] { spokes, i, (i + 1) % spokes });
        return new Mesh([.. rim, new Vertex(default, Vector3.Back, Color.White.WithAlpha(middleAlpha))], [.. triangles]);
    }

    private static Mesh Hoop(int spokes, float inner, float outer)
    {
        var hoop = new MeshBuilder();
        for (var i = 0; i < spokes; i++)
            hoop.Face(Spoke(i, spokes) * inner, Spoke(i, spokes) * outer, Spoke(i + 1, spokes) * outer, Spoke(i + 1, spokes) * inner);

        return hoop.Build();
    }
}
