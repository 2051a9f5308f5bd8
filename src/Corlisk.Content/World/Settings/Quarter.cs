using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>The pieces from which a street of one <see cref="Setting"/> is put together. No two that it gives are quite alike.</summary>
public abstract class Quarter
{
    /// <summary>The lane, and the lots and alleys on both its sides.</summary>
    protected const float GroundWidth = 2 * (Street.HalfWidth + Building.Depth);

    private const float Horizon = 260;

    private readonly Dictionary<object, int> dealt = [];

    /// <summary>About how much of the street's length one lot takes.</summary>
    public virtual float LotWidth => 7.5f;

    /// <summary>Metres from one thing that crosses the lane to the next.</summary>
    public virtual float SpanSpacing => 13;

    public virtual bool IsIndoors => false;

    /// <summary>Whether its alleys are shut by yard gates, as between houses; open cargo and trains have none.</summary>
    public virtual bool HasGates => true;

    protected Climate Climate { get; private set; } = null!;

    protected Rng Rng { get; private set; } = null!;

    public static Quarter Of(Setting setting, Daylight light, int seed)
    {
        Quarter quarter = setting switch
        {
            Setting.Docks => new Docks(),
            Setting.RailYard => new RailYard(),
            Setting.Warehouse => new Warehouse(),
            Setting.ClubRow => new ClubRow(),
            _ => new Market(),
        };
        (quarter.Climate, quarter.Rng) = (Climate.Of(light), new Rng(seed));
        return quarter;
    }

    /// <summary>A stretch of ground from z = 0 forward.</summary>
    public abstract Prop Ground(float length);

    /// <summary>What stands on the left (-1) or right (1) of the lane: solid, and with its front at z = 0.</summary>
    public abstract Prop Lot(float width, int side);

    /// <summary>What closes an end of the lane: solid, and with its front at z = 0.</summary>
    public abstract Prop End();

    /// <summary>The far end of the lane, with a landmark in the middle of it.</summary>
    public Prop End(Landmark landmark) => landmark == Landmark.Usual ? End() : EndAround(new Landmarks(Climate, Rng).Build(landmark));

    /// <summary>The nth thing that crosses over the lane.</summary>
    public abstract Prop Span(int index);

    /// <summary>The nth thing that stands along a side.</summary>
    public abstract Prop Furniture(int index);

    /// <summary>What closes an alley.</summary>
    public virtual Prop DeadEnd(float width) => new MeshBuilder().Paint(Brick.Shade(0.85f)).Block(0, 0, 0.25f, width, 4, 0.5f)
        .Paint(Sandstone).Ledge(0, 3.8f, width, 0.25f, 0.12f).Put(default, 0, b => Stands.Bill(b, 1, Rng.Range(0, 6)))
        .ToProp(Prop.Solid(width, 4, 0.5f, new(0, 0, 0.25f)));

    /// <summary>Adds what lies beyond the lots, out to the fog, for a lane between two values of z.</summary>
    public virtual void Surround(Scenery scenery, float from, float to)
    {
        Plain(scenery, Asphalt, from, to);
        Blocks(scenery, -1, from, to);
        Blocks(scenery, 1, from, to);
        foreach (var x in Joinery.Spaced(64, 16))
            scenery.Place(Tenement(14, Rng.Range(17f, 27)), x, to + Rng.Range(14f, 22));
    }

    /// <summary>Land or water as far as the eye can see, all round the lane's own ground.</summary>
    protected static void Plain(Scenery scenery, Color color, float from, float to, float y = -0.08f)
    {
        const float Inner = GroundWidth / 2 - 3;
        var plain = new MeshBuilder().Paint(color).BothSides(b => b.Tile(Inner + Horizon / 2, to, Horizon, 2 * Horizon, y));
        plain.Tile(0, to + Horizon / 2 - 1, 2 * Inner, Horizon, y).Tile(0, from - Horizon / 2, 2 * Inner, Horizon, y);
        scenery.Place(plain.ToProp() with { CastsShadows = false }, 0, 0);
    }

    /// <summary>Sets going what moves out beyond the lots, under the street, for a lane between two values of z. Most quarters have nothing.</summary>
    public virtual void Launch(Transform street, float from, float to)
    {
    }

