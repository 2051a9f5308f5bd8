/*
 * Builds a street of shops that ends at a market hall with a clock tower. The lots and the hall's
 * neighbours all come from Townhouse, which gives a shopfront and a sign or fire escape only to
 * houses wide enough. Span hangs bunting, a bridge or a railway across the lane, with heights
 * counted from Street.Headroom, so a change there moves them together. The bridge and the railway
 * neither cast nor receive shadows.
 */
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>Shops under striped awnings, bunting, and an elevated railway.</summary>
internal sealed class Market : Quarter
{
    private static readonly string[] shops = ["BAKERY", "BARBER", "GROCER", "TAILOR", "DINER", "BOOKS", "BUTCHER", "FLOWERS", "LAUNDRY"];
    private static readonly string[] signs = ["HOTEL", "CAFE", "HATS", "LOANS", "PIES", "ROOMS"];
    private static readonly string[] names = ["OLD MARKET", "APPLE COURT", "CORN STREET", "MILL ROW"];

    public override Prop Ground(float length)
    {
        var ground = Roadway(length, Asphalt, Pavement);
        Mottle(ground, Asphalt, 5.2f, length, 60, new(0.5f, 0.26f));
        // Dashes of 1.6 m come about every 3.5 m, which leaves some 1.9 m bare between them.
        foreach (var z in Joinery.Spaced(length, 3.5f))
            ground.Paint(Cream.Shade(0.92f)).Tile(0, length / 2 + z, 0.16f, 1.6f, 0.014f);

        // The offset of 1 to 3.5 m goes to either side, so that a cover 0.5 m in radius stays
        // clear of the dashes in the middle.
        var manhole = new Vector2(Rng.Range(1f, 3.5f) * (Rng.Chance(0.5f) ? 1 : -1), Rng.Range(0, length));
        ground.Paint(Slate).Spot(manhole.X, manhole.Y, 0.5f, 0.014f).Paint(Asphalt.Shade(0.92f)).Spot(manhole.X, manhole.Y, 0.4f, 0.02f);
        return ground.ToProp();
    }

    public override Prop Lot(float width, int side) => Townhouse(width, Rng.Range(2, 4)).Finish();

    public override Prop End()
    {
        var hall = House(8, 14.5f, Sandstone).Shop("MARKET HALL", Bottle).Awning(Poppy).Windows(Cream).Cornice(Cream).Piers(Cream);
        // The tower starts at the hall's height of 14.5 m, and its roof tapers to a point at 14.5
        // + 3.8 + 3.2 = 21.5. The clock's shift of -1.8 is half the tower's depth, which puts it
        // on the front face.
        hall.Body.Put(new(0, 14.5f, 2), 0, b => b.Paint(Sandstone).Block(0, 0, 0, 3.6f, 3.8f, 3.6f)
            .Paint(Teal).Block(0, 3.8f, 0, 4.3f, 3.2f, 4.3f, taper: 0)
            .Put(new(0, 0, -1.8f), 0, _ => Overheads.Clock(b, 2.1f, 1.1f)));
        // Half of 8 and half of 11 make 9.5, so the walls of the three buildings meet.
        return Row((Townhouse(11, 2).Finish(), -9.5f), (hall.Finish(), 0), (Townhouse(11, 2).Finish(), 9.5f));
    }

    /// <summary>
    /// Every third span is a heavy one, bridge and railway in turn, with two lines of bunting
    /// between them.
    /// </summary>
    public override Prop Span(int index) => (index % 6) switch
    {
        2 => Bridge(),
        5 => Railway(),
        _ => Bunting(),
    };

    public override Prop Furniture(int index) => (index % 6) switch
    {
        0 or 3 => Furnishings.StreetLamp,
        1 => Furnishings.Tree,
        2 => Furnishings.Boxes,
        4 => Furnishings.Hydrant,
        _ => Furnishings.Bench,
    };

