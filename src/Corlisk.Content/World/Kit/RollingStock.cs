/*
 * Builds railway meshes, with no solids attached. Boxcar and Tanker begin with Frame, which lays
 * wheels and an underframe whose top is at Deck, and set their bodies on it; Coach, Engine and
 * Sleepers start from an empty builder. Shapes take the paint last set, so a part that names none
 * keeps the colour before it.
 */
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>Railway vehicles. Wagons lie along x; the engine faces -z.</summary>
internal static class RollingStock
{
    private const float Deck = 1.05f;
    private const float Width = 2.8f;

    public static Mesh Boxcar(float length, Color color, string line)
    {
        var car = Frame(length).Paint(color).Block(0, Deck, 0, length - 0.4f, 2.7f, Width);
        // The roof starts at 3.7, a little below the body's top at 3.75, and overhangs each side
        // by 0.12.
        car.Paint(Slate).Profile(length - 0.2f, 0, (-1.52f, 3.7f), (-0.7f, 4.05f), (0.7f, 4.05f), (1.52f, 3.7f));
        car.Flanks(length - 0.4f, b => b.Paint(color.Shade(0.7f)).Stroke(new(-1.2f, 1.3f), new(1.2f, 3.5f), 0.14f, 0.02f)
            .Stroke(new(1.2f, 1.3f), new(-1.2f, 3.5f), 0.14f, 0.03f));
        // Ribs, door and lettering go on the -z side alone. The lettering stands out 0.1, just
        // past the 0.09 ribs it crosses. Write draws only the capitals A to Z and leaves a gap for
        // other characters.
        return car.Put(new(0, 0, -Width / 2), 0, b =>
        {
            foreach (var x in Joinery.Spaced(length, 2))
                b.Paint(color.Shade(0.75f)).Ledge(x, Deck, 0.14f, 2.65f, 0.09f);

            b.Paint(color.Shade(0.85f)).Ledge(0, Deck + 0.1f, 1.9f, 2.4f, 0.14f)
                .Paint(Cream).Write(line, length * 0.27f, 3, 0.45f, length * 0.3f, 0.1f);
        }).Build();
    }

    public static Mesh Tanker(float length, Color color)
    {
        var car = Frame(length).Paint(color).Rod(new(0.3f - length / 2, 2.35f, 0), new(length / 2 - 0.3f, 2.35f, 0), 1.35f, 10);
        car.Put(new(0, 3.5f, 0), 0, b => b.Lathe(6, (0.55f, 0), (0.55f, 0.55f), (0.2f, 0.75f)));
        // At a radius of 1.39 the bands stand 0.04 proud of the 1.35 barrel.
        return car.Paint(Rust)
            .BothSides(b => b.Rod(new(length * 0.25f, 2.35f, 0), new(length * 0.25f + 0.3f, 2.35f, 0), 1.39f, 10)).Build();
    }

    /// <summary>A pile of sleepers, for a gap too short for a wagon.</summary>
    public static Mesh Sleepers(float length)
    {
        var pile = new MeshBuilder();
        // Odd layers are 0.25 shorter and even ones 0.25 narrower, so the faces step in and out.
        // Six layers of 0.42 make a pile 2.52 m high.
        for (var layer = 0; layer < 6; layer++)
            pile.Paint(Timber.Shade(layer % 2 == 0 ? 1.25f : 1))
                .Block(0, layer * 0.42f, 0, length - layer % 2 * 0.25f, 0.42f, Width - (1 - layer % 2) * 0.25f);

        return pile.Build();
    }

    public static Mesh Coach(Color color)
    {
        const float Length = 9;
        var car = new MeshBuilder().Paint(color).Block(0, 0.4f, 0, Length, 2.5f, 2.3f, bevel: 0.15f)
            .Paint(Slate).Block(0, 2.9f, 0, Length + 0.3f, 0.45f, 2.5f, taper: 0.85f);
        return car.FrontAndBack(2.3f, b =>
        {
            foreach (var x in Joinery.Spaced(Length - 0.6f, 1.15f))
                b.Paint(Lamplight, glow: 0.9f).Panel(x, 1.65f, 0.85f, 0.9f, 0.03f);
        }).Build();
    }

    public static Mesh Engine()
    {
        const float Boiler = 2.3f;
        var engine = new MeshBuilder()
            .Paint(Bottle).Rod(new(0, Boiler, -2.4f), new(0, Boiler, 2), 1.05f, 12).Block(0, Deck, 2, 2.7f, 2.9f, 1.6f, bevel: 0.12f);
        engine.Paint(Iron).Rod(new(0, Boiler, -3.2f), new(0, Boiler, -2.4f), 1.1f, 12).Block(0, 0.3f, -0.4f, 2.3f, 0.9f, 5.6f);
        engine.Put(new(0, 3.2f, -2.6f), 0, b => b.Lathe(8, (0.3f, 0), (0.32f, 0.7f), (0.62f, 1.3f), (0.45f, 1.55f)));
        engine.Put(new(0, 3.2f, -0.8f), 0, b => b.Paint(Dye.Brass).Lathe(8, (0.45f, 0), (0.42f, 0.5f), (0, 0.8f)));
        engine.Paint(Poppy).Block(0, 0.85f, -3.3f, 2.7f, 0.4f, 0.3f).Block(0, 0.1f, -3.3f, 2.6f, 0.75f, 1.5f, taper: 0.4f);
        // No Put moves the origin here, so the distances 3.22, 3.25 and 3.3 count from z = 0. The
        // iron front of the boiler ends at -3.2, and these discs have to move with it.
        return engine.Paint(Dye.Brass).Disc(0, Boiler, 0.82f, 3.22f, 12).Paint(Slate).Disc(0, Boiler, 0.72f, 3.25f, 12)
            .Paint(Lamplight, glow: 1).Disc(0, Boiler, 0.3f, 3.3f).Build();
    }

    private static MeshBuilder Frame(float length) => new MeshBuilder()
        .Paint(Iron).Block(0, Deck - 0.3f, 0, length + 0.3f, 0.3f, Width - 0.2f)
        .BothSides(b => b.Paint(Iron.Shade(0.8f)).Rod(new(length * 0.33f, 0.45f, -0.9f), new(length * 0.33f, 0.45f, 0.9f), 0.45f, 8));
}
