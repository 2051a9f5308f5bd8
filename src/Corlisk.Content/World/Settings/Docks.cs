/*
 * Builds a wharf whose sides differ: a side below 0 gets storehouses and the other gets piled
 * cargo, with gantries and cranes taking turns overhead. Heights count from the planks at 0; the
 * water is at -1.2 and the deck's mass goes down to -1.6, so no gap shows between them. The liner
 * of End, like any landmark given to EndAround, stands behind a timber head that closes the lane
 * with a solid. Surround adds the water, land and ships beyond, and must run before the Scenery is
 * merged, as placing throws after that.
 */
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>A plank wharf with storehouses on its left, cargo and ships on its right, and cranes above.</summary>
internal sealed class Docks : Quarter
{
    private static readonly Color planks = Color.Hex("#958C84");
    private static readonly Color water = Color.Hex("#3C86A3");
    private static readonly Color[] boards = [Color.Hex("#5C8A96"), Brick, Color.Hex("#C8B896"), Color.Hex("#56708F")];
    private static readonly string[] firms = ["FISH", "ROPES", "IMPORTS", "SALT", "CUSTOMS", "COFFEE"];
    private static readonly string[] piers = ["EAST PIER", "LONG WHARF", "COAL QUAY"];

    public override bool HasGates => false;

    public override float LotWidth => 8.5f;

    public override float SpanSpacing => 17;

    public override Prop Ground(float length)
    {
        // The top of this block is at -1.6 + 1.59 = -0.01, just under the planks, so it shows dark
        // through their gaps without flickering against them.
        var deck = new MeshBuilder().Paint(Timber.Shade(0.8f)).Block(0, -1.6f, length / 2, GroundWidth, 1.59f, length);
        foreach (var z in Joinery.Spaced(length, 0.5f))
        {
            // Two random joints split each row into three planks, the middle one 2 to 10 m long.
            // Joints at -3 and 2 give a tile centred on -0.5 and 4.97 m long, the missing 0.03
            // being the gap.
            float[] joints = [-GroundWidth / 2, Rng.Range(-5f, -1), Rng.Range(1f, 5), GroundWidth / 2];
            for (var i = 1; i < joints.Length; i++)
                deck.Paint(planks.Shade(Rng.Range(0.9f, 1.08f)))
                    .Tile((joints[i - 1] + joints[i]) / 2, length / 2 + z, joints[i] - joints[i - 1] - 0.03f, 0.47f, 0);
        }

        return deck.ToProp();
    }

    public override Prop Lot(float width, int side) => side < 0 ? Storehouse(width) : Heap(width);

    /// <summary>
    /// One row makes the heap 3 m deep instead of 6.
    /// </summary>
    public override Prop DeadEnd(float width) => Heap(width, rows: 1);

    /// <summary>A liner, moored across the head of the wharf.</summary>
    public override Prop End() => EndAround(new MeshBuilder().Put(Ships.Steamer(Denim.Shade(0.6f), Poppy), new(2, 0, 12), 0, 1.15f)
        .ToProp(Prop.Solid(GroundWidth, 7, 4, new(0, 0, 9))));

    public override Prop Span(int index) => index % 2 == 0 ? Gantry() : Crane();

    public override Prop Furniture(int index) => (index % 4) switch
    {
        0 => Furnishings.YardLamp,
        1 => Furnishings.Barrels,
        2 => Furnishings.Bollard,
        _ => Furnishings.Boxes,
    };

    public override void Surround(Scenery scenery, float from, float to)
    {
        Plain(scenery, water, from, to, y: -1.2f);
        // The land spans x from -134 to -14. Its top at -0.05 is above the water but below the
        // planks, and the added 40 m carry it 20 m past each end.
        scenery.Place(new MeshBuilder().Paint(Pavement).Block(-74, -1.6f, 0, 120, 1.55f, to - from + 40).ToProp(), 0, (from + to) / 2);
        Blocks(scenery, -1, from, to - 12);
        // Ships lie 52 m apart: a stretch from 0 to 100 gets them at 22 and 74, and one from 0 to
        // 34 or less gets none. They have no solids, and with CastsShadows off Scenery lets them
        // receive no shadows either.
        for (var z = from + 22; z < to - 12; z += 52)
            scenery.Place(new Prop(Ships.Steamer(Deal(boards).Shade(0.6f), Deal(Cloths))) { CastsShadows = false }, 21, z, 90);

        var ripples = new MeshBuilder().Paint(Color.Lerp(water, Cream, 0.3f));
        // At -1.15 the ripples lie 0.05 m above the water, so that it does not hide them.
        for (var i = 0; i < 70; i++)
            ripples.Tile(Rng.Range(-10f, 70), Rng.Range(from - 30, to + 60), Rng.Range(1.5f, 5), 0.3f, -1.15f);

        scenery.Place(ripples.ToProp(), 0, 0);
    }

