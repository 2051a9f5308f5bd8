/*
 * Supplies the pieces that Street sets out along the lane once Quarter.Of has picked the rail
 * yard. Tracks, wagons, shed arches and the engine come from separate methods but must agree on
 * the same track lines, 2.7 and 9.5 metres to either side of the middle. Random choices draw on
 * the one Rng that Quarter.Of sets after construction, so pieces are asked for only after that,
 * and a draw added in one method changes what later ones give.
 */
using static Corlisk.Content.Joinery;
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>Tracks on ballast between two standing trains, under signals, with works and chimneys beyond.</summary>
internal sealed class RailYard : Quarter
{
    /// <summary>
    /// Half the 3 metre depth of a wagon's solid, so that its front falls at z = 0 as a lot's must.
    /// Ground lays the outer tracks at HalfWidth + Siding, 9.5, to run under the wagons.
    /// </summary>
    private const float Siding = 1.5f;

    private static readonly Color ballast = Color.Hex("#A3927E");
    /// <summary>
    /// Deal remembers its place by the array object, so both lists must stay single shared
    /// instances. Having five entries each and being dealt together, they give a livery the same
    /// name all along one street.
    /// </summary>
    private static readonly Color[] liveries = [Rust, Denim, Ochre.Shade(0.9f), Bottle, Brick];
    private static readonly string[] lines = ["FREIGHT", "GRAIN", "NORTHERN", "CATTLE", "MAIL"];

    public override bool HasGates => false;

    public override float LotWidth => 9.5f;

    public override float SpanSpacing => 18;

    public override Prop Ground(float length)
    {
        var (ground, ties) = (new MeshBuilder().Paint(ballast).Tile(0, length / 2, GroundWidth, length, 0), new MeshBuilder());
        Mottle(ground, ballast, 7.5f, length, 44, new(0.3f, 0.2f));
        foreach (var x in (float[])[-Street.HalfWidth - Siding, -2.7f, 2.7f, Street.HalfWidth + Siding])
        {
            // Each layer sits a little above the last so that they don't flicker: Mottle's marks
            // end at 0.007, the bed is at 0.012 and the sleepers are at 0.022.
            ground.Paint(ballast.Shade(0.82f)).Tile(x, length / 2, 2.9f, length, 0.012f);
            foreach (var z in Spaced(length, 0.85f))
                (MathF.Abs(x) < Street.HalfWidth ? ground : ties)
                    .Paint(Timber.Shade(Rng.Range(0.95f, 1.25f))).Tile(x, length / 2 + z, 2.3f, 0.32f, 0.022f);

            ground.Put(new(x, 0.03f, 0), 0, b => b.Paint(Chrome.Shade(0.72f))
                .BothSides(_ => b.Beam(new(0.75f, 0, 0), new(0.75f, 0, length), 0.09f)));
        }

        for (var i = 0; i < 7; i++)
            ties.Put(new(Rng.Range(4.4f, 7) * (i % 2 * 2 - 1), 0, Rng.Range(0, length)), i * 50, Tuft);

        return ground.ToProp() with { Trim = ties.Build() };
    }

    public override Prop Lot(float width, int side)
    {
        // The 0.3 metres left over part a wagon from the next. Street.Line makes a 20 metre side
        // into two lots of 10, so wagons of 9.7; a 4 metre remnant is one lot, and its 3.7 gets
        // sleepers instead.
        var (length, lot) = (width - 0.3f, new MeshBuilder());
        var wagon = length < 4.5f ? RollingStock.Sleepers(length)
            : Rng.Chance(0.3f) ? RollingStock.Tanker(length, Rng.Chance(0.5f) ? Slate : Cream)
            : RollingStock.Boxcar(length, Deal(liveries), Deal(lines));
        lot.Put(wagon, new(0, 0, Siding)).Put(new(0, 0, Alley.Depth), 0, b => Fence(b, width));
        // The solids take the whole width, so nobody slips between wagons. The fence stands in
        // line with DeadEnd's, which Street puts at HalfWidth + Alley.Depth.
        return lot.ToProp(Prop.Solid(width, 3.8f, 3, new(0, 0, Siding)), Prop.Solid(width, 2.6f, 0.3f, new(0, 0, Alley.Depth)));
    }

    public override Prop DeadEnd(float width) =>
        new MeshBuilder().Put(default, 0, b => Fence(b, width)).ToProp(Prop.Solid(width, 2.6f, 0.3f));

