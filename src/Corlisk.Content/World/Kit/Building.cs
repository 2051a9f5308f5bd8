/*
 * Puts a house together step by step: the constructor lays down the plain body, feature methods
 * add to it and return the same building so that calls can be chained, and Finish turns the result
 * into a Prop. Features share three stores: Body for large shapes, Trim for small ones and Gleams
 * for lights. The wall faces -z, so whatever juts into the street has a negative z. Windows and
 * Roof draw from the same rng, so changing their order changes the house that a seed gives.
 */
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>A house under construction: a body whose front wall is at z = 0, and the features that can be put on that wall.</summary>
internal sealed class Building
{
    public const float Depth = 7;
    public const float GroundFloor = 3.7f;
    public const float Storey = 2.7f;

    private readonly Climate climate;
    private readonly Rng rng;

    public Building(Climate climate, Rng rng, float width, float height, Color wall)
    {
        (this.climate, this.rng, Width, Height, Wall) = (climate, rng, width, height, wall);
        // The roof covering lies 0.03 above the block, as two faces in one plane would flicker,
        // and leaves a border of wall 0.25 wide.
        Body.Paint(wall).Block(0, 0, Depth / 2, width, height, Depth)
            .Paint(Slate).Tile(0, Depth / 2, width - 0.5f, Depth - 0.5f, height + 0.03f);
    }

    public MeshBuilder Body { get; } = new();

    /// <summary>For small parts, which are not drawn from afar.</summary>
    public MeshBuilder Trim { get; } = new();

    public List<Gleam> Gleams { get; } = [];

    public float Width { get; }

    public float Height { get; }

    public Color Wall { get; }

    /// <summary>
    /// Call this last, since the meshes are built here. Only the body is solid, moved back by half
    /// its depth to put its front at z = 0; awnings, signs and fire escapes add nothing to the
    /// solid.
    /// </summary>
    public Prop Finish() =>
        Body.ToProp(Prop.Solid(Width, Height, Depth, new(0, 0, Depth / 2))) with { Trim = Trim.Build(), Gleams = Gleams };

    /// <inheritdoc cref="Climate.Glaze"/>
    public MeshBuilder Glaze() => climate.Glaze(Body, rng);

    /// <summary>Rows of sash windows on every floor above the ground.</summary>
    public Building Windows(Color frame)
    {
        // Drawn once for the house, so that its windows match. Null means no shutters.
        var shutters = rng.Chance(0.35f) ? rng.Pick(Cloths) : (Color?)null;
        // The first row is at 4.4 and needs 2 metres of wall above its sill. A house 10 high gets
        // rows at 4.4 and 7.1, but not at 9.8. One no wider than 2 gets none.
        for (var y = GroundFloor + 0.7f; y + 2 < Height && Width > 2; y += Storey)
        {
            foreach (var x in Joinery.Spaced(Width - 0.6f, 2))
                Sash(x, y, frame, shutters);
        }

        return this;
    }

    /// <summary>
    /// The small moulding ends at Height - 0.15, where the large ledge begins, so the two read as
    /// one cornice. The large one is in Body and still shows from afar.
    /// </summary>
    public Building Cornice(Color color)
    {
        Body.Paint(color).Ledge(0, Height - 0.15f, Width + 0.1f, 0.35f, 0.45f).Ledge(0, GroundFloor - 0.1f, Width, 0.22f, 0.16f);
        Trim.Paint(color.Shade(0.85f)).Ledge(0, Height - 0.55f, Width, 0.4f, 0.2f);
        return this;
    }

    /// <summary>Upright strips at both edges, which part one house from the next when seen along the street.</summary>
    public Building Piers(Color color)
    {
        // The centre is half a strip in from the edge, which makes the outer side flush with the
        // end of the house.
        Body.Paint(color).BothSides(b => b.Ledge(Width / 2 - 0.22f, 0, 0.44f, Height, 0.14f));
        return this;
    }