    /// <summary>Closes the rest of the lane's end.</summary>
    protected virtual Prop EndAround(Prop landmark)
    {
        const float Wing = (GroundWidth - Landmarks.Width) / 2, Middle = (Landmarks.Width + Wing) / 2;
        return Row((Lot(Wing, -1), -Middle), (landmark, 0), (Lot(Wing, 1), Middle));
    }

    /// <summary>Takes the items of a list in turn, from a random one on, so that neighbours differ.</summary>
    protected T Deal<T>(T[] items)
    {
        dealt[items] = dealt.TryGetValue(items, out var last) ? last + 1 : Rng.Range(0, items.Length);
        return items[dealt[items] % items.Length];
    }

    /// <summary>A second row of taller houses behind one side.</summary>
    protected void Blocks(Scenery scenery, int side, float from, float to)
    {
        for (var z = from - 8; z < to + 16; z += 17)
            scenery.Place(Tenement(15, Rng.Range(13f, 21)), side * Rng.Range(21f, 25), z, side * 90);
    }

    /// <summary>Scatters marks a little lighter and darker than the ground, so that it is never one flat colour.</summary>
    protected void Mottle(MeshBuilder ground, Color color, float halfWidth, float length, int count, Vector2 size)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, z) = (Rng.Range(-halfWidth, halfWidth) * Rng.Range(0.5f, 1), (i + 0.5f) * length / count);
            ground.Paint(color.Shade(Rng.Chance(0.5f) ? 0.91f : 1.08f))
                .Tile(x, z, size.X * Rng.Range(0.6f, 1.4f), size.Y, 0.004f + i % 4 * 0.001f);
        }
    }

    /// <summary>A road between two pavements.</summary>
    protected MeshBuilder Roadway(float length, Color road, Color pavement)
    {
        const float Kerb = 5.8f, Rise = 0.05f;
        var ground = new MeshBuilder().Paint(road).Tile(0, length / 2, 2 * Kerb, length, 0);
        return ground.BothSides(b =>
        {
            b.Paint(road.Shade(0.86f)).Tile(Kerb - 0.2f, length / 2, 0.4f, length, 0.012f)
                .Paint(Cream.Shade(0.9f)).Block(Kerb + 0.12f, 0, length / 2, 0.24f, Rise + 0.02f, length);
            b.Paint(pavement.Shade(0.9f)).Tile((GroundWidth / 2 + Street.HalfWidth) / 2, length / 2, Building.Depth, length, Rise);
            foreach (var z in Joinery.Spaced(length, 2))
                b.Paint(pavement.Shade(Rng.Range(0.93f, 1.05f)))
                    .Tile((Kerb + Street.HalfWidth) / 2, length / 2 + z, Street.HalfWidth - Kerb, 2, Rise);
        });
    }

    /// <summary>Puts props side by side, facing one way, as one.</summary>
    protected static Prop Row(params (Prop Prop, float X)[] parts)
    {
        var placed = Array.ConvertAll(parts, part => (part.Prop, Shift: Matrix4x4.CreateTranslation(part.X, 0, 0)));
        var solids = placed.SelectMany(part => part.Prop.Solids.Select(solid => solid.Transformed(part.Shift)));
        return new Prop(Mesh.Merge([.. placed.Select(part => (part.Prop.Mesh, part.Shift))]), [.. solids])
        {
            Trim = Mesh.Merge([.. placed.Where(part => part.Prop.Trim is not null).Select(part => (part.Prop.Trim!, part.Shift))]),
            Gleams = [.. placed.SelectMany(part => part.Prop.Gleams.Select(gleam => gleam.Transformed(part.Shift)))],
        };
    }

    private protected Building House(float width, float height, Color wall) => new(Climate, Rng, width, height, wall);

    /// <summary>A plain block that shows only above nearer roofs.</summary>
    private Prop Tenement(float width, float height)
    {
        var block = House(width, height, Color.Lerp(Deal(Walls), Climate.Towers, 0.3f));
        block.Body.Paint(Cream.Shade(0.9f)).Ledge(0, height - 0.3f, width + 0.4f, 0.6f, 0.4f)
            .Paint(block.Wall).Block(0, height, 4, width * 0.5f, 2.5f, 4);
        for (var y = height - 3; y > 9; y -= 3)
        {
            foreach (var x in Joinery.Spaced(width - 1, 2.6f))
                block.Glaze().Panel(x, y, 1.1f, 1.6f, 0.06f);
        }

        return block.Finish() with { Solids = [], CastsShadows = false };
    }
}
