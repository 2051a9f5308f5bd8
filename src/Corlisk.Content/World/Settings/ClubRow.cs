/*
 * Builds a street of clubs: its ground, its fronts, the palace at the far end and the lights
 * overhead. Each front starts as a Hall, a stepped tower with windows; Club adds a marquee and a
 * blade sign where there is room, and End puts a sunburst on the same base. Large shapes go into a
 * building's Body and small ones into its Trim, which Scenery stops drawing at a distance. Scenery
 * also drops the gleams when the lamps have no strength.
 */
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>Dance halls and theatres in dark stone and neon, under strings of bulbs.</summary>
internal sealed class ClubRow : Quarter
{
    private static readonly Color road = Color.Hex("#5F5B7A");
    private static readonly Color[] stone =
        [Color.Hex("#6A4A86"), Color.Hex("#3F5C8C"), Color.Hex("#8C4060"), Color.Hex("#C9AE92"), Color.Hex("#3D7078")];
    private static readonly string[] signs = ["JAZZ", "CLUB", "DANCE", "BAR", "SWING", "REVUE", "DICE"];
    private static readonly string[] bills = ["TONIGHT", "BIG BAND", "FOLLIES", "CABARET", "LATE SHOW"];
    private static readonly string[] names = ["BLUE MOON", "THE ORCHID", "STARLIGHT", "GOLD ROOM"];

    public override float LotWidth => 9;

    public override float SpanSpacing => 11;

    public override Prop Ground(float length)
    {
        var ground = Roadway(length, road, Color.Hex("#A596AC"));
        Mottle(ground, road, 5.2f, length, 40, new(0.7f, 0.3f));
        // A chrome strip 0.07 m wide lies on a dark one of 0.2 m, 0.75 m to either side of the
        // middle. The heights of 0.012 and 0.018 m keep the layers apart, since surfaces at one
        // height would flicker.
        ground.BothSides(b => b.Paint(road.Shade(0.75f)).Tile(0.75f, length / 2, 0.2f, length, 0.012f)
            .Paint(Chrome.Shade(0.8f)).Tile(0.75f, length / 2, 0.07f, length, 0.018f));
        // Spaced gives offsets from the middle of the length, while the ground runs from 0 to
        // length, hence the added length / 2.
        Gleam[] spill =
            [.. Joinery.Spaced(length, 7).Select(z => Gleam.Pool(Rng.Range(-4f, 4), length / 2 + z, 7, Deal(Neon).WithAlpha(0.3f)))];
        return ground.ToProp() with { Gleams = spill };
    }

    public override Prop Lot(float width, int side) => Club(width, Rng.Range(9.5f, 13)).Finish();

    public override Prop End()
    {
        var palace = Marquee(Hall(12, 15, Neon[0]), Neon[0]);
        var b = palace.Body;
        // Nine rays stand 19 degrees apart, from -76 to 76. The test for even rays also holds
        // below zero: -3 % 2 is -1, which is not 0, so odd rays on both sides take Neon[0] and
        // even ones Neon[2].
        for (var ray = -4; ray <= 4; ray++)
        {
            var way = (Quaternion.Euler(0, 0, ray * 19) * Vector3.Up).XY;
            b.Paint(Neon[ray % 2 == 0 ? 2 : 0], glow: 1)
                .Stroke(new Vector2(0, 9.2f) + way * 1.6f, new Vector2(0, 9.2f) + way * 5.2f, 0.2f, 0.5f);
        }

        // The dark backing stands out 0.45 m, just behind the rays' 0.5, and its radius of 5.7 m
        // holds their tips. Its top is at 9 + 5.7 = 14.7 m, within the hall's wall of 15.
        b.Paint(Midnight).Arch(0, 9, 5.7f, 0.45f).Paint(Neon[2], glow: 1).Arch(0, 9, 1.3f, 0.5f);
        b.Put(new(0, 0, -0.6f), 0, _ => Overheads.Board(b, "PARADISE", 6.9f, new(10, 2.1f), Midnight, Neon[1], glow: 1));
        palace.Gleams.Add(new Gleam(new(0, 10, -1.2f), 20, Neon[0].WithAlpha(0.5f)));
        // The palace is 12 m wide and its neighbours 9, so their middles lie 6 + 4.5 = 10.5 m out
        // for the walls to meet. A change to either width must change these offsets.
        return Row((Club(9, 10).Finish(), -10.5f), (palace.Finish(), 0), (Club(9, 11).Finish(), 10.5f));
    }

    public override Prop Span(int index) => index % 3 == 0 ? NeonArch() : Bulbs();

    public override Prop Furniture(int index) =>
        index % 3 == 0 ? Furnishings.StreetLamp : index % 3 == 1 ? Furnishings.Palm : Furnishings.Hydrant;

    private Building Club(float width, float height)
    {
        var neon = Deal(Neon);
        var club = Hall(width, height, neon);
        // The poster frames in Marquee reach 2.3 + 0.55 = 2.85 m from the middle, 5.7 m in all, so
        // a front under 6 m stays a bare hall. The hall's ledge and the blade sign share one neon,
        // while the canopy is dealt its own.
        return width < 6 ? club : Marquee(club, Deal(Neon)).BladeSign(Deal(signs), 0, Midnight, neon, glow: 1, size: 1.6f);
    }

