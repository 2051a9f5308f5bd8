/*
 * Supplies the pieces of an indoor street, which Street asks for once Quarter.Of has set Climate
 * and Rng. The trusses from Span and the bays from Surround share the heights Eaves and Ridge,
 * with RoofAt giving the slope between them, and the end walls rise a metre above the ridge so
 * that they meet the roof. Goods, slabs and notices draw on the shared Rng, so the order of calls
 * decides what a seed gives.
 */
using static Corlisk.Content.Joinery;
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>A bootlegger's hall: racks, vats and stills under trusses and a glass roof.</summary>
internal sealed class Warehouse : Quarter
{
    private const float Eaves = 8;
    private const float Ridge = 12.5f;
    private const float Wall = Street.HalfWidth + Alley.Depth;

    private static readonly Color concrete = Color.Hex("#98968F");
    private static readonly string[] notices = ["NO SMOKING", "OLIVE OIL", "KEEP OUT", "COUGH SYRUP"];

    public override float LotWidth => 6.5f;

    public override float SpanSpacing => 9;

    /// <summary>
    /// Street then hangs spans even over a level seen from above, and carries them to one
    /// SpanSpacing from the far end instead of stopping at its forecourt.
    /// </summary>
    public override bool IsIndoors => true;

    public override Prop Ground(float length)
    {
        // The darker sheet lies a centimetre below the slabs and shows between them as joints:
        // 2.75 metre slabs at a spacing of about 2.8 leave some 0.05.
        var floor = new MeshBuilder().Paint(concrete.Shade(0.8f)).Tile(0, length / 2, GroundWidth, length, -0.01f);
        foreach (var z in Spaced(length, 2.8f))
        {
            foreach (var x in Spaced(16.8f, 2.79f))
                floor.Paint(concrete.Shade(Rng.Range(0.94f, 1.06f))).Tile(x, length / 2 + z, 2.75f, 2.75f, 0);
        }

        Mottle(floor, concrete.Shade(0.94f), 5, length, 12, new(0.6f, 0.25f));
        floor.Paint(concrete.Shade(0.8f)).Spot(Rng.Range(-4f, 4), Rng.Range(1, length - 1), Rng.Range(0.4f, 0.8f), 0.012f, 7);
        return floor.Paint(Ochre).BothSides(b => b.Tile(4.6f, length / 2, 0.2f, length, 0.015f)).ToProp();
    }

    public override Prop Lot(float width, int side)
    {
        var lot = new MeshBuilder();
        if (width > 5 && Rng.Chance(0.35f))
            lot.Put(new(0, 0, 2.2f), 0, Rng.Chance(0.5f) ? Brewing.Vat : Brewing.Still);
        else
            Rack(lot, width);

        lot.Paint(Brick.Shade(0.9f)).Block(0, 0, 4.2f, width, 2.8f, 3.6f);
        return lot.ToProp(Prop.Solid(width, 5, Alley.Depth, new(0, 0, Alley.Depth / 2)));
    }

    public override Prop End()
    {
        var gable = House(GroundWidth, Ridge + 1, Color.Lerp(Brick, Slate, 0.4f));
        var b = gable.Body.Paint(Sandstone).ArchedPanel(0, 5.6f, 8, 1.6f, 0.05f)
            .Paint(Skylight, glow: 1).ArchedPanel(0, 5.9f, 7.2f, 1.3f, 0.1f).Paint(Iron);
        // The bars fan out from (0, 6) to an arc of radius 3.6 about (0, 7.2), 30 degrees apart:
        // bar 0 ends at (0, 10.8), bars -3 and 3 at a height of 7.2.
        for (var bar = -3; bar <= 3; bar++)
            b.Stroke(new(0, 6), new Vector2(0, 7.2f) + (Quaternion.Euler(0, 0, bar * 30) * Vector3.Up).XY * 3.6f, 0.13f, 0.14f);

        b.Ledge(0, 4.3f, 9, 0.25f, 0.3f).Paint(Cream).Write("BONDED STORE", 0, 5.05f, 0.6f, 8, 0.05f).BothSides(_ => b
            .Paint(Teal).Ledge(1.8f, 0, 3.5f, 4.3f, 0.15f)
            .Paint(Cream).Stroke(new(0.3f, 0.3f), new(3.3f, 4), 0.18f, 0.18f).Stroke(new(3.3f, 0.3f), new(0.3f, 4), 0.18f, 0.19f)
            .Paint(Sandstone).Ledge(5.6f, 0, 0.8f, Ridge, 0.3f));
        return gable.Finish();
    }

