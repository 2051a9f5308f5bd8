/*
 * Builds street furniture as props, with a variant that picks cloths, fruit or posters by plain
 * arithmetic, so equal variants give equal meshes. Stall, Cart and Planter have solids 1 m high,
 * Kiosk and Pillar 2.3. Stall and Cart finish with Trays, which sets fruit at the height it is
 * given, and Kiosk pastes a Bill on each of its four faces. Valance and Bill draw on the current
 * face, so the builder has to be moved to it first, as FrontAndBack and Flanks do.
 */
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>What traders and the council put in the street, and people take cover behind.</summary>
internal static class Stands
{
    private static readonly Color[] fruit = [Color.Hex("#E9902E"), Color.Hex("#8DBB4A"), Color.Hex("#D0483F"), Color.Hex("#EFCB4C")];
    private static readonly string[] bills = ["JAZZ", "VOTE", "SOAP", "BOX", "NEWS", "SHOW"];

    /// <summary>A counter with trays of fruit and no roof, so that it hides nobody's head.</summary>
    public static Prop Stall(int variant)
    {
        var stall = new MeshBuilder().Paint(Timber).Block(0, 0, 0, 1.8f, 0.74f, 0.8f)
            .Paint(Pine).Block(0, 0.74f, 0, 1.95f, 0.07f, 0.92f, bevel: 0.02f);
        // The cloth hangs from the underside of the top, 0.01 in front of the counter. The variant
        // is not wrapped here, so it must lie within Cloths, 0 to 5.
        stall.FrontAndBack(0.82f, b => Valance(b, 1.86f, 0.74f, 0.42f, Cloths[variant]));
        return Trays(stall, 0.81f, 1.85f, variant).ToProp(Prop.Solid(1.9f, 1, 0.9f));
    }

    public static Prop Cart(int variant)
    {
        var cart = new MeshBuilder()
            .Paint(Cloths[variant]).Block(0, 0.34f, 0, 1.6f, 0.46f, 0.72f, bevel: 0.03f, taper: 1.12f).FrontAndBack(0.84f, b =>
        {
            b.Paint(Timber).Rod(new(-0.3f, 0.42f, 0.03f), new(-0.3f, 0.42f, -0.04f), 0.42f, 12)
                .Paint(Cloths[variant].Shade(0.55f)).Disc(-0.3f, 0.42f, 0.34f, 0.045f, 12);
            // Each stroke runs right through the hub, so four of them 45 degrees apart make eight
            // spokes.
            for (var spoke = 0; spoke < 4; spoke++)
            {
                var reach = (Quaternion.Euler(0, 0, spoke * 45) * Vector3.Up).XY * 0.33f;
                b.Paint(Pine).Stroke(new Vector2(-0.3f, 0.42f) - reach, new Vector2(-0.3f, 0.42f) + reach, 0.04f, 0.05f);
            }

            b.Paint(Timber).Beam(new(0.66f, 0, 0.1f), new(0.66f, 0.4f, 0.1f), 0.07f);
        });
        // The body's top is at 0.34 + 0.46 = 0.8. Adding 1 starts the fruit one kind later than on
        // a stall of the same variant.
        return Trays(cart, 0.8f, 1.7f, variant + 1).ToProp(Prop.Solid(1.8f, 1, 0.9f));
    }

    public static Prop Planter(int variant)
    {
        var planter = new MeshBuilder().Paint(Pavement).Block(0, 0, 0, 1.75f, 0.56f, 0.74f, taper: 1.06f);
        planter.Paint(Cream).Block(0, 0.56f, 0, 1.95f, 0.12f, 0.9f, bevel: 0.03f);
        foreach (var x in Joinery.Spaced(1.7f, 0.42f))
        {
            // The shade comes from the position, not from chance, and stays between 0.8 and 1.
            planter.Paint(Leaf.Shade(0.9f + 0.1f * MathF.Sin(x * 7))).Ball(new(x, 0.74f, 0), new Vector3(0.36f, 0.29f, 0.4f), 6);
            // The doubled remainder is 0 or 2, so variant 3 takes the third fruit colour.
            planter.Paint(fruit[variant % 2 * 2]).Ball(new(x + 0.08f, 0.92f, -0.22f), 0.07f, 4).Ball(new(x - 0.1f, 0.92f, 0.22f), 0.07f, 4);
        }

        return planter.ToProp(Prop.Solid(1.9f, 1, 0.9f));
    }