    /// <summary>Out beyond the head of the wharf, a schooner comes out from behind it and sails away to the right, across the view.</summary>
    public override void Launch(Transform street, float from, float to) =>
        Craft.Schooner.Copy(new Vector3(Rng.Range(-6f, 2), 0, to + Rng.Range(40f, 55)), Quaternion.Euler(0, 180, 0), street);

    protected override Prop EndAround(Prop landmark)
    {
        var head = new MeshBuilder().Paint(Timber).Block(0, -1.6f, 0.8f, GroundWidth, 1.9f, 1.6f);
        // Each post carries a rope 3 m along +x, the same figure as the spacing asked for, so the
        // two must change together.
        foreach (var x in Joinery.Spaced(GroundWidth, 3))
            head.Put(new(x, 0, 0.4f), 0, b => b.Paint(Timber).Lathe(6, (0.28f, 0), (0.26f, 1.3f))
                .Paint(Burlap).Beam(new(0, 1, 0), new(3, 1, 0), 0.08f));

        // Both props stand at x = 0, so only the landmark's own depth keeps it clear of the first
        // 1.6 m. The solid is as high as the posts and also closes the gaps between them.
        return Row((head.ToProp(Prop.Solid(GroundWidth, 1.3f, 1.6f, new(0, 0, 0.8f))), 0), (landmark, 0));
    }

    private Prop Storehouse(float width)
    {
        var store = House(width, Rng.Range(6.5f, 8), Deal(boards)).Piers(Cream);
        var b = Roofs.Gable(store.Body, width, store.Height, width * 0.32f, Building.Depth, store.Wall, Rng.Chance(0.5f) ? Slate : Rust);
        // Lines between the boards: a store 6.5 m high gets eight, from 0.6 to 5.85.
        for (var y = 0.6f; y < store.Height; y += 0.75f)
            store.Trim.Paint(store.Wall.Shade(0.86f)).Panel(0, y, width, 0.07f, 0.015f);

        // The door's frame alone is 3.4 m wide, so a narrow store stops at its walls, roof and
        // board lines.
        if (width < 5)
            return store.Finish();

        b.Paint(Cream).Ledge(0, 0, 3.4f, 3.4f, 0.1f).Paint(Timber).Panel(0, 0, 3, 3.2f, 0.13f)
            .Paint(Iron).Ledge(0, store.Height + 0.6f, 0.22f, 0.26f, 2);
        store.Trim.Paint(Cream).BothSides(t => t.Stroke(new(0.1f, 0.2f), new(1.35f, 3), 0.12f, 0.16f))
            .Write(Deal(firms), 0, 4.1f, 0.65f, width - 1.4f, 0.04f);
        // The barrel hangs at a fixed height and the rope takes up the difference: 1.9 m of it for
        // a store of 6.5 m, 3.4 m for one of 8. At 1.8 m out it stays within the 2 m of the iron
        // beam above.
        store.Trim.Paint(Burlap).Beam(new(0, store.Height + 0.6f, -1.8f), new(0, 5.2f, -1.8f), 0.05f)
            .Put(Cargo.RoughBarrel, new(0, 4.2f, -1.8f));
        foreach (var x in Joinery.Spaced(width - 1, 2.2f))
        {
            // The frames reach 4.9 + 1.2 = 6.1 m, which fits under the lowest wall of 6.5; a
            // smaller minimum height could push them into the roof.
            b.Paint(Cream).Panel(x, 4.9f, 1.2f, 1.2f, 0.04f);
            store.Glaze().Panel(x, 5, 1, 1, 0.07f);
        }

        return store.Finish();
    }

