/*
 * Builds street scenery as static props, each made once by its initialiser and shared from then
 * on. Lit adds the glow that Shine derives from a lamp's position, so the vector it is given must
 * match where the lamp is drawn. Small puts a thing's mesh into Trim and leaves the main mesh
 * empty, while lamps, poles and trees keep theirs as the main mesh. Decks uses Shade and Shine for
 * lamps of its own.
 */
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>What stands along the edge of a lane. It has no colliders, so it is in nobody's way.</summary>
internal static class Furnishings
{
    /// <summary>
    /// Must stay above the props: static initialisers run in the order written, and Small reads
    /// this field for Hydrant, Bench and those after them. Placed below, it would still be null
    /// then.
    /// </summary>
    private static readonly Mesh nothing = new MeshBuilder().Build();

    /// <summary>
    /// The lamp's point is the middle of the glowing block: 3.85 + 0.5 / 2 = 4.1.
    /// </summary>
    public static Prop StreetLamp { get; } = Lit(new(0, 4.1f, 0), new MeshBuilder()
        .Paint(Iron).Lathe(5, (0.2f, 0), (0.16f, 0.7f), (0.07f, 0.9f), (0.05f, 3.7f), (0.17f, 3.85f))
        .Paint(Lamplight, glow: 1).Block(0, 3.85f, 0, 0.26f, 0.5f, 0.26f, taper: 1.6f)
        .Paint(Iron).Block(0, 4.35f, 0, 0.56f, 0.3f, 0.56f, taper: 0));

    /// <summary>A tin shade on an arm, over a wooden post.</summary>
    public static Prop YardLamp { get; } = Lit(new(0, 4.25f, -1.1f), new MeshBuilder()
        .Paint(Timber).Block(0, 0, 0, 0.24f, 5, 0.24f, taper: 0.7f).Paint(Iron).Beam(new(0, 4.75f, 0), new(0, 4.6f, -1.1f), 0.07f)
        .Put(new(0, 4.25f, -1.1f), 0, Shade));

    /// <summary>
    /// Flanks turns the wall's x along the crossarms, which run in z. The cream panels start at
    /// 7.46, the top of the upper arm: 7.4 + 0.12 / 2.
    /// </summary>
    public static Prop TelegraphPole { get; } = new MeshBuilder().Paint(Timber).Block(0, 0, 0, 0.26f, 8, 0.26f, taper: 0.6f)
        .Beam(new(0, 7.4f, -1), new(0, 7.4f, 1), 0.12f).Beam(new(0, 6.8f, -0.75f), new(0, 6.8f, 0.75f), 0.12f)
        .Flanks(0.1f, b => b.Paint(Cream).Panel(-0.9f, 7.46f, 0.1f, 0.18f, 0).Panel(0.9f, 7.46f, 0.1f, 0.18f, 0)).ToProp();

    public static Prop Tree { get; } = new MeshBuilder().Paint(Timber).Lathe(5, (0.2f, 0), (0.11f, 2.8f))
        .Paint(Leaf).Ball(new(0, 3.7f, -0.1f), new Vector3(1.25f, 1.15f, 1.25f), 7)
        .Paint(Leaf.Shade(1.14f)).Ball(new(0.45f, 4.6f, -0.3f), 0.8f, 6).ToProp();

    public static Prop Palm { get; } = BuildPalm();

    public static Prop Hydrant { get; } = Small(new MeshBuilder()
        .Paint(Poppy).Lathe(6, (0.18f, 0), (0.13f, 0.1f), (0.13f, 0.55f), (0.18f, 0.6f), (0, 0.82f))
        .Paint(Cream).Block(0, 0.38f, 0, 0.12f, 0.12f, 0.42f));

    public static Prop Bench { get; } = Small(new MeshBuilder()
        .Paint(Bottle).Block(0, 0.42f, 0, 1.7f, 0.07f, 0.5f).Block(0, 0.6f, 0.26f, 1.7f, 0.34f, 0.06f)
        .Paint(Iron).BothSides(b => b.Block(0.7f, 0, 0.03f, 0.07f, 0.42f, 0.5f)));

    public static Prop Bollard { get; } = Small(new MeshBuilder()
        .Paint(Iron).Lathe(6, (0.26f, 0), (0.17f, 0.45f), (0.3f, 0.55f), (0.2f, 0.7f))
        .Put(new(0.9f, 0, 0.2f), 0, b => b.Paint(Burlap).Lathe(8, (0.45f, 0), (0.42f, 0.2f), (0.2f, 0.2f), (0.2f, 0.05f))));

    public static Prop Barrels { get; } = Small(new MeshBuilder()
        .Put(Cargo.RoughBarrel, new(-0.45f, 0, 0.6f)).Put(Cargo.RoughBarrel, new(0.45f, 0, 0.75f), 25));

    /// <summary>
    /// The last crate stands on the first, whose scale of 1.1 puts its top at y = 1.1; change the
    /// two together.
    /// </summary>
    public static Prop Boxes { get; } = Small(new MeshBuilder().Put(Cargo.RoughCrates[0], new(-0.5f, 0, 0.65f), 6, 1.1f)
        .Put(Cargo.RoughCrates[2], new(0.6f, 0, 0.7f), -9, 0.85f).Put(Cargo.RoughCrates[1], new(-0.4f, 1.1f, 0.7f), 25, 0.75f));

    /// <summary>A tin lamp shade with its bulb at the origin.</summary>
    public static void Shade(MeshBuilder b) =>
        b.Paint(Bottle).Lathe(6, (0.45f, 0.06f), (0.1f, 0.36f)).Paint(Lamplight, glow: 1).Lathe(5, (0, -0.16f), (0.2f, 0.06f));

    /// <summary>The haze round a lamp, and its pool on the ground.</summary>
    public static Gleam[] Shine(Vector3 lamp) => [new(lamp, 3, LampHaze), Gleam.Pool(lamp.X, lamp.Z - 0.8f, 8, LampHaze.WithAlpha(0.55f))];

    private static Prop Lit(Vector3 lamp, MeshBuilder post) => post.ToProp() with { Gleams = Shine(lamp) };

    /// <summary>
    /// ToProp is called for its darkening toward the ground; only its mesh is kept.
    /// </summary>
    private static Prop Small(MeshBuilder thing) => new(nothing) { Trim = thing.ToProp().Mesh };

    private static Prop BuildPalm()
    {
        var palm = new MeshBuilder().Paint(Cream).Lathe(6, (0.3f, 0), (0.46f, 0.7f)).Paint(Oak).Lathe(4, (0.12f, 0.7f), (0.08f, 2.7f));
        for (var i = 0; i < 7; i++)
        {
            // A frond rises to 0.45 at 0.65 out, then droops to a point at 1.35. Sheet makes it
            // show from above and below. Seven fronds stand 51.4 degrees apart, and the odd count
            // leaves two light ones, 0 and 6, side by side.
            palm.Paint(Leaf.Shade(i % 2 == 0 ? 1 : 0.8f)).Put(new(0, 2.7f, 0), i * 360f / 7, b => b
                .Sheet(default, new(-0.24f, 0.45f, 0.65f), new(0.24f, 0.45f, 0.65f))
                .Sheet(new(-0.24f, 0.45f, 0.65f), new(0, 0, 1.35f), new(0.24f, 0.45f, 0.65f)));
        }

        return palm.ToProp();
    }
}
