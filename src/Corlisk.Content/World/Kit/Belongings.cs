/*
 * Builds the props that dress a lane, by chained calls on a MeshBuilder: Paint sets the colour for
 * the shapes that follow it, and ToProp closes the chain with the boxes that make the prop solid.
 * Props about a metre high share one such box, larger or narrower ones bring their own, and the
 * carpet has none, so it can be walked over. Where a variant picks from Cloths it is used as an
 * index and must lie within that palette; Spools looks only at whether it is odd or even.
 */
using static Corlisk.Content.Joinery;
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>What one trade or another has left in the lane: covers and ornaments that give a level a look of its own.</summary>
internal static class Belongings
{
    /// <summary>
    /// Width, height and depth of the box shared by the props of waist height. Their shapes are
    /// stacked to come out at about one metre, so a prop that is made taller needs a box of its
    /// own.
    /// </summary>
    private static readonly Bounds low = Prop.Solid(1.9f, 1, 0.9f);

    /// <summary>A traveller's trunks, strapped and labelled.</summary>
    public static Prop Trunks(int variant) => new MeshBuilder()
        .Put(new(-0.35f, 0, 0), 3, b => Trunk(b, new(1.2f, 0.6f, 0.8f), Cloths[variant].Shade(0.85f)))
        .Put(new(-0.35f, 0.6f, 0), -7, b => Trunk(b, new(1, 0.4f, 0.65f), Burlap))
        .Put(new(0.62f, 0, 0), -4, b => Trunk(b, new(0.65f, 1, 0.75f), Oak))
        .ToProp(low);

    /// <summary>Two drums of cable, on their rims.</summary>
    public static Prop Spools(int variant) => new MeshBuilder().BothSides(b => b
        .Paint(variant % 2 == 0 ? Teal : Slate).Rod(new(0.5f, 0.5f, -0.35f), new(0.5f, 0.5f, 0.35f), 0.38f, 8)
        .FrontAndBack(0.84f, _ => b.Paint(Pine).Rod(new(0.5f, 0.5f, 0), new(0.5f, 0.5f, 0.08f), 0.5f, 10)
            .Paint(Oak).Disc(0.5f, 0.5f, 0.3f, 0.01f).Paint(Iron).Disc(0.5f, 0.5f, 0.1f, 0.02f, 6)))
        .ToProp(low);

    /// <summary>
    /// Four bales in two stacks. The upper pair starts at 0.5, the height of one bale, so it rests
    /// on the lower pair and the heap ends at 1, the top of the shared box.
    /// </summary>
    public static Prop Bales()
    {
        var heap = new MeshBuilder();
        foreach (var (x, y, turn) in new[] { (-0.48f, 0, 2f), (0.48f, 0, -3f), (-0.42f, 0.5f, -6f), (0.5f, 0.5f, 5f) })
        {
            // The turn in degrees also varies the straw: 2 gives a blend of 0.5, -3 gives 0.25, -6
            // gives 0.1 and 5 gives 0.65. Turns below -8 or above 12 would take the blend out of
            // the range from 0 to 1. The straps are 0.01 higher and 0.02 deeper than the bale, so
            // that they show on its faces.
            heap.Put(new(x, y, 0), turn, b => b
                .Paint(Color.Lerp(Ochre, Burlap, 0.4f + turn / 20)).Block(0, 0, 0, 0.94f, 0.5f, 0.8f, bevel: 0.07f)
                .Paint(Oak).BothSides(_ => b.Block(0.22f, 0, 0, 0.04f, 0.51f, 0.82f)));
        }

        return heap.ToProp(low);
    }

    /// <summary>
    /// Two trestles carry an upper board from 0.56 to 1 and a lower one from 0.12 to 0.5. The
    /// number given to FrontAndBack is the depth of the board that it decorates, 0.4 above and 0.72
    /// below, so a change of depth must be made in both places or the letters and stripes sink in
    /// or float.
    /// </summary>
    public static Prop Barricade() => new MeshBuilder()
        .Paint(Timber).BothSides(b => b.Put(new(0.8f, 0, 0), 0, _ => b
            .Profile(0.12f, 0, (-0.42f, 0), (-0.06f, 0.98f), (0.06f, 0.98f), (0.42f, 0))))
        .Paint(Denim).Block(0, 0.56f, 0, 1.9f, 0.44f, 0.4f, bevel: 0.02f).Paint(Cream).Block(0, 0.12f, 0, 1.9f, 0.38f, 0.72f, bevel: 0.02f)
        .FrontAndBack(0.4f, b => b.Paint(Cream).Write("POLICE", 0, 0.78f, 0.26f, 1.6f, 0.01f))
        .FrontAndBack(0.72f, b =>
        {
            // Slanting stripes, centred at 0.31, which is the middle of the lower board.
            foreach (var x in Spaced(1.7f, 0.42f))
                b.Paint(Poppy).Stroke(new(x - 0.08f, 0.23f), new(x + 0.08f, 0.39f), 0.13f, 0.01f);
        })
        .ToProp(low);

