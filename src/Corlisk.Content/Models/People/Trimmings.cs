/*
 * Adds cigars, eyewear, neckwear, capes and armour to a body by drawing into a MeshBuilder that is
 * already under way. Plain methods fit the Trimming delegate as they stand, while those that take
 * a colour return a closure that remembers it. Each first picks a bone to hang from or enters a
 * frame given by Tailor, then paints and adds shapes. The builder holds the current skin and paint
 * between calls, so the order of the calls within a method decides what each shape is made of.
 */
using static Corlisk.Content.Portraitist;

namespace Corlisk.Content;

/// <summary>The small things that finish a look.</summary>
internal static class Trimmings
{
    private static readonly Skin head = Skeleton.On(HumanBone.Head);
    private static readonly Skin chest = Skeleton.On(HumanBone.UpperChest);

    public static void Cigar(MeshBuilder mesh, Physique build)
    {
        // The tip lies 0.06 to the side of the lips, 0.012 below and 0.1 ahead, so the cigar juts
        // out at a slant.
        Vector3 lips = new(0.03f, MouthHeight, Front), tip = lips + new Vector3(0.06f, -0.012f, 0.1f);
        mesh.On(head).Paint(Dye.Leather).Rod(lips, tip, 0.015f, 5);
        // The glowing box is centred on the tip, so part of it is sunk in the rod and the rest
        // shows as the ember.
        mesh.Paint(Color.Hex("#FF7A2E"), glow: 1).Box(tip, new Vector3(0.024f));
    }

    public static void Shades(MeshBuilder mesh, Physique build) => mesh.On(head).Paint(Dye.Soot)
        .BothSides(m => Lens(m, 0.042f))
        .Box(new(0, EyeHeight + 0.012f, Front + 0.012f), new(0.22f, 0.01f, 0.012f));

    public static void Monocle(MeshBuilder mesh, Physique build)
    {
        // The brass set here also colours the rod below, which names no paint of its own.
        Lens(mesh.On(head).Paint(Dye.Brass), 0.045f);
        mesh.Rod(new(0.098f, EyeHeight, Front + 0.01f), new(0.115f, 1.5f, Front - 0.01f), 0.004f, 3);
        // The glass is moved 0.002 forward, as its face would otherwise share a plane with the
        // brass disc behind it. Its radius of 0.034 against 0.045 leaves a brass rim 0.011 wide.
        using (mesh.At(new Vector3(0, 0, 0.002f)))
            Lens(mesh.Paint(Dye.Glass, glow: 0.3f), 0.034f);
    }

    public static void EyePatch(MeshBuilder mesh, Physique build)
    {
        Lens(mesh.On(head).Paint(Dye.Soot), 0.042f);
        mesh.Rod(new(0.105f, 1.645f, Front), new(-0.08f, 1.765f, Front), 0.009f, 4);
    }

    /// <summary>A kerchief over the nose and mouth.</summary>
    public static Trimming Mask(Color color) => (mesh, build) => mesh.On(head).Paint(color).Loft(Section.Chamfered(0.55f),
        new(1.42f, 0.01f, 0.01f, Z: Front + 0.02f),
        new(1.53f, 0.15f * build.Jaw, 0.15f, Z: 0.03f),
        new(1.635f, 0.158f, 0.155f, Z: 0.045f));

    public static Trimming Buttonhole(Color color) => (mesh, build) =>
    {
        using (Tailor.OnBreast(mesh, build))
            mesh.Paint(color).Ball(new(-0.115f, 0.235f, 0.028f), new Vector3(0.036f, 0.036f, 0.024f), 6);
    };

    public static void Pearls(MeshBuilder mesh, Physique build)
    {
        using (Tailor.OnBreast(mesh, build))
        {
            // Nine pearls hang in a parabola: the middle one is lowest at 0.17, and those at i =
            // -4 and 4 rise to 0.17 + 0.16 = 0.33.
            for (var i = -4; i <= 4; i++)
                mesh.Paint(Dye.Linen).Ball(new(i * 0.021f, 0.17f + 0.01f * i * i, 0.03f), 0.019f, 5);
        }
    }

    public static Trimming FurCollar(Color color) => (mesh, build) => mesh.On(chest).Paint(color).BothSides(m => m
        .Ball(new(build.Shoulder * 0.62f, 1.46f, -0.04f), new Vector3(0.15f, 0.1f, build.Chest + 0.04f), 6)
        .Ball(new(0.125f, 1.31f, build.Chest + 0.01f), new Vector3(0.075f, 0.19f, 0.075f), 6));

    public static Trimming Scarf(Color color) => (mesh, build) =>
    {
        mesh.On(chest).Paint(color).Lathe(8, (0.15f, 1.43f), (0.17f, 1.47f), (0.13f, 1.53f));
        using (Tailor.OnBack(mesh, build))
            mesh.Box(new(0.06f, 0.18f, 0.012f), new(0.1f, 0.4f, 0.03f), taper: 0.7f);
    };

    /// <summary>A short cape, which makes a triangle of the shoulders.</summary>
    public static Trimming Cape(Color color) => (mesh, build) => mesh.On(chest).Paint(color).Loft(Section.Round(8),
        new(1.17f, build.Shoulder + 0.2f, build.Chest + 0.06f, Z: -0.06f),
        new(1.44f, build.Shoulder + 0.1f, build.Chest + 0.03f, Z: -0.02f),
        new(1.53f, 0.12f, 0.11f, Z: -0.02f));

    /// <summary>A boiler plate on the breast and one on each shoulder.</summary>
    public static void Armour(MeshBuilder mesh, Physique build)
    {
        using (Tailor.OnBreast(mesh, build))
        {
            mesh.Paint(Dye.Steel)
                .Extrude(0.09f, 0, (-0.14f, -0.14f), (0.14f, -0.14f), (0.22f, 0.05f), (0.19f, 0.3f), (-0.19f, 0.3f), (-0.22f, 0.05f));
            mesh.Paint(Dye.Brass).BothSides(m => m.Box(new(0.14f, 0.24f, 0.045f), new Vector3(0.035f)));
        }

        // The breast's frame has been left by now, so these heights and widths are the body's own.
        mesh.Paint(Dye.Steel).BothSides(m => m.Ball(new(build.Shoulder + 0.04f, 1.44f, 0), new Vector3(0.19f, 0.12f, 0.18f), 6));
    }

    public static void Bandolier(MeshBuilder mesh, Physique build)
    {
        using (Tailor.OnBreast(mesh, build))
        using (mesh.At(new Vector3(0, 0.12f, 0.012f), new Vector3(0, 0, 36)))
        {
            mesh.Paint(Dye.Leather).Box(default, new(0.075f, 0.52f, 0.04f));
            // Five cartridges sit 0.07 apart along the tilted belt, from -0.14 to 0.14. Being
            // 0.085 wide on a belt of 0.075, they stick out at both edges.
            for (var i = -2; i <= 2; i++)
                mesh.Paint(Dye.Brass).Box(new(0, i * 0.07f, 0.02f), new(0.085f, 0.032f, 0.025f));
        }
    }

    /// <summary>
    /// Draws one disc at the eye on the +x side; a caller that wants a pair has to mirror it, as
    /// the shades do through BothSides.
    /// </summary>
    private static void Lens(MeshBuilder mesh, float radius) =>
        mesh.Rod(new(EyeSpacing, EyeHeight, Front), new(EyeSpacing, EyeHeight, Front + 0.018f), radius, 8);
}
