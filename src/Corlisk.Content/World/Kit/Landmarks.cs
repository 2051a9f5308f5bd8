/*
 * Turns a Landmark value into one prop, drawn against a wall plane at z = 0 with -z toward the
 * viewer. Methods with a house start from House, which hands climate and rng to a Building, then
 * add shapes to its Body and lights to its Gleams, and end with Finish. The static ones fill a
 * MeshBuilder of their own and state colliders and gleams themselves. Put hands its lambda the
 * same builder it was called on, so a lambda may ignore its argument and draw on b, still within
 * Put's position and turn.
 */
using static Corlisk.Content.Joinery;
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>Builds each <see cref="Landmark"/>, with its front at z = 0. A quarter adds what stands on either side of it.</summary>
internal sealed class Landmarks(Climate climate, Rng rng)
{
    public const float Width = 14;

    /// <summary>
    /// The schooner is set 11 back from the front and is given no collider. A value without an arm
    /// throws, so a new Landmark that should be built here needs its own.
    /// </summary>
    public Prop Build(Landmark landmark) => landmark switch
    {
        Landmark.Bank => Bank(),
        Landmark.Chapel => Chapel(),
        Landmark.Terminus => Terminus(),
        Landmark.Silos => Silos(),
        Landmark.Casino => Casino(),
        Landmark.Funfair => Funfair(),
        Landmark.Mansion => Mansion(),
        Landmark.Lighthouse => Lighthouse(),
        Landmark.Schooner => new MeshBuilder().Put(Ships.Schooner(), new(0, 0, 11)).ToProp(),
        Landmark.Distillery => Distillery(),
        Landmark.Speakeasy => Speakeasy(),
        _ => throw new ArgumentOutOfRangeException(nameof(landmark), landmark, "A quarter builds its usual end itself."),
    };

    /// <summary>
    /// Zero points up and the angle grows toward -x, so 90 gives (-1, 0).
    /// </summary>
    private static Vector2 Toward(float degrees) => (Quaternion.Euler(0, 0, degrees) * Vector3.Up).XY;

    /// <summary>A disc of wedges in two colours.</summary>
    private static MeshBuilder Wheel(MeshBuilder b, float y, float radius, float proud, Color even, Color odd)
    {
        // The count must stay even, or the first and last wedges would share a colour where they
        // meet. Rim(16) is a full turn and lands on Rim(0), which closes the disc.
        const int Wedges = 16;
        var hub = new Vector2(0, y);
        // Rim angles grow anticlockwise as seen from the front, so Rim(i + 1) comes before Rim(i):
        // a face shows on the side from which its corners run clockwise.
        for (var i = 0; i < Wedges; i++)
            b.Paint(i % 2 == 0 ? even : odd, glow: 0.8f).Face(hub.WithZ(-proud), Rim(i + 1), Rim(i));

        return b;

        Vector3 Rim(int index) => (hub + Toward(index * 360f / Wedges) * radius).WithZ(-proud);
    }

    /// <summary>
    /// Plinth, shaft and capital add up to height, so what rests on the column can start there. The
    /// height must exceed 0.9, which plinth and capital take between them.
    /// </summary>
    private static void Column(MeshBuilder b, float height) => b.Paint(Cream).Block(0, 0, 0, 1.2f, 0.5f, 1.2f)
        .Lathe(8, (0.48f, 0.5f), (0.38f, height - 0.4f)).Block(0, height - 0.4f, 0, 0.9f, 0.4f, 0.9f, taper: 1.3f);

    private static MeshBuilder Doorway(MeshBuilder b, Color frame, Color leaves) => b.Paint(frame).ArchedPanel(0, 0, 3.2f, 2.8f, 0.06f)
        .Paint(Lamplight, glow: 1).Arch(0, 2.8f, 1.25f, 0.1f)
        .BothSides(_ => b.Paint(leaves).Panel(0.64f, 0, 1.22f, 2.7f, 0.1f)
            .Paint(leaves.Shade(0.8f)).Panel(0.64f, 0.25f, 0.8f, 0.9f, 0.13f).Panel(0.64f, 1.45f, 0.8f, 1, 0.13f));

    private Building House(float height, Color wall) => new(climate, rng, Width, height, wall);