    /// <summary>A door and a lit window under a lettered board.</summary>
    public Building Shop(string name, Color color)
    {
        // Door and window are placed from the width so as not to meet: at 8 wide the window runs
        // from -3.3 to 1.9 and the door from 2.3 to 3.3. The last number of each Panel sets how
        // far it stands off the wall, and what is to be seen in front has the larger one.
        var (inner, door) = (Width - 1, Width / 2 - 1.2f);
        Body.Paint(color.Shade(0.7f)).Panel(0, 0, inner, GroundFloor - 0.1f, 0.04f)
            .Paint(Lamplight, glow: 0.9f).Panel(-0.7f, 0.75f, inner - 1.8f, 1.85f, 0.07f);
        Body.Paint(Timber).Panel(door, 0, 1, 2.4f, 0.07f).Paint(Lamplight, glow: 0.9f).Panel(door, 1.1f, 0.64f, 1.05f, 0.1f);
        // The bars are shifted by the same -0.7 as the window that they divide.
        foreach (var x in Joinery.Spaced(inner - 1.8f, 1.1f))
            Trim.Paint(color.Shade(0.7f)).Panel(x - 0.7f, 0.75f, 0.09f, 1.85f, 0.1f);

        Trim.Paint(Cream).Write(name, 0, 3.3f, 0.36f, inner - 0.4f, 0.08f);
        Gleams.Add(Gleam.Pool(0, -0.6f, 6, LampHaze.WithAlpha(0.4f)));
        return this;
    }

    public Building Awning(Color color)
    {
        const float Top = 3, Hem = 2.4f, Reach = 1.4f;
        // A ninth of the width is only the spacing asked for. The width of a stripe is worked out
        // from the number that came back, so the stripes fill the awning without gaps.
        var stripes = Joinery.Spaced(Width - 1.1f, (Width - 1.1f) / 9);
        var (half, edge) = ((Width - 1.1f) / stripes.Length / 2, (Width - 1.1f) / 2);
        for (var i = 0; i < stripes.Length; i++)
        {
            var (left, right) = (stripes[i] - half, stripes[i] + half);
            Body.Paint(i % 2 == 0 ? color : Cream)
                .Face(new(left, Hem, -Reach), new(left, Top, 0), new(right, Top, 0), new(right, Hem, -Reach));
        }

        // The whole slope again with its corners in the opposite order, so that the cloth can also
        // be seen from below.
        Body.Paint(color.Shade(0.8f)).Face(new(edge, Hem, -Reach), new(edge, Top, 0), new(-edge, Top, 0), new(-edge, Hem, -Reach));
        Body.Paint(color)
            .BothSides(b => b.Sheet(new(edge, Hem - 0.22f, -Reach), new(edge, Hem, -Reach), new(edge, Top, 0), new(edge, Hem - 0.22f, 0)));
        Trim.Put(new(0, 0, -Reach), 0, b => Stands.Valance(b, 2 * edge, Hem, 0.3f, color));
        return this;
    }

    /// <summary>An upright board that juts from the wall, to be read from along the street.</summary>
    public Building BladeSign(string word, float x, Color board, Color ink, float glow, float size = 1)
    {
        // Every letter takes 0.72 of height and the margins 0.3, so a word of five letters at size
        // 1 gives a board 3.9 high.
        var (bottom, height) = (GroundFloor + 0.5f, (word.Length * 0.72f + 0.3f) * size);
        // Turned by 90 degrees to face along the street. The centre moves out with the size, which
        // keeps the near edge 0.3 from the wall, the length of the iron brackets below.
        Body.Put(new(x, bottom, -0.3f - 0.5f * size), 90, b => b
            .Paint(ink, glow).Block(0, 0, 0, size, height, 0.16f)
            .FrontAndBack(0.16f, _ => b
                .Paint(board).Panel(0, 0.07f, size - 0.14f, height - 0.14f, 0.02f)
                .Paint(ink, glow).WriteDown(word, 0, height - 0.15f, 0.15f, 0.5f * size, 0.04f)));
        Trim.Paint(Iron).Ledge(x, bottom + 0.3f, 0.06f, 0.08f, 0.3f).Ledge(x, bottom + height - 0.4f, 0.06f, 0.08f, 0.3f);
        // Only a sign at full glow gets a haze; a dimmer one is painted but casts none.
        if (glow >= 1)
            Gleams.Add(new Gleam(new(x, bottom + height / 2, -0.3f - 0.5f * size), height * 1.5f, ink.WithAlpha(0.5f)));

        return this;
    }