    /// <summary>A truss on its columns, with lamps and now and then a notice.</summary>
    public override Prop Span(int index)
    {
        var truss = new MeshBuilder().Paint(Bottle).BothSides(b => b.Block(7.7f, 0, 0, 0.4f, Eaves, 0.4f)
            .Beam(new(0, Eaves, 0), new(Wall, Eaves, 0), 0.26f).Beam(new(0, Ridge, 0), new(Wall, Eaves, 0), 0.3f)
            .Beam(new(7.7f, Eaves - 1.8f, 0), new(5.9f, Eaves, 0), 0.18f)
            .Beam(new(0, Ridge, 0), new(3, Eaves, 0), 0.15f).Beam(new(3, Eaves, 0), new(5.6f, RoofAt(5.6f), 0), 0.15f)
            .Beam(new(5.6f, RoofAt(5.6f), 0), new(7.7f, Eaves, 0), 0.15f));
        truss.BothSides(b => b.Paint(Iron).Beam(new(3.4f, Eaves, 0), new(3.4f, Street.Headroom + 0.4f, 0), 0.04f)
            .Put(new(3.4f, Street.Headroom + 0.1f, 0), 0, Furnishings.Shade));
        if (index % 3 == 1)
            Overheads.Board(truss, Deal(notices), Eaves - 1.2f, new(5, 1.05f), Cream, Rust);

        Gleam[] lamps = [.. Furnishings.Shine(new(-3.4f, Street.Headroom, 0)), .. Furnishings.Shine(new(3.4f, Street.Headroom, 0))];
        return truss.ToProp() with { Gleams = lamps };
    }

    public override Prop Furniture(int index) => index % 2 == 0 ? Furnishings.Boxes : Furnishings.Barrels;

    /// <summary>The walls and the roof, which throw no shadow, so that the sun seems to come through the glass.</summary>
    public override void Surround(Scenery scenery, float from, float to)
    {
        // The last bay is a whole one and may overrun: from -12 to 30, bays start at -12, -3, 6,
        // 15 and 24, and the last ends at 33.
        for (var z = from; z < to; z += SpanSpacing)
        {
            var bay = new MeshBuilder().BothSides(b =>
            {
                Slope(b.Paint(Skylight, glow: 1), 0, 3.2f);
                Slope(b.Paint(Timber.Shade(Rng.Range(1.3f, 1.45f)), glow: 0.15f), 3.2f, Wall + 1);
                foreach (var x in (float[])[0.05f, 1.6f, 3.2f, 6, 9])
                    b.Paint(Timber).Beam(new(x, RoofAt(x), 0), new(x, RoofAt(x), SpanSpacing), 0.16f);

                b.Put(new(Wall + 0.5f, 0, SpanSpacing / 2), 90, _ => b.Paint(Brick).Panel(0, 0, SpanSpacing, Eaves + 1, 0)
                    .Paint(Skylight, glow: 1).ArchedPanel(0, 4.4f, 3, 1.6f, 0.05f));
            });
            scenery.Place(bay.ToProp() with { CastsShadows = false }, 0, z);
        }
    }

    /// <summary>
    /// The base class would set lots beside the landmark, and these end well below the roof, so a
    /// full gable closes the hall instead.
    /// </summary>
    protected override Prop EndAround(Prop landmark) => Row((House(GroundWidth, Ridge + 1, Brick).Finish(), 0), (landmark, 0));

    /// <summary>
    /// Worked out on each use because Climate is still null while the constructor runs.
    /// </summary>
    private Color Skylight => Color.Lerp(Climate.Horizon, Climate.Fog, 0.5f);

    /// <summary>
    /// Takes x as a distance from the ridge: 12.5 at 0, 10.25 halfway and 8 at Wall. Lerp doesn't
    /// clamp, so Surround can carry the roof a metre past the wall, where it drops below the eaves.
    /// </summary>
    private static float RoofAt(float x) => float.Lerp(Ridge, Eaves, x / Wall);

    /// <summary>The underside of the roof between two distances from the ridge.</summary>
    private void Slope(MeshBuilder b, float from, float to) => b.Face(
        new(from, RoofAt(from) + 0.15f, 0), new(to, RoofAt(to) + 0.15f, 0), new(to, RoofAt(to) + 0.15f, SpanSpacing),
        new(from, RoofAt(from) + 0.15f, SpanSpacing));

    private void Rack(MeshBuilder b, float width)
    {
        const float Shelf = 1.9f;
        b.Paint(Denim).BothSides(_ => b
            .Block(width / 2 - 0.15f, 0, 0.1f, 0.18f, 3 * Shelf + 0.3f, 0.18f)
            .Block(width / 2 - 0.15f, 0, 2.3f, 0.18f, 3 * Shelf + 0.3f, 0.18f));
        for (var level = 0; level < 3; level++)
        {
            b.Paint(Ochre).Block(0, level * Shelf, 1.2f, width - 0.2f, 0.16f, 2.3f);
            // A rack no wider than 2 metres stays empty. Where is lazy, so each Chance falls
            // between the draws for the goods before and after it; listing the spots first would
            // change what a seed gives.
            foreach (var x in Spaced(width - 0.5f, 1.9f).Where(_ => width > 2 && Rng.Chance(0.85f)))
                b.Put(Rng.Chance(0.25f) ? Cargo.RoughBarrel : Rng.Pick(Cargo.RoughCrates), new(x, level * Shelf + 0.16f, 0.8f),
                    Rng.Range(-8f, 8), Rng.Range(1.25f, 1.6f));
        }
    }
}
