namespace Corlisk.Content;

/// <summary>Models a gun from the side, in z and y, as three pieces: the frame, the magazine and the action.</summary>
internal sealed class Gunsmith
{
    /// <summary>The height of every barrel above the middle of the grip.</summary>
    public const float Bore = 0.1f;

    private readonly MeshBuilder[] pieces;
    private MeshBuilder mesh;

    private Gunsmith(bool coarse)
    {
        pieces = [new() { Coarse = coarse }, new() { Coarse = coarse }, new() { Coarse = coarse }];
        mesh = pieces[0];
    }

    public static Mesh[] Make(Action<Gunsmith> model, bool coarse)
    {
        var smith = new Gunsmith(coarse);
        model(smith);
        return Array.ConvertAll(smith.pieces, piece => piece.Build());
    }

    /// <summary>What follows comes out in a reload.</summary>
    public Gunsmith Magazine() => Piece(1);

    /// <summary>What follows jumps back with each shot.</summary>
    public Gunsmith Action() => Piece(2);

    public Gunsmith Slab(Color color, float width, params (float Z, float Y)[] outline) =>
        With(mesh.Paint(color).Profile(width, MathF.Min(0.009f, width / 4), outline));

    public Gunsmith Block(Color color, float width, (float From, float To) z, (float From, float To) y) =>
        Slab(color, width, (z.From, y.From), (z.To, y.From), (z.To, y.To), (z.From, y.To));

    public Gunsmith Tube(Color color, float radius, float from, float to, float y = Bore, float x = 0, float? endRadius = null) =>
        With(mesh.Paint(color).Rod(new(x, y, from), new(x, y, to), radius, 10, endRadius));

    /// <summary>A tube with a dark mouth.</summary>
    public Gunsmith Barrel(Color color, float radius, float from, float to, float x = 0) =>
        Tube(color, radius, from, to, x: x).Fine(g => g.Tube(Color.Black, radius * 0.62f, to, to + 0.002f, x: x));

    /// <summary>Evenly spaced discs: cooling fins, bands.</summary>
    public Gunsmith Rings(Color color, float radius, float from, float step, int count) =>
        Repeat(count, i => Tube(color, radius, from + i * step, from + i * step + 0.012f));

    /// <summary>Evenly spaced marks through both flanks: serrations, vents.</summary>
    public Gunsmith Slots(Color color, float width, Vector2 size, float from, float step, int count, float y = Bore) =>
        Repeat(count, i => mesh.Paint(color).Box(new(0, y, from + i * step), new(width, size.Y, size.X)));

    /// <summary>One mark through both flanks.</summary>
    public Gunsmith Inlay(Color color, float width, Vector2 size, float z, float y) => Slots(color, width, size, z, 0, 1, y);

    /// <summary>A disc that faces sideways: a drum, a screw, a medallion.</summary>
    public Gunsmith Disc(Color color, float radius, float width, float z, float y) =>
        With(mesh.Paint(color).Rod(new(-width / 2, y, z), new(width / 2, y, z), radius, radius > 0.05f ? 14 : 8));

    public Gunsmith Knob(Color color, Vector3 from, Vector3 to) => Fine(_ => mesh.Paint(color).Rod(from, to, 0.008f).Ball(to, 0.019f, 6));

    /// <summary>A raked grip round the origin, with its trigger and guard.</summary>
    public Gunsmith Grip(Color color, Color metal) =>
        Slab(color, 0.052f, (-0.018f, 0.065f), (0.045f, 0.065f), (0.022f, -0.03f), (0.016f, -0.09f), (-0.062f, -0.085f), (-0.045f, 0))
            .Trigger(metal);

    public Gunsmith Trigger(Color metal) => Fine(g => g
        .Slab(metal, 0.016f, (0.03f, 0), (0.1f, 0), (0.118f, 0.06f), (0.104f, 0.06f), (0.09f, 0.013f), (0.03f, 0.013f))
        .Slab(Dye.Brass, 0.012f, (0.052f, 0.06f), (0.058f, 0.035f), (0.076f, 0.022f), (0.07f, 0.06f)));

    public Gunsmith Stock(Color wood, Color plate) =>
        Slab(wood, 0.058f, (-0.05f, 0.125f), (-0.05f, 0.06f), (-0.13f, 0.035f), (-0.3f, -0.045f), (-0.31f, 0.1f), (-0.15f, 0.105f))
            .Fine(g => g.Slab(plate, 0.064f, (-0.298f, -0.05f), (-0.316f, -0.053f), (-0.327f, 0.103f), (-0.308f, 0.105f)));

    public Gunsmith Sight(Color color, float z, float y) => Fine(g => g
        .Slab(color, 0.012f, (z - 0.03f, y - 0.01f), (z + 0.008f, y - 0.01f), (z + 0.005f, y + 0.024f), (z - 0.008f, y + 0.024f)));

    /// <summary>Details that a coarse model goes without.</summary>
    public Gunsmith Fine(Action<Gunsmith> details) => Repeat(1, _ => details(this));

    private Gunsmith Repeat(int count, Action<int> detail)
    {
        for (var i = 0; i < count && !mesh.Coarse; i++)
            detail(i);

        return this;
    }

    private Gunsmith Piece(int index) => With(pieces[index]);

    private Gunsmith With(MeshBuilder piece)
    {
        mesh = piece;
        return this;
    }
}