    /// <summary>The engine shed, with an engine looking out of it.</summary>
    public override Prop End()
    {
        const float Setback = 5;
        var shed = House(GroundWidth, 8.5f, Brick).Piers(Sandstone);
        var b = Roofs.Gable(shed.Body, 18, 8.5f, 4.5f, Building.Depth, Brick, Slate)
            .Paint(Sandstone).Ledge(0, 8.2f, GroundWidth, 0.35f, 0.25f);
        foreach (var x in (float[])[-9.5f, -2.7f, 2.7f, 9.5f])
            b.Paint(Sandstone).ArchedPanel(x, 0, 4.8f, 4.2f, 0.05f)
                .Paint(Iron).ArchedPanel(x, 0, 4.1f, 4.2f, 0.1f)
                .Paint(Lamplight, glow: 1).Arch(x, 4.4f, 1.6f, 0.14f).Paint(Iron).Panel(x, 4.4f, 0.16f, 1.7f, 0.18f);

        Overheads.Clock(b, 10.3f, 1.1f).Paint(Cream).Write("ENGINE WORKS", 0, 7.4f, 0.75f, 12, 0.05f);
        var end = new MeshBuilder().Put(shed.Finish().Mesh, new(0, 0, Setback)).Put(RollingStock.Engine(), new(2.7f, 0, 4.2f));
        end.Paint(ballast.Shade(0.9f)).Tile(0, Setback / 2, GroundWidth, Setback, -0.02f);
        // The shed is set back past the end of the street's own floor, so the last solid, with its
        // top at y = 0, carries that stretch. The engine's solid reaches from the shed to z = 0.
        return end.ToProp(Prop.Solid(GroundWidth, 9, 1, new(0, 0, Setback)), Prop.Solid(2.6f, 3.5f, Setback, new(2.7f, 0, Setback / 2)),
            Prop.Solid(GroundWidth, 1, Setback, new(0, -1, Setback / 2)));
    }

    public override Prop Span(int index) => index % 3 == 0 ? Footbridge() : Signals();

    /// <summary>
    /// Street starts the left side at 0 and the right at 1 and counts on even where a spot is
    /// skipped, so a lamp on the left faces barrels on the right.
    /// </summary>
    public override Prop Furniture(int index) => (index % 4) switch
    {
        0 => Furnishings.YardLamp,
        2 => Furnishings.TelegraphPole,
        1 => Furnishings.Barrels,
        _ => Furnishings.Boxes,
    };

    public override void Surround(Scenery scenery, float from, float to)
    {
        Plain(scenery, ballast.Shade(0.9f), from, to);
        // Sides alternate every 11 metres, so each side gets a works every 22, which leaves 4
        // between buildings 18 wide.
        for (var (z, side) = (from + 4, 1); z < to + 30; (z, side) = (z + 11, -side))
            scenery.Place(Works() with { Solids = [], CastsShadows = false }, side * Rng.Range(16f, 19), z, side * 90);

        var tank = new MeshBuilder().Put(default, 0, Roofs.WaterTank).Build();
        for (var (z, side) = (from + 50, -1); z < to; (z, side) = (z + 32, -side))
            scenery.Place(new MeshBuilder().Put(tank, default, 0, 2.3f).ToProp() with { CastsShadows = false }, side * 12.5f, z);
    }

    private static void Tuft(MeshBuilder b)
    {
        for (var blade = -1; blade <= 1; blade++)
            b.Paint(Color.Lerp(Leaf, Ochre, 0.3f))
                .Sheet(new(blade * 0.08f - 0.05f, 0, 0), new(blade * 0.2f, 0.36f, 0), new(blade * 0.08f + 0.05f, 0, 0));
    }

    private static void Fence(MeshBuilder b, float width)
    {
        // Dividing by the number of boards makes them fill the width whatever Spaced returns.
        // Sines of x vary shade and height without drawing on Rng, which a static method can't
        // reach.
        var boards = Spaced(width, 1.6f);
        foreach (var x in boards)
            b.Paint(Teal.Shade(0.9f + 0.08f * MathF.Sin(x * 3))).Panel(x, 0, width / boards.Length, 2.6f + 0.1f * MathF.Sin(x * 5), 0);
    }