    private Building Hall(float width, float height, Color neon)
    {
        var club = House(width, height, Deal(stone));
        // Two setbacks crown the wall, 1.2 and 1.1 m high, so a hall stands 2.3 m taller than the
        // height passed in: 12 gives 14.3.
        club.Piers(Midnight).Body.Paint(club.Wall).Block(0, height, 2, width * 0.66f, 1.2f, 4)
            .Block(0, height + 1.2f, 1.5f, width * 0.33f, 1.1f, 3);
        club.Body.Paint(neon, glow: 1).Ledge(0, height - 0.3f, width, 0.12f, 0.2f).Paint(Midnight).Panel(0, 0, width, 3.2f, 0.03f);
        foreach (var x in width > 2 ? Joinery.Spaced(width - 1, 1.9f) : [])
        {
            // A row is added only if 2.4 m remain below the wall's top: a 9.5 m hall gets one, at
            // 4.8, and a 13 m hall three, at 4.8, 7.2 and 9.6.
            for (var y = 4.8f; y + 2.4f < height; y += 2.4f)
                club.Glaze().Panel(x, y, 0.9f, 2, 0.04f);

            // The fin ends at height - 0.6, short of the neon ledge at height - 0.3.
            club.Trim.Paint(Ochre).Ledge(x + 0.7f, 4.2f, 0.16f, height - 4.8f, 0.22f);
        }

        return club;
    }

    /// <summary>A canopy edged with bulbs, over the doors and their carpet.</summary>
    private Building Marquee(Building club, Color neon)
    {
        const float Wide = 4.6f, Reach = 2.3f, Under = 3;
        // Dealt once, because Words runs for the front and for both flanks, and they must show the
        // same bill.
        var bill = Deal(bills);
        club.Body.Paint(Ochre).ArchedPanel(0, 0, 2.4f, 1.7f, 0.06f).Paint(Lamplight, glow: 1).ArchedPanel(0, 0, 2, 1.7f, 0.09f)
            .Paint(Velvet).Tile(0, -1.1f, 2.2f, 2.2f, 0.07f);
        // The canopy's middle lies half its reach before the wall, so its back touches the wall at
        // z = 0 and its front is at -2.3.
        club.Body.Put(new(0, Under, -Reach / 2), 0, b => b.Paint(neon, glow: 1).Block(0, 0, 0, Wide, 1, Reach)
            .FrontAndBack(Reach, _ => Band(b, Wide)).Flanks(Wide, _ => Band(b, Reach)));
        club.Trim.Put(new(0, Under, -Reach / 2), 0, b => b.Put(new(0, 0, -Reach / 2), 0, _ => Words(b, Wide))
            .Flanks(Wide, _ => Words(b, Reach)));
        club.Trim.BothSides(b => b.Paint(Ochre).Panel(2.3f, 0.5f, 1.1f, 1.7f, 0.06f)
            .Paint(neon, glow: 0.7f).Panel(2.3f, 0.6f, 0.9f, 1.5f, 0.09f));
        club.Gleams.Add(Gleam.Pool(0, -2, 8, LampHaze.WithAlpha(0.6f)));
        return club;

        static void Band(MeshBuilder b, float width) => b.Paint(Cream, glow: 1).Panel(0, 0.16f, width - 0.16f, 0.68f, 0.02f);

        // The letters stand out 0.04 m, to clear the band's 0.02.
        void Words(MeshBuilder b, float width) => b.Paint(Midnight).Write(bill, 0, 0.5f, 0.36f, width - 0.4f, 0.04f);
    }

    private Prop Bulbs()
    {
        var (line, gleams) = (new MeshBuilder(), new List<Gleam>());
        Overheads.Garland(line, Street.Headroom + 0.4f, Rng.Range(-2.5f, 2.5f), 14, (at, i) =>
        {
            line.Paint(i % 2 == 0 ? Lamplight : Deal(Neon), glow: 1).Ball(at + Vector3.Down * 0.14f, 0.14f, 4);
            if (i % 2 == 0)
                gleams.Add(new Gleam(at + Vector3.Down * 0.14f, 1.3f, LampHaze));
        });
        return line.ToProp() with { Gleams = gleams };
    }

    private Prop NeonArch()
    {
        const float Foot = Street.Headroom + 0.3f;
        var (arch, neon) = (new MeshBuilder(), Deal(Neon));
        Overheads.Girder(arch.Paint(Iron), new(-8, Foot + 0.4f, 0), new(8, Foot + 0.4f, 0), 1, 0.14f);
        Overheads.Board(arch, Deal(names), Foot, new(8.5f, 1.8f), Midnight, neon, glow: 1).FrontAndBack(0.3f, b =>
        {
            // Whole discs make the rings, each covering the middle of the one before: 1.95 over
            // 2.1 leaves a rim of 0.15 m. They must go from large to small, as each stands 0.02 m
            // further out. The depth starts from 0 again on each face, since it is declared inside
            // the callback.
            var proud = 0f;
            foreach (var (radius, color) in new[] { (2.1f, Neon[2]), (1.95f, Midnight), (1.4f, neon), (1.25f, Midnight), (0.7f, Neon[2]) })
                b.Paint(color, glow: 1).Arch(0, Foot + 1.8f, radius, proud += 0.02f);
        });
        Gleam[] gleams = [new(new(0, Foot + 1.3f, -0.5f), 12, neon.WithAlpha(0.45f)), Gleam.Pool(0, -1, 11, neon.WithAlpha(0.35f))];
        return arch.ToProp() with { Gleams = gleams };
    }
}
