namespace Corlisk.Content;

/// <summary>Models the parts that hats are put together from.</summary>
internal sealed class Hatter(MeshBuilder mesh, Color felt, Color band)
{
    private const float HalfWidth = 0.186f, HalfDepth = 0.2f, BandHeight = 0.062f;

    private readonly Vector2[] round = Section.Round(mesh.Coarse ? 8 : 14);

    /// <param name="curl">How far the sides turn up.</param>
    /// <param name="dip">How far the front is pulled down and the back turns up.</param>
    public Hatter Brim(float width, float curl = 0, float dip = 0)
    {
        Vector3[] Loop(float reach, float y) => Array.ConvertAll(round, point => new Vector3(
            point.X * (HalfWidth + width * reach),
            y + reach * reach * (curl * point.X * point.X - dip * point.Y),
            point.Y * (HalfDepth + width * reach)));

        mesh.Paint(felt).Hull(mesh.Coarse
            ? [Loop(-0.1f, -0.012f), Loop(1, 0), Loop(-0.1f, 0.02f)]
            : [Loop(-0.1f, -0.008f), Loop(1, -0.006f), Loop(1, 0.01f), Loop(0.55f, 0.014f), Loop(-0.1f, 0.014f)]);
        return this;
    }

    /// <summary>A straight crown, with a crease along its top when it has a dent.</summary>
    public Hatter Crown(float height, float taper, float dent = 0)
    {
        var shoulder = Level(height - 0.025f, taper);
        var ridge = Level(height, taper * 0.84f) with { HalfWidth = HalfWidth * taper * 0.72f };
        var crease = Level(height - dent, taper * 0.6f) with { HalfWidth = 0.02f };
        Ring[] top = dent > 0 ? [ridge, crease] : [Level(height, taper * 0.94f)];
        return Banded(float.Lerp(1, taper, 0.15f), [shoulder, .. top]);
    }

    public Hatter Dome(float height) => Banded(1, [Level(height * 0.62f, 0.95f), Level(height * 0.88f, 0.7f), Level(height, 0.3f)]);

    /// <summary>A soft top that bulges over its band.</summary>
    public Hatter Pouch(float height, float spread, float forward)
    {
        mesh.Loft(round,
            Level(-0.012f, 0.98f) with { Color = band },
            Level(height * 0.3f, 1) with { Color = felt },
            Level(height * 0.58f, spread) with { Z = forward },
            Level(height * 0.88f, spread * 0.84f) with { Z = forward * 0.6f },
            Level(height, 0.4f));
        return this;
    }

    /// <summary>A soft top that slopes down to a short peak.</summary>
    public Hatter Cap()
    {
        mesh.Paint(Dye.Darker(felt)).Loft(round, Level(-0.012f, 0.9f) with { Z = 0.115f }, Level(0.008f, 0.9f) with { Z = 0.11f });
        using (mesh.At(default, new Vector3(8, 0, 0)))
        {
            mesh.Loft(round,
                Level(-0.005f, 0.98f) with { Color = band },
                Level(0.03f, 1.02f) with { Color = felt },
                Level(0.065f, 1.2f) with { Z = 0.045f, HalfWidth = HalfWidth * 1.14f },
                Level(0.12f, 1) with { Z = 0.02f },
                Level(0.142f, 0.45f));
            mesh.Paint(band).Box(new(0, 0.145f, 0), new(0.04f, 0.025f, 0.04f), 0.01f);
        }

        return this;
    }

    public Hatter Peak(float length)
    {
        using (mesh.At(new Vector3(0, 0.012f, 0.13f), new Vector3(12, 0, 0)))
            mesh.Paint(Dye.Darker(band)).Loft(round, new(-0.008f, 0.16f, 0.06f + length), new(0.008f, 0.16f, 0.06f + length));

        return this;
    }

    public Hatter Badge(Color color)
    {
        mesh.Paint(color).Ball(new(0, 0.06f, HalfDepth + 0.03f), new Vector3(0.045f, 0.042f, 0.025f), 6);
        mesh.Box(new(0, 0.022f, HalfDepth - 0.012f), new(0.17f, 0.014f, 0.03f));
        return this;
    }

    public Hatter Feather(Color color)
    {
        using (mesh.At(new Vector3(-HalfWidth - 0.004f, 0.03f, 0), new Vector3(-32, 0, 8)))
            mesh.Paint(color).Profile(0.014f, 0, (0, 0), (0.032f, 0.1f), (0, 0.21f), (-0.028f, 0.09f));

        return this;
    }

    public Hatter Rosette(Color color)
    {
        mesh.Paint(band).Ball(new(0.15f, 0.05f, 0.11f), 0.058f, 6).Paint(color).Ball(new(0.185f, 0.052f, 0.14f), 0.028f, 6);
        return this;
    }

    public Hatter Tassel(float height, Color color)
    {
        Vector3 edge = new(0.135f, height + 0.004f, 0.02f), knot = new(0.17f, height - 0.07f, 0.03f);
        mesh.Paint(color).Rod(new(0, height + 0.004f, 0), edge, 0.008f, 4).Rod(edge, knot, 0.008f, 4);
        mesh.Rod(knot, knot + new Vector3(0.025f, -0.1f, 0), 0.014f, 6, endRadius: 0.03f);
        return this;
    }

    /// <summary>A ring of jewelled points that rise from the band.</summary>
    public Hatter Points(Color jewel)
    {
        for (var i = 0; i < 7; i++)
        {
            using (mesh.At(default, new Vector3(0, i * 360f / 7, 0)))
            using (mesh.At(new Vector3(0, 0, HalfDepth - 0.008f), new Vector3(12, 0, 0)))
            {
                mesh.Paint(band, glow: 0.15f).Extrude(0.024f, 0, (-0.088f, 0), (0.088f, 0), (0.095f, 0.08f), (0, 0.22f), (-0.095f, 0.08f));
                mesh.Paint(jewel, glow: 0.3f).Ball(new(0, 0.07f, 0.012f), 0.03f, 4);
            }
        }

        return this;
    }

    private static Ring Level(float y, float scale) => new(y, HalfWidth * scale, HalfDepth * scale);

    private Hatter Banded(float bandTaper, Ring[] above)
    {
        mesh.Loft(round, [Level(0, 1) with { Color = band }, Level(BandHeight, bandTaper) with { Color = felt }, .. above]);
        return this;
    }
}