    private Building Townhouse(float width, int storeys)
    {
        var house = House(width, Building.GroundFloor + storeys * Building.Storey + Rng.Range(0.3f, 0.9f), Deal(Walls));
        house.Windows(Cream).Cornice(Cream).Piers(house.Wall.Shade(0.88f)).Roof();
        // A narrow house ends here, with windows and a roof but no shop, awning or sign.
        if (width < 4.5f)
            return house;

        var color = Deal(Cloths);
        house.Shop(Deal(shops), color).Awning(color);
        return Rng.Chance(0.55f)
            ? house.BladeSign(Deal(signs), width / 2 - 0.25f, Deal(Cloths).Shade(0.8f), Cream, glow: 0.6f)
            : house.FireEscape(0);
    }

    private Prop Bunting()
    {
        var line = new MeshBuilder();
        // Cream flags part the coloured ones. For these, i / 2 % 4 takes 1, 3, 5 and 7 to 0, 1, 2
        // and 3, and 9 back to 0, so Cloths needs at least four entries.
        Overheads.Garland(line, Street.Headroom + 0.6f, Rng.Range(-2f, 2), 22, (at, i) => line
            .Paint(i % 2 == 0 ? Cream : Cloths[i / 2 % 4], glow: 0.35f)
            .Sheet(at + new Vector3(-0.26f, 0, 0), at + new Vector3(0.26f, 0, 0), at + new Vector3(0, -0.6f, 0)));
        return line.ToProp();
    }

    /// <summary>A covered passage from one house to another, on an arch.</summary>
    private Prop Bridge()
    {
        const float Floor = Street.Headroom + 0.7f;
        var b = new MeshBuilder().Paint(Brick).Block(0, Floor, 0, 16, 3.2f, 2.6f)
            .Paint(Teal).Block(0, Floor + 3.2f, 0, 16.4f, 1.1f, 3.3f, taper: 0.8f);
        // Half an arch is drawn and mirrored, so its edge must stay at x = 0 for the halves to
        // meet. The underside climbs from 4 m at the wall towards Floor in the middle, and a depth
        // of 2.8 m makes it stand out 0.1 m from the passage on each face.
        b.Paint(Sandstone).BothSides(_ =>
            b.Extrude(2.8f, 0, (0, Floor), (0, Floor + 0.4f), (8, Floor + 0.4f), (8, 4), (7.2f, 5.6f), (5.6f, 6.5f), (3, Floor - 0.1f)));
        b.FrontAndBack(2.6f, _ =>
        {
            // Windows centred within 1 m of the middle are left out, as the clock goes there.
            foreach (var x in Joinery.Spaced(15, 2.1f).Where(x => MathF.Abs(x) > 1))
            {
                b.Paint(Cream).ArchedPanel(x, Floor + 0.9f, 1.3f, 1.2f, 0.03f);
                Climate.Glaze(b, Rng).ArchedPanel(x, Floor + 1, 1.02f, 1.1f, 0.06f);
            }

            Overheads.Clock(b, Floor + 1.8f, 0.85f);
        });
        return b.ToProp() with { CastsShadows = false };
    }

    private Prop Railway()
    {
        const float Deck = Street.Headroom + 0.2f;
        // BothSides within FrontAndBack repeats the post and its brace four times, at x = -7.3 and
        // 7.3 on both edges of the deck.
        var b = new MeshBuilder().Paint(Bottle, glow: 0.3f).Block(0, Deck, 0, 17, 0.3f, 3).FrontAndBack(3, side => side.Paint(Bottle)
            .BothSides(_ => side.Block(7.3f, 0, 0, 0.45f, Deck, 0.45f).Beam(new(7.3f, Deck - 1.8f, 0), new(5.5f, Deck, 0), 0.22f)));
        Overheads.Girder(b.Paint(Bottle), new(-8.5f, Deck, -1.5f), new(8.5f, Deck, -1.5f), 1.3f, 0.24f);
        // The board hangs at z = -1.6, 0.1 m before the girder, so that the girder's middle line
        // does not cut through it.
        b.Put(new(0, 0, -1.6f), 0, _ => Overheads.Board(b, Deal(names), Deck + 0.1f, new(6, 1.05f), Poppy.Shade(0.8f), Cream, glow: 0.6f));
        // The coach stands at Deck + 0.3, the top of the deck's slab, so the two figures must
        // change together.
        return b.Put(RollingStock.Coach(Ochre), new(Rng.Range(-3f, 3), Deck + 0.3f, 0)).ToProp() with { CastsShadows = false };
    }
}