    /// <summary>A shop with a saw-tooth roof and a tall chimney.</summary>
    private Prop Works()
    {
        var works = House(18, Rng.Range(7f, 10), Rng.Chance(0.6f) ? Brick : Sandstone);
        foreach (var x in Spaced(18, 4.5f))
        {
            works.Body.Put(new(x, works.Height, Building.Depth / 2), 0, b => b.Paint(Slate)
                .Extrude(Building.Depth, 0, (-2.25f, 0), (2.25f, 2.2f), (2.25f, 0)));
            works.Glaze().ArchedPanel(x, 3.2f, 2.2f, 2.2f, 0.05f);
        }

        var top = Rng.Range(17f, 24);
        works.Body.Put(new(Rng.Range(-6f, 6), 0, 0), 0, b => b.Loft(
            Section.Round(6), Hoop(0, 1.3f, Rust), Hoop(top - 2.4f, 0.8f, Cream), Hoop(top - 1.4f, 0.78f, Iron), Hoop(top, 0.9f, Iron)));
        return works.Finish();
    }

    private Prop Signals()
    {
        const float Deck = Street.Headroom + 0.3f;
        var gantry = new MeshBuilder().Paint(Iron)
            .BothSides(b => b.Block(7.4f, 0, 0, 0.4f, Deck + 1, 0.4f).Beam(new(7.4f, Deck - 1.5f, 0), new(5.9f, Deck, 0), 0.14f));
        Overheads.Girder(gantry, new(-7.4f, Deck, 0), new(7.4f, Deck, 0), 1, 0.17f);
        var gleams = new List<Gleam>();
        foreach (var x in (float[])[-4.2f, -1.6f, 1.6f, 4.2f])
        {
            // One draw settles both lamp and arm, so they can't disagree: clear means Neon[4] and
            // an arm tilted by 40 degrees, otherwise scarlet and level.
            var (isClear, top) = (Rng.Chance(0.5f), Deck + Rng.Range(2.2f, 3.2f));
            var lamp = isClear ? Neon[4] : Dye.Scarlet;
            gantry.Paint(Cream).Beam(new(x, Deck, 0), new(x, top + 0.4f, 0), 0.16f)
                .Paint(lamp, glow: 1).Ball(new(x + 0.25f, top - 0.5f, 0), 0.22f, 5);
            // The scope moves the origin to the top of the post, so the arm turns about its pivot
            // and not about the gantry's foot.
            using (gantry.At(new(x, top, 0), new Vector3(0, 0, isClear ? -40 : 0)))
                gantry.Paint(Poppy).Box(new(-0.6f, 0, 0), new(1.5f, 0.32f, 0.2f)).Paint(Cream).Box(new(-1, 0, 0), new(0.2f, 0.33f, 0.22f));

            gleams.Add(new Gleam(new(x + 0.25f, top - 0.5f, -0.3f), 2, lamp));
        }

        return gantry.ToProp() with { Gleams = [.. gleams, Gleam.Pool(0, 0, 12, LampHaze.WithAlpha(0.3f))] };
    }

    /// <summary>Carries a signal box over the tracks.</summary>
    private static Prop Footbridge()
    {
        const float Deck = Street.Headroom + 0.3f;
        // The piers' inner faces are at 11.6, where the girders end, and clear of the wagons'
        // solids, which reach 11.
        var bridge = new MeshBuilder().Paint(Timber).Block(0, Deck, 0, 27, 0.3f, 2.6f)
            .Paint(Brick).BothSides(b => b.Block(12.6f, 0, 0, 2, Deck + 1.6f, 3));
        bridge.FrontAndBack(2.6f, b => Overheads.Girder(b.Paint(Bottle), new(-11.6f, Deck, 0), new(11.6f, Deck, 0), 1.5f, 0.22f));
        bridge.Paint(Cream).Block(0, Deck + 0.1f, 0, 6, 3, 3).FrontAndBack(3, b =>
        {
            foreach (var x in Spaced(5.6f, 1.1f))
                b.Paint(Lamplight, glow: 0.9f).Panel(x, Deck + 1.5f, 0.9f, 1.2f, 0.03f);

            b.Paint(Rust).Panel(0, Deck + 0.1f, 6, 1.15f, 0.02f).Paint(Cream).Write("JUNCTION", 0, Deck + 0.68f, 0.55f, 5, 0.05f);
        });
        return bridge.Paint(Slate).Block(0, Deck + 3.1f, 0, 7, 1.2f, 4, taper: 0.45f).ToProp() with { CastsShadows = false };
    }
}