    private Prop Bank()
    {
        var bank = House(9, Pavement);
        var b = Doorway(bank.Body, Ochre, Bottle);
        // The inner plinths reach in to 1.9 - 0.6 = 1.3, just clear of the door leaves, which end
        // at 1.25.
        foreach (var x in (float[])[-5.8f, -3.6f, -1.9f, 1.9f, 3.6f, 5.8f])
            b.Put(new(x, 0, -1), 0, _ => Column(b, 6.6f));
        foreach (var x in (float[])[-4.7f, 4.7f])
            bank.Glaze().ArchedPanel(x, 1.6f, 1.1f, 3.2f, 0.05f);

        // The beam rests on the columns at 6.6 and ends at 8.1, where the gable starts. Its face
        // is at -0.7 - 0.9 = -1.6, so letters at 1.63 stand 0.03 before it.
        b.Paint(Cream).Block(0, 6.6f, -0.7f, Width, 1.5f, 1.8f).Paint(Bottle).Write("SAVINGS BANK", 0, 7.35f, 0.85f, 11, 1.63f);
        b.Put(new(0, 0, -1.5f), 0, _ => Roofs.Gable(b, Width, 8.1f, 3, 3, Sandstone, Cream)
            .Paint(Ochre, glow: 0.4f).Disc(0, 9.3f, 0.8f, 0.05f));
        b.Put(new(0, 9, 4), 0, _ => b.Loft(
            Section.Round(10),
            Hoop(0, 3.2f, Cream), Hoop(3, 3.2f, Teal), Hoop(4.8f, 2.6f, Teal), Hoop(6, 1.2f, Ochre), Hoop(7.4f, 0, Ochre)));
        return bank.Finish();
    }

    private Prop Chapel()
    {
        var chapel = House(8, Color.Hex("#A9A2B4")).Piers(Cream);
        var b = Doorway(Roofs.Gable(chapel.Body, 9, 8, 4.2f, Building.Depth, chapel.Wall, Slate), Cream, Timber);
        // Each smaller disc stands 0.05 further out than the one behind it, so the cream shows as
        // a rim from 1.95 to 2.25.
        Wheel(b.Paint(Cream).Disc(0, 7.2f, 2.25f, 0.05f, 16), 7.2f, 1.95f, 0.1f, Neon[2], Denim.Shade(1.4f))
            .Paint(Poppy, glow: 1).Disc(0, 7.2f, 0.6f, 0.15f);
        // A block 3 deep, centred on z = 1.5, brings the tower's face to the local z = 0 that
        // Ledge and ArchedPanel draw against.
        b.BothSides(_ => b.Put(new(5.2f, 0, -0.6f), 0, tower => tower.Paint(chapel.Wall.Shade(1.08f)).Block(0, 0, 1.5f, 3, 11, 3)
            .Paint(Cream).Ledge(0, 5.4f, 3.2f, 0.3f, 0.2f).Ledge(0, 10.8f, 3.3f, 0.35f, 0.25f)
            .Paint(Lamplight, glow: 0.9f).ArchedPanel(0, 1.8f, 1, 2.2f, 0.04f).Paint(Iron).ArchedPanel(0, 7, 1.4f, 2.2f, 0.04f)
            .Paint(Teal).Block(0, 11, 1.5f, 3.4f, 5.5f, 3.4f, taper: 0)));
        chapel.Gleams.Add(new Gleam(new(0, 7.2f, -0.6f), 9, LampHaze.WithAlpha(0.5f)));
        return chapel.Finish();
    }

