/*
 * Builds crates, casks, a drum and sandbags for scenery. Boarded, Cask and Drum add one shape to a
 * builder they are given and return it, so a caller can set several in one mesh with Put and close
 * with a single ToProp, which darkens them toward the ground and adds the collider. The rough
 * shapes are built once, shared and left undarkened, because Furnishings and Decks add them to
 * larger builders and darken the whole. Both pick rough crates by index, so their order counts.
 */
using static Corlisk.Content.Joinery;
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>Crates, barrels and sacks.</summary>
internal static class Cargo
{
    private static readonly string[] stencils = ["GIN", "TEA", "RYE", "OIL", "RUM", "FIGS"];

    /// <summary>A metre each way, with few triangles: for heaps that nobody comes near.</summary>
    public static Mesh[] RoughCrates { get; } = [.. new[] { Pine, Pine.Shade(0.85f), Teal, Burlap }.Select(RoughCrate)];

    public static Mesh RoughBarrel { get; } = new MeshBuilder().Loft(
        Section.Round(6),
        Hoop(0, 0.34f, Oak), Hoop(0.3f, 0.43f, Iron), Hoop(0.38f, 0.44f, Oak), Hoop(0.7f, 0.42f, Oak), Hoop(1, 0.34f, Pine)).Build();

    public static Prop Crate(int variant) => Boarded(new MeshBuilder(), new(1, 1, 0.9f), variant).ToProp(Prop.Solid(1, 1, 0.9f));

    /// <summary>
    /// The second crate takes variant + 1, so one of the two is stencilled whatever the variant.
    /// </summary>
    public static Prop Crates(int variant) => new MeshBuilder()
        .Put(new(-0.46f, 0, 0), 2, b => Boarded(b, new(1, 1, 0.9f), variant))
        .Put(new(0.52f, 0, 0), -5, b => Boarded(b, new(0.88f, 0.92f, 0.84f), variant + 1))
        .ToProp(Prop.Solid(1.9f, 1, 0.9f));

    public static Prop CrateStack(int variant) => Boarded(new MeshBuilder(), new(1.4f, 1.25f, 1.1f), variant)
        .Put(new(0, 1.25f, 0), 5, b => Boarded(b, new(1.25f, 1.05f, 1), variant + 1))
        .ToProp(Prop.Solid(1.4f, 2.3f, 1.1f));

    public static Prop Barrel() => Cask(new MeshBuilder()).ToProp(Prop.Solid(0.75f, 1, 0.75f));

    public static Prop Barrels(int variant) => new MeshBuilder()
        .Put(new(-0.62f, 0, -0.08f), 0, b => Cask(b))
        .Put(new(0.62f, 0, -0.08f), 20, b => Cask(b))
        .Put(new(0, 0, 0.2f), 0, b => Drum(b, variant % 2 == 0 ? Denim : Teal, Cream))
        .ToProp(Prop.Solid(1.9f, 1, 0.9f));

    public static Prop Sandbags()
    {
        var wall = new MeshBuilder();
        for (var row = 0; row < 4; row++)
        {
            // Even rows lay bags at -0.65, 0 and 0.65, odd rows at -0.45 and 0.45, so the joints,
            // 0.325 either side and then at 0, don't line up.
            foreach (var x in Spaced(row % 2 == 0 ? 1.95f : 1.8f, row % 2 == 0 ? 0.6f : 0.85f))
            {
                var shade = 0.92f + 0.08f * MathF.Sin(row * 2 + x * 5);
                wall.Paint(Burlap.Shade(shade))
                    .Block(x, row * 0.245f, 0, row % 2 == 0 ? 0.68f : 0.9f, 0.28f, 0.88f - row * 0.1f, bevel: 0.1f);
            }
        }

        return wall.ToProp(Prop.Solid(1.9f, 1, 0.8f));
    }

    /// <summary>
    /// Each hoop paints the stretch above it, so Slate at 0.2 becomes a band up to 0.28. The last
    /// hoop drops back to 0.96, which sinks the lid below the rim.
    /// </summary>
    private static MeshBuilder Cask(MeshBuilder b) => b.Loft(
        Section.Round(9),
        Hoop(0, 0.31f, Oak), Hoop(0.2f, 0.37f, Slate), Hoop(0.28f, 0.385f, Oak), Hoop(0.5f, 0.4f, Oak), Hoop(0.72f, 0.385f, Slate),
        Hoop(0.8f, 0.37f, Oak), Hoop(1, 0.31f, Timber), Hoop(0.96f, 0.27f, Pine));

    private static MeshBuilder Drum(MeshBuilder b, Color color, Color band) => b.Loft(
        Section.Round(8),
        Hoop(0, 0.35f, color), Hoop(0.22f, 0.35f, band), Hoop(0.3f, 0.375f, color), Hoop(0.7f, 0.375f, band), Hoop(0.78f, 0.35f, color),
        Hoop(1, 0.36f, color.Shade(0.7f)), Hoop(0.96f, 0.31f, color));

    private static MeshBuilder Boarded(MeshBuilder b, Vector3 size, int variant)
    {
        const float Frame = 0.11f;
        var wood = variant % 2 == 0 ? Pine : Pine.Shade(0.88f);
        b.Paint(Oak).Block(0, 0, 0, size.X, size.Y, size.Z, bevel: 0.03f);
        // An odd variant puts a stencil on front and back, such as 3 for OIL or 7 % 6 = 1 for TEA,
        // while the flanks keep the brace. The variant must not be negative, as -1 would index the
        // array at -1.
        b.FrontAndBack(size.Z, _ => Side(size.X, variant % 2 == 0 ? null : stencils[variant % stencils.Length]))
            .Flanks(size.X, _ => Side(size.Z, null));
        // Tips the wall plane flat from the front top edge, so that a plank's y runs back over the
        // lid.
        using (b.At(new(0, size.Y, -size.Z / 2), new Vector3(90, 0, 0)))
            Planks(size.X, size.Z);

        return b;

        void Planks(float width, float height)
        {
            // For a height of 1 a plank is (1 - 0.22) / 3 = 0.26; the 0.008 trimmed from each edge
            // lets the Oak box show as a seam.
            var plank = (height - 2 * Frame) / 3;
            for (var i = 0; i < 3; i++)
                b.Paint(wood.Shade(1 - 0.05f * (i % 2))).Panel(0, Frame + i * plank + 0.008f, width - 2 * Frame, plank - 0.016f, 0.004f);
        }

        void Side(float width, string? stencil)
        {
            Planks(width, size.Y);
            if (stencil is null)
                b.Paint(Oak).Stroke(new(Frame - width / 2, Frame), new(width / 2 - Frame, size.Y - Frame), Frame, 0.012f);
            else
                b.Paint(Timber).Write(stencil, 0, size.Y / 2, 0.2f, width * 0.7f, 0.012f);
        }
    }

    private static Mesh RoughCrate(Color wood)
    {
        return new MeshBuilder().Paint(wood.Shade(0.7f)).Block(0, 0, 0, 1, 1, 1).FrontAndBack(1, Side).Flanks(1, Side).Build();

        // Two triangles, with the frame's colour between them for a brace.
        void Side(MeshBuilder b) => b.Paint(wood)
            .Face(new(-0.4f, 0.18f, -0.01f), new(-0.4f, 0.9f, -0.01f), new(0.32f, 0.9f, -0.01f))
            .Face(new(-0.32f, 0.1f, -0.01f), new(0.4f, 0.82f, -0.01f), new(0.4f, 0.1f, -0.01f));
    }
}