    /// <summary>
    /// Landings start 0.3 below the window sills and rise by the same storey, so they stay in step
    /// with the windows.
    /// </summary>
    public Building FireEscape(float x)
    {
        for (var y = GroundFloor + 0.4f; y + 2 < Height; y += Storey)
        {
            Trim.Paint(Iron).Ledge(x, y, 2.4f, 0.08f, 0.9f).Put(new(x, 0, -0.9f), 0, b => Decks.Rail(b, 2.4f, y));
            Trim.Put(new(x, 0, -0.45f), 0, b => b.Flanks(2.4f, _ => Decks.Rail(b, 0.9f, y)));
            // The same test that the loop makes for its next round, so a stair is built only where
            // a landing waits above. At a height of 10 there are landings at 4.1 and 6.8 and one
            // stair.
            if (y + Storey + 2 < Height)
                Trim.Beam(new(x - 0.9f, y, -0.5f), new(x + 0.9f, y + Storey, -0.5f), 0.16f);
        }

        return this;
    }

    /// <summary>One of a few tops, and now and then a water tank.</summary>
    public Building Roof()
    {
        // Zero leaves the roof flat. Houses narrower than 4 get that without a draw from the rng.
        switch (Width < 4 ? 0 : rng.Range(0, 4))
        {
            case 1:
                Body.Paint(rng.Chance(0.5f) ? Slate : Bottle).Block(0, Height + 0.2f, Depth / 2, Width, 1.7f, Depth, taper: 0.78f);
                break;
            case 2:
                Body.Paint(Wall).Block(0, Height, 0.2f, Width * 0.6f, 1, 0.4f)
                    .Paint(Cream).Block(0, Height + 1, 0.2f, Width * 0.64f, 0.18f, 0.6f);
                Body.Block(0, Height + 1.18f, 0.2f, Width * 0.25f, 0.45f, 0.5f, taper: 0.6f);
                break;
            case 3:
                Body.Put(new(rng.Range(-0.2f, 0.2f) * Width, Height, 2.4f), 0, Roofs.WaterTank);
                break;
        }

        // Added whichever top was chosen.
        Body.Put(new(Width * 0.3f, Height, 1.4f), 0, Roofs.Chimney);
        return this;
    }

    /// <summary>
    /// The layers stand off the wall in order: shutters 0.015, frame 0.03, glass 0.06, bars 0.08.
    /// The shutters are a single panel 1.85 wide behind a frame of 1.12, so 0.365 shows on either
    /// side. A window without them gets a ledge over its head instead.
    /// </summary>
    private void Sash(float x, float y, Color frame, Color? shutters)
    {
        const float Wide = 0.9f, Tall = 1.45f;
        Body.Paint(frame).Panel(x, y - 0.08f, Wide + 0.22f, Tall + 0.2f, 0.03f);
        // Glaze draws anew for this window and leaves its paint set on Body, so the pane must
        // follow at once.
        Glaze().Panel(x, y, Wide, Tall, 0.06f);
        Trim.Paint(frame).Panel(x, y + Tall / 2, Wide, 0.07f, 0.08f).Panel(x, y, 0.06f, Tall, 0.08f)
            .Ledge(x, y - 0.18f, Wide + 0.4f, 0.13f, 0.22f);
        if (shutters is { } color)
            Body.Paint(color).Panel(x, y, Wide + 0.95f, Tall, 0.015f);
        else
            Trim.Ledge(x, y + Tall + 0.08f, Wide + 0.36f, 0.16f, 0.17f);
    }
}