    /// <summary>Cargo piled higher than a man.</summary>
    private Prop Heap(float width, int rows = 2)
    {
        var (heap, columns) = (new MeshBuilder(), Joinery.Spaced(width, 2.3f));
        // An equal share of the lot for each column, so that the crates fill any width; scaling
        // them to 0.95 of it leaves a narrow gap.
        var size = width / columns.Length;
        var tall = MathF.Min(size, 2.4f);
        foreach (var x in columns)
        {
            for (var row = 0; row < rows; row++)
            {
                // Depths of 2.7 m set 2.9 m apart run from 0.05 to 2.75 and from 2.95 to 5.65,
                // within the solid's 3 m a row.
                using (heap.At(new(x, 0, 1.4f + row * 2.9f), scale: new Vector3(size * 0.95f, 2.3f, 2.7f)))
                    heap.Add(Rng.Pick(Cargo.RoughCrates));
            }

            // About 40 columns in 100 stay bare, 42 get a crate on top and 18 a barrel. The scale
            // is at most 2.4 * 0.75 = 1.8.
            if (Rng.Chance(0.6f))
                heap.Put(Rng.Chance(0.7f) ? Rng.Pick(Cargo.RoughCrates) : Cargo.RoughBarrel, new(x, 2.3f, 1.2f), Rng.Range(-15f, 15),
                    tall * Rng.Range(0.5f, 0.75f));
        }

        // The solid covers the rows only; the loose pieces on top rise above its 2.3 m.
        return heap.ToProp(Prop.Solid(width, 2.3f, rows * 3, new(0, 0, rows * 1.5f)));
    }

    private static MeshBuilder Load(MeshBuilder b, Vector3 hook, Mesh crate)
    {
        // Only the hook's x and z are kept, so the load's foot is at Headroom whatever it hangs
        // from. The hook must be higher than Headroom + 2.4, where the slings meet, or the line
        // would run upwards to them.
        var top = hook with { Y = Street.Headroom + 1.6f };
        b.Paint(Iron).Beam(hook, top + Vector3.Up * 0.8f, 0.07f).Put(crate, top with { Y = Street.Headroom }, 25, 1.6f).Paint(Burlap);
        return b.Beam(top + Vector3.Up * 0.8f, top + Vector3.Left * 0.7f, 0.06f)
            .Beam(top + Vector3.Up * 0.8f, top + Vector3.Right * 0.7f, 0.06f);
    }

    /// <summary>Stands among the cargo, and swings a load over the lane.</summary>
    private Prop Crane()
    {
        // The tip is picked first because the jib, its stay and the load all have to meet there,
        // within 2 m of the lane's middle.
        var (crane, tip) = (new MeshBuilder(), new Vector3(Rng.Range(-2f, 2), 12.5f, 0));
        crane.Paint(Iron).Block(10, 0, 0, 2.2f, 6, 2.2f, taper: 0.55f).Paint(Poppy).Block(9.8f, 6, 0, 3.2f, 2.2f, 2.4f, bevel: 0.15f)
            .Paint(Cream).Block(9.8f, 8.2f, 0, 3.5f, 0.2f, 2.7f);
        crane.Put(new(9.2f, 0, 0), 0, b => b.FrontAndBack(2.4f, _ => b.Paint(Lamplight, glow: 1).Panel(0, 7, 1.2f, 0.8f, 0.02f)));
        Overheads.Girder(crane.Paint(Ochre), new(8.4f, 6.6f, 0), tip, 1, 0.2f)
            .Paint(Iron).Beam(new(10.8f, 10.5f, 0), tip + Vector3.Up, 0.06f).Beam(new(10.8f, 8.2f, 0), new(10.8f, 10.5f, 0), 0.2f);
        return Load(crane, tip, Rng.Pick(Cargo.RoughCrates)).ToProp();
    }

    private Prop Gantry()
    {
        const float Top = 9.5f;
        // The legs are written for one side and mirrored. On each side they start 1.6 m before and
        // behind the middle and lean together to one point at Top, where the girder rests.
        var gantry = new MeshBuilder().Paint(Rust).BothSides(b => b
            .Beam(new(7.6f, 0, -1.6f), new(7.4f, Top, 0), 0.45f).Beam(new(7.6f, 0, 1.6f), new(7.4f, Top, 0), 0.45f)
            .Beam(new(7.4f, Top - 2.2f, 0), new(5, Top, 0), 0.25f));
        Overheads.Girder(gantry, new(-9, Top, 0), new(12, Top, 0), 1.6f, 0.32f);

        // The board hangs under the girder, not on its face, so that from cover at the first span it lies below the stage
        // track at the top of the screen; the load hangs clear of it, to the left.
        Overheads.Board(gantry, Deal(piers), Top - 1.45f, new(7, 1.3f), Denim.Shade(0.7f), Cream, glow: 0.6f);
        return Load(gantry, new(Rng.Range(-5.5f, -4.5f), Top, 0), Rng.Pick(Cargo.RoughCrates)).ToProp();
    }
}