    private Prop Terminus()
    {
        var station = House(7, Sandstone).Piers(Brick);
        // The rod's axis lies at the house's height of 7, so its upper half makes the round roof
        // and its lower half is below the eaves.
        var b = station.Body.Put(new(0, 7, 0.2f), 0, roof => roof.Paint(Bottle).Rod(default, new(0, 0, 6), 6.6f, 16));
        b.Paint(Lamplight, glow: 0.85f).Arch(0, 7, 5.9f, 0.02f).Paint(Bottle);
        // Five bars fan out from -60 to 60 degrees, 0.03 before the lit arch so that they aren't
        // in its plane.
        for (var bar = -2; bar <= 2; bar++)
            b.Stroke(new(0, 7), new Vector2(0, 7) + Toward(bar * 30) * 5.9f, 0.2f, 0.05f);
        foreach (var x in Spaced(12, 4))
            b.Put(new(x, 0, 0), 0, _ => Doorway(b, Brick, Bottle));

        Overheads.Board(Overheads.Clock(b, 8.6f, 1.3f), "TERMINUS", 5.1f, new(10, 1.7f), Bottle, Cream, glow: 0.7f);
        station.Gleams.Add(Gleam.Pool(0, -2, 14, LampHaze.WithAlpha(0.5f)));
        return station.Finish();
    }

    private Prop Silos()
    {
        var shed = House(4, Teal).Piers(Cream);
        var b = Doorway(shed.Body, Cream, Rust);
        // Three silos stand 14 / 3 = 4.67 apart, just clear of each other at a radius of 2.3.
        // Their lofts start at 4, the shed's height.
        foreach (var x in Spaced(Width, 4.6f))
        {
            b.Put(new(x, 0, 3.2f), 0, _ => b.Loft(
                Section.Round(10),
                Hoop(4, 2.3f, Cream), Hoop(8.2f, 2.3f, Poppy), Hoop(9.2f, 2.3f, Cream), Hoop(11, 2.3f, Slate), Hoop(12.2f, 0.9f, Slate)));
        }

        b.Paint(Rust).Block(0, 12, 3.2f, 12, 1.8f, 2.4f).Paint(Slate).Block(0, 13.8f, 3.2f, 12.6f, 0.8f, 3, taper: 0.8f);
        // The negative proud sets these panes behind the front, at z = 1.95, because the gallery's
        // face is at 3.2 - 1.2 = 2.
        foreach (var x in Spaced(11, 1.8f))
            shed.Glaze().Panel(x, 12.6f, 0.9f, 0.8f, -1.95f);

        Overheads.Board(b, "FLOUR MILLS", 4.6f, new(9, 1.5f), Denim.Shade(0.7f), Cream, glow: 0.7f);
        shed.Gleams.Add(Gleam.Pool(0, -2, 12, LampHaze.WithAlpha(0.5f)));
        return shed.Finish();
    }

    private Prop Casino()
    {
        var casino = House(12, Denim.Shade(0.8f)).Piers(Ochre);
        var b = Doorway(casino.Body, Ochre, Velvet).Paint(Neon[2], glow: 1).Disc(0, 10, 3.5f, 0.3f, 16);
        Wheel(b, 10, 3.2f, 0.35f, Poppy, Midnight).Paint(Bottle, glow: 0.8f).Disc(0, 10, 1.7f, 0.4f, 16)
            .Paint(Neon[2], glow: 1).Disc(0, 10, 0.5f, 0.45f);
        b.BothSides(_ =>
        {
            b.Paint(Lamplight, glow: 0.9f).ArchedPanel(3.3f, 0.8f, 1.4f, 1.8f, 0.05f).ArchedPanel(5.3f, 0.8f, 1.4f, 1.8f, 0.05f);
            // Tilts the whole card about the middle of its foot. A Disc of four sides has its
            // first corner at the left, so it stands on a point as a diamond.
            using (b.At(new(4.2f, 7, 0), new Vector3(0, 0, -18)))
                b.Paint(Cream, glow: 0.9f).Panel(0, 0, 2.4f, 3.4f, 0.2f).Paint(Poppy, glow: 1).Disc(0, 1.7f, 0.85f, 0.25f, 4);
        });
        b.Put(new(0, 0, -0.5f), 0, _ => Overheads.Board(b, "CASINO", 4.6f, new(8, 1.9f), Midnight, Neon[2], glow: 1));
        casino.Gleams.Add(new Gleam(new(0, 9, -1), 18, Neon[2].WithAlpha(0.35f)));
        return casino.Finish();
    }