    /// <summary>A gaming table, thrown on its side.</summary>
    public static Prop Table() => new MeshBuilder()
        .Paint(Oak).Block(0, 0, -0.35f, 1.9f, 1, 0.14f, bevel: 0.05f)
        .Paint(Timber).BothSides(b => b.Rod(new(0.75f, 0.15f, -0.3f), new(0.75f, 0.15f, 0.45f), 0.08f, 5, 0.05f)
            .Rod(new(0.75f, 0.85f, -0.3f), new(0.75f, 0.85f, 0.45f), 0.08f, 5, 0.05f))
        .Paint(Bottle.Shade(1.35f)).Panel(0, 0.12f, 1.66f, 0.76f, 0.43f)
        .BothSides(b => b.Paint(Cream).Panel(0.5f, 0.35f, 0.22f, 0.3f, 0.44f).Paint(Poppy).Disc(0.5f, 0.5f, 0.08f, 0.45f, 4))
        .Paint(Ochre).Disc(0, 0.5f, 0.2f, 0.44f)
        .ToProp(low);

    /// <summary>
    /// An upright piano whose keyboard faces -z. The legs are 0.5 high and so reach just into the
    /// key shelf, which starts at 0.48.
    /// </summary>
    public static Prop Piano()
    {
        var piano = new MeshBuilder().Paint(Rust.Shade(0.75f)).Block(0, 0, 0.15f, 1.8f, 0.95f, 0.5f, bevel: 0.03f)
            .Block(0, 0.95f, 0.15f, 1.9f, 0.06f, 0.6f).Block(0, 0.48f, -0.26f, 1.8f, 0.1f, 0.36f)
            .BothSides(b => b.Block(0.82f, 0, -0.36f, 0.1f, 0.5f, 0.1f, taper: 1.4f));
        // The white keys are one slab, with its top at 0.61. The closing Paint(Iron) is for the
        // loop below, whose black keys run from 0.6 to 0.64 and so stand 0.03 proud of the slab.
        piano.Paint(Cream).Block(0, 0.56f, -0.28f, 1.6f, 0.05f, 0.33f).Panel(0, 0.7f, 0.45f, 0.24f, 0.11f).Paint(Iron);
        foreach (var x in Spaced(1.5f, 0.14f))
            piano.Block(x, 0.6f, -0.22f, 0.06f, 0.04f, 0.2f);

        return piano.ToProp(low);
    }

    /// <summary>Casks on their sides in a rack, higher than a man.</summary>
    public static Prop Casks()
    {
        var rack = new MeshBuilder().Paint(Timber).FrontAndBack(0.9f, b => b.BothSides(_ => b.Block(0.68f, 0, 0, 0.1f, 2.3f, 0.1f)));
        // Three tiers, at 0.42, 1.17 and 1.92. The top casks end at 1.92 + 0.34 = 2.26, just below
        // the tops of the posts at 2.3.
        for (var y = 0.42f; y < 2; y += 0.75f)
        {
            // A for loop has a single y, which its lambdas would share, so every round gives them
            // a copy that stays the same.
            var height = y;
            // The shelf lies 0.42 below the middle of the casks and is 0.08 thick, which leaves
            // exactly their radius of 0.34, so they rest on it.
            rack.Paint(Timber).Block(0, y - 0.42f, 0, 1.4f, 0.08f, 1).BothSides(b => b
                .Paint(Oak).Rod(new(0.32f, height, -0.52f), new(0.32f, height, 0.52f), 0.34f, 8)
                .FrontAndBack(1.04f, _ => b.Paint(Pine).Disc(0.32f, height, 0.26f, 0.01f, 8)));
        }

        return rack.ToProp(Prop.Solid(1.4f, 2.3f, 1.1f));
    }

    /// <summary>A fire in a drum, which lights the ground after dark.</summary>
    public static Prop Brazier()
    {
        var drum = new MeshBuilder().Loft(Section.Round(8), Hoop(0, 0.3f, Iron), Hoop(0.35f, 0.33f, Rust), Hoop(0.85f, 0.38f, Iron));
        // Two flames rise from the rim at 0.85. The smaller is moved 0.16 toward -z so that it
        // breaks through the front of the larger one; at the same centre it would be hidden
        // inside.
        drum.Paint(LampHaze, glow: 1).Lathe(5, (0.3f, 0.85f), (0.33f, 1), (0, 1.5f))
            .Paint(Lamplight, glow: 1).Put(new(0.08f, 0, -0.16f), 30, b => b.Lathe(4, (0.18f, 0.85f), (0.2f, 0.98f), (0, 1.3f)));
        // Only the drum is solid, not the flame above it. The gleams are a haze 3 across, level
        // with the fire, and a pool 9 across on the ground.
        return drum.ToProp(Prop.Solid(0.7f, 0.85f, 0.7f))
            with
        { Gleams = [new(new(0, 1.1f, -0.3f), 3, LampHaze), Gleam.Pool(0, 0, 9, LampHaze)] };
    }