    /// <summary>A news-stand pasted with bills.</summary>
    public static Prop Kiosk(int variant)
    {
        var kiosk = new MeshBuilder()
            .Paint(Bottle).Block(0, 0, 0, 1.3f, 2.1f, 1, bevel: 0.05f).Block(0, 0, 0, 1.4f, 0.3f, 1.1f, bevel: 0.04f);
        kiosk.Paint(Ochre).Block(0, 2.05f, 0, 1.44f, 0.08f, 1.14f).Paint(Bottle).Block(0, 2.13f, 0, 1.5f, 0.3f, 1.2f, taper: 0.5f);
        kiosk.FrontAndBack(1, b => Bill(b, 1, variant)).Flanks(1.3f, b => Bill(b, 0.72f, variant + 1));
        return kiosk.ToProp(Prop.Solid(1.4f, 2.3f, 1.1f));
    }

    public static Prop Pillar()
    {
        var pillar = new MeshBuilder().Paint(Brick).Block(0, 0, 0, 1.26f, 2.1f, 0.96f, bevel: 0.03f)
            .FrontAndBack(0.96f, b => Bricks(b, 1.26f)).Flanks(1.26f, b => Bricks(b, 0.96f));
        pillar.Paint(Sandstone).Block(0, 0, 0, 1.4f, 0.4f, 1.1f, bevel: 0.05f).Block(0, 2.05f, 0, 1.44f, 0.18f, 1.14f, bevel: 0.04f);
        return pillar.Block(0, 2.23f, 0, 1.2f, 0.16f, 0.9f, taper: 0.4f).ToProp(Prop.Solid(1.4f, 2.3f, 1.1f));

        static void Bricks(MeshBuilder b, float width)
        {
            // Rows 0, 3 and 6 are dark. The sine scatters the bricks but keeps each at least 0.08
            // inside the wall's edge, and the last row ends at 1.97, under the cap at 2.05.
            for (var row = 0; row < 8; row++)
                b.Paint(Brick.Shade(row % 3 == 0 ? 0.86f : 1.12f))
                    .Panel(MathF.Sin(row * 2.4f) * (width / 2 - 0.25f), 0.5f + row * 0.19f, 0.34f, 0.14f, 0.006f);
        }
    }

    /// <summary>Striped cloth with a scalloped hem, hanging down from some height.</summary>
    public static void Valance(MeshBuilder b, float width, float top, float drop, Color color)
    {
        // Up to 2.7 m wide the pitch asked for is 0.3; beyond that it grows with the width, to
        // keep to about nine stripes.
        var stripes = Joinery.Spaced(width, MathF.Max(0.3f, width / 9));
        var half = width / stripes.Length / 2;
        for (var i = 0; i < stripes.Length; i++)
        {
            var (x, hem) = (stripes[i], top - drop * 0.75f);
            b.Paint(i % 2 == 0 ? color : Cream)
                .Face(new(x - half, hem, 0), new(x - half, top, 0), new(x + half, top, 0), new(x + half, hem, 0), new(x, top - drop, 0));
        }
    }

    /// <summary>A poster, from knee to head height.</summary>
    public static void Bill(MeshBuilder b, float width, int variant)
    {
        // Wrapping lets Kiosk pass variant + 1: 6 comes back to Poppy here and to JAZZ below.
        var ink = Cloths[variant % Cloths.Length];
        b.Paint(Cream).Panel(0, 0.55f, width, 1.3f, 0.01f)
            .Paint(ink).Disc(0, 1.4f, width * 0.32f, 0.02f).Panel(0, 0.64f, width * 0.7f, 0.05f, 0.02f);
        b.Paint(Iron).Write(bills[variant % bills.Length], 0, 0.9f, 0.22f, width * 0.85f, 0.02f);
    }

    private static MeshBuilder Trays(MeshBuilder b, float y, float width, int variant)
    {
        foreach (var x in Joinery.Spaced(width, 0.55f))
        {
            // The increment moves on one fruit per tray and wraps after four. The six balls stand
            // in two columns and three rows: ball 3 lies at x + 0.11, z = 0.
            b.Paint(Oak).Block(x, y, 0, 0.5f, 0.09f, 0.66f, taper: 1.06f).Paint(fruit[variant++ % fruit.Length]);
            for (var i = 0; i < 6; i++)
                b.Ball(new(x + (i % 2 - 0.5f) * 0.22f, y + 0.11f, (i / 2 - 1) * 0.2f), new Vector3(0.13f, 0.1f, 0.13f), 5);
        }

        return b;
    }
}