    private static Prop Funfair()
    {
        const float Radius = 5.6f;
        var (hub, fair) = (new Vector2(0, 10), new MeshBuilder().Paint(Teal).Block(0, 0, 0.3f, Width, 3.4f, 0.6f));
        Doorway(fair, Cream, Poppy).Put(new(0, 0, -0.15f), 0, b => Stands.Valance(b, Width, 3.6f, 0.8f, Poppy));
        Overheads.Board(fair, "FUNFAIR", 3.6f, new(7, 1.5f), Midnight, Neon[0], glow: 1);
        fair.Paint(Cream).BothSides(b => b.Beam(new(3.5f, 0, 5), hub.WithZ(5), 0.4f));
        // The last pass joins 330 degrees to 360 and closes the rim. Negative prouds put the wheel
        // about 4.5 behind the front, between the cabins at 4 and the legs at 5. Cabins take the
        // rim's point but no turn, so they hang upright all the way round.
        for (var i = 0; i < 12; i++)
        {
            var (rim, next) = (hub + Toward(i * 30) * Radius, hub + Toward(i * 30 + 30) * Radius);
            fair.Paint(Cream, glow: 0.5f).Stroke(hub, rim, 0.12f, -4.6f).Paint(Neon[2], glow: 1).Stroke(rim, next, 0.22f, -4.5f)
                .Paint(Cloths[i % 4], glow: 0.5f).Block(rim.X, rim.Y - 1.2f, 4, 0.9f, 0.7f, 0.8f, taper: 1.3f)
                .Block(rim.X, rim.Y - 0.15f, 4, 1.3f, 0.4f, 1, taper: 0.2f);
        }

        // The collider covers the front wall; the wheel behind it has none.
        return fair.Paint(Poppy, glow: 1).Disc(0, hub.Y, 0.8f, -4.3f).ToProp(Prop.Solid(Width, 3.4f, 0.6f, new(0, 0, 0.3f)));
    }

    private Prop Mansion()
    {
        var mansion = House(9.6f, Cream).Windows(Ochre).Cornice(Sandstone).Piers(Sandstone);
        var b = Doorway(mansion.Body, Ochre, Velvet)
            .Paint(Slate).Block(0, 9.8f, Building.Depth / 2, Width, 2.8f, Building.Depth, taper: 0.7f);
        b.Put(new(0, 0, -1.5f), 0, _ => Roofs.Gable(b, 6.4f, 8.6f, 2.2f, 3, Sandstone, Slate)
            .Paint(Ochre, glow: 0.5f).Disc(0, 9.4f, 0.6f, 0.05f));
        // The banner's tail is a four-sided disc centred on its lower edge at 3.4. The radius of
        // 0.7 is half the banner's width of 1.4, so their sides meet.
        b.BothSides(_ => b.Put(new(2.6f, 0, -1), 0, porch => Column(porch, 8.6f)).Put(new(3.8f, 12.4f, 3), 0, Roofs.Chimney)
            .Paint(Velvet, glow: 0.3f).Panel(5.1f, 3.4f, 1.4f, 5.4f, 0.5f).Disc(5.1f, 3.4f, 0.7f, 0.5f, 4)
            .Paint(Ochre, glow: 0.6f).Disc(5.1f, 6.6f, 0.5f, 0.55f, 4).Paint(Leaf).Block(4.9f, 0, -0.8f, 3.2f, 1.4f, 1, bevel: 0.25f));
        mansion.Gleams.Add(Gleam.Pool(0, -2, 12, LampHaze.WithAlpha(0.5f)));
        return mansion.Finish();
    }