    /// <summary>
    /// The basin's wall climbs to 0.7, turns inward for the rim, and drops to the water at 0.6. Its
    /// solid is 3.6 wide although the rim measures 4.2, because the corners of a square box reach
    /// further out than a round basin. The second solid stands for the column.
    /// </summary>
    public static Prop Fountain()
    {
        var water = Color.Hex("#7CC4DC");
        return new MeshBuilder()
            .Loft(
                Section.Round(10),
                Hoop(0, 2, Pavement), Hoop(0.55f, 2.1f, Cream), Hoop(0.7f, 2.1f, Cream), Hoop(0.7f, 1.8f, water), Hoop(0.6f, 1.8f, water))
            .Paint(Cream).Lathe(8, (0.5f, 0.6f), (0.25f, 1.5f), (1.15f, 1.95f), (0.2f, 2), (0.16f, 2.7f), (0.6f, 2.95f))
            .Paint(water, glow: 0.5f).Lathe(8, (0.62f, 2.9f), (0.45f, 3.3f), (0.1f, 3.2f), (0, 3.9f))
            .Lathe(8, (1.2f, 1.7f), (1.17f, 1.97f), (0.2f, 2.05f))
            .ToProp(Prop.Solid(3.6f, 0.7f, 3.6f), Prop.Solid(0.6f, 3, 0.6f));
    }

    /// <summary>A dinghy on chocks, with her bow toward +z.</summary>
    public static Prop Boat(int variant)
    {
        // The outline seen from above, from one corner of the stern round the bow at z = 2.2 to
        // the other. The cloth and cream hulls both use the strake at 0.8 with scale 0.93, so no
        // gap opens between them.
        Vector2[] plan = [new(0.8f, -1.8f), new(0.9f, 0.4f), new(0, 2.2f), new(-0.9f, 0.4f), new(-0.8f, -1.8f)];
        return new MeshBuilder().Paint(Timber).FrontAndBack(2, b => b.Block(0, 0, 0, 1.5f, 0.3f, 0.25f))
            .Paint(Cloths[variant]).Hull([Strake(0.25f, 0.6f), Strake(0.8f, 0.93f)])
            .Paint(Cream).Hull([Strake(0.8f, 0.93f), Strake(1.05f, 1)])
            .Paint(Oak).Hull([Strake(1.05f, 0.88f), Strake(1.07f, 0.88f)]).Paint(Pine).Beam(new(0, 1, 0.4f), new(0, 4, 0.4f), 0.1f)
            .Paint(Burlap).Rod(new(0, 1.5f, 0.4f), new(0, 1.5f, -1.7f), 0.14f, 5)
            .ToProp(Prop.Solid(1.7f, 1.05f, 3.8f));

        // Shrinks the outline toward the origin and lifts it to y. At scale 0.6 the bow comes in
        // from 2.2 to 1.32, which makes the boat narrower and shorter at the keel. It returns a
        // new array and leaves the plan as it was.
        Vector3[] Strake(float y, float scale) => Array.ConvertAll(plan, point => new Vector3(point.X * scale, y, point.Y * scale));
    }

    /// <summary>Fourteen metres of red carpet, along z.</summary>
    public static Prop Carpet() => new MeshBuilder()
        .Paint(Ochre).Tile(0, 0, 2.8f, 14, 0.035f).Paint(Velvet).Tile(0, 0, 2.5f, 13.7f, 0.045f).ToProp();

    /// <summary>
    /// Stands on y = 0, so the caller's Put sets the height at which it rests. The straps are
    /// slightly larger than the box to show on its faces, and the lock plates use its depth to find
    /// front and back.
    /// </summary>
    private static void Trunk(MeshBuilder b, Vector3 size, Color color) => b
        .Paint(color).Block(0, 0, 0, size.X, size.Y, size.Z, bevel: 0.05f)
        .Paint(Timber).BothSides(_ => b.Block(size.X * 0.3f, 0, 0, 0.08f, size.Y + 0.01f, size.Z + 0.02f))
        .FrontAndBack(size.Z, _ => b.Paint(Ochre).Panel(0, size.Y * 0.62f, 0.12f, 0.12f, 0.01f));
}