    private static Prop Lighthouse()
    {
        // Rock, tower, cottage and glow are all placed from foot, so moving it moves them
        // together.
        var (foot, rock) = (new Vector3(1.5f, 0, 16), new MeshBuilder());
        rock.Put(foot, 0, b => b.Paint(Slate.Shade(1.3f)).Ball(new(0, -0.5f, 0), new Vector3(6, 2.6f, 4.5f), 7)
            .Ball(new(-5, -0.8f, -1), 2.2f, 5)
            .Loft(
                Section.Round(10),
                Hoop(1, 2.3f, Cream), Hoop(4, 2.05f, Poppy), Hoop(6.5f, 1.85f, Cream), Hoop(9, 1.65f, Poppy), Hoop(11.5f, 1.45f, Iron),
                Hoop(12, 2.2f, Iron), Hoop(12.3f, 2.2f, Iron))
            .Paint(Lamplight, glow: 1).Lathe(8, (1.15f, 12.3f), (1.15f, 14)).Paint(Poppy).Lathe(8, (1.7f, 14), (0, 15.6f)));
        rock.Put(foot + new Vector3(-3.4f, 1, -2), 0, b => Roofs.Gable(b, 3.4f, 2.6f, 1.3f, 3, Cream, Teal)
            .Paint(Cream).Block(0, 0, 1.5f, 3.4f, 2.6f, 3).Paint(Lamplight, glow: 1).Panel(0, 1.2f, 0.9f, 1, 0.04f));
        // The glow's 13.1 falls within the lantern, which runs from 12.3 to 14, and it lies 2 in
        // front of the tower's axis, outside the lantern's radius of 1.15.
        return rock.ToProp() with { Gleams = [new(foot + new Vector3(0, 13.1f, -2), 16, LampHaze)] };
    }

    private static Prop Distillery()
    {
        var hall = new MeshBuilder().Paint(Lamplight, glow: 0.8f);
        foreach (var x in Spaced(Width, 4.6f))
            hall.ArchedPanel(x, 4, 2.6f, 3, 0.05f);

        // The glowing panel at 4.42 stands just before the collider's front, at -2.2 - 2.2 = -4.4.
        hall.Put(new(-4.8f, 0, -2.2f), 0, Brewing.Vat).Put(new(0, 0, -2.3f), 0, Brewing.Still).Put(new(5.2f, 0, -2.2f), 0, Brewing.Vat)
            .Paint(LampHaze, glow: 1).ArchedPanel(0, 0.1f, 1, 0.35f, 4.42f);
        return hall.ToProp(Prop.Solid(Width, 4.8f, 4.4f, new(0, 0, -2.2f))) with { Gleams = [Gleam.Pool(0, -5.5f, 9, LampHaze)] };
    }

    private static Prop Speakeasy()
    {
        const float Boards = 1, Top = 6.2f;
        var stage = new MeshBuilder().Paint(Timber).Block(0, 0, -1.5f, 12, Boards, 3);
        var folds = Spaced(11, 0.55f);
        // Each panel's width comes from the real number of folds, so they meet edge to edge
        // however Spaced rounds the count.
        for (var i = 0; i < folds.Length; i++)
            stage.Paint(Denim.Shade(i % 2 == 0 ? 0.75f : 0.95f), glow: 0.5f)
                .Panel(folds[i], Boards, 11f / folds.Length, Top - Boards, 0.1f);
        foreach (var x in Spaced(11, 1))
            stage.Paint(Lamplight, glow: 1).Ball(new(x, Boards + 0.1f, -2.9f), 0.14f, 4);

        // Takes the piano's mesh without its colliders and lifts it onto the boards. The cream
        // disc at 1.62 stands just before the rod's end at -1.6.
        stage.Paint(Lamplight, glow: 1).Disc(0, 4, 1.5f, 0.15f, 16).Put(Belongings.Piano().Mesh, new(-2.2f, Boards, -1.2f), 15, 1.2f)
            .Paint(Poppy).Rod(new(2, 1.7f, -1.6f), new(2, 1.7f, -1), 0.7f, 10).Paint(Cream).Disc(2, 1.7f, 0.58f, 1.62f);
        // Each velvet drape is 3 wide at the top but 0.7 at the boards, as if drawn aside.
        stage.BothSides(b => b.Paint(Ochre).Block(5.8f, 0, -2.6f, 0.6f, Top, 0.6f)
            .Paint(Velvet, glow: 0.4f)
            .Face(new(4.9f, Boards, -2.5f), new(2.6f, Top, -2.5f), new(5.6f, Top, -2.5f), new(5.6f, Boards, -2.5f)));
        stage.Put(new(0, 0, -2.7f), 0, b => Overheads.Board(b, "MEMBERS ONLY", Top - 0.6f, new(12.2f, 1.4f), Velvet, Neon[2], glow: 1));
        return stage.ToProp(Prop.Solid(12, Boards, 3, new(0, 0, -1.5f))) with { Gleams = [Gleam.Pool(0, -4.5f, 12, LampHaze)] };
    }
}
