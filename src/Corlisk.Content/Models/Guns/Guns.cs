/*
 * Maps each gun's id to a design that joins a hold and a reach to a method that models the gun.
 * Nothing is modelled when the table is made: the design calls the method later, at most once for
 * the full parts and once for the coarse mesh, and keeps the results. Each method draws the frame
 * first, then the magazine and the action, because Magazine() and Action() switch the piece that
 * later shapes go into. The methods change nothing but the Gunsmith they are given, so they can
 * run on whatever thread asks first.
 */
using static Corlisk.Content.Dye;

namespace Corlisk.Content;

/// <summary>The armoury. Guns are drawn a size too large, like the hands that hold them.</summary>
public static class Guns
{
    private static readonly Color olive = Color.Hex("#5E6B45");

    /// <summary>
    /// The number is the z of the muzzle point, so it must equal the z where the method's barrel
    /// ends: Pistol's Barrel stops at 0.26 and its reach is 0.26. Change both together, or the
    /// muzzle point parts from the mesh.
    /// </summary>
    private static readonly Dictionary<string, GunDesign> designs = new()
    {
        ["Pistol"] = new(GunHold.Pistol, 0.26f, Pistol),
        ["Revolver"] = new(GunHold.Pistol, 0.38f, Revolver),
        ["MachinePistol"] = new(GunHold.Pistol, 0.37f, MachinePistol),
        ["TommyGun"] = new(GunHold.Rifle, 0.62f, DrumGun),
        ["AutoRifle"] = new(GunHold.Rifle, 0.76f, AutoRifle),
        ["ViolinGun"] = new(GunHold.Rifle, 0.66f, ViolinGun),
        ["Shotgun"] = new(GunHold.Heavy, 0.64f, Shotgun),
        ["MachineGun"] = new(GunHold.Heavy, 0.8f, MachineGun),
        ["SniperRifle"] = new(GunHold.BoltAction, 0.88f, SniperRifle),
    };

    public static IEnumerable<string> Ids => designs.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for an unknown id. The same design comes back on each call, so
    /// guns of one id share their meshes.
    /// </summary>
    public static GunDesign Named(string id) => designs[id];

    /// <summary>
    /// The slots and sights come after Action(), so they jump back with the slide. The slots are
    /// 0.056 wide on a slide of 0.054 and so stand 0.001 proud of each flank; at equal widths the
    /// faces would coincide.
    /// </summary>
    private static void Pistol(Gunsmith gun) => gun
        .Grip(Walnut, Blued)
        .Slab(Blued, 0.046f, (-0.065f, 0.06f), (-0.02f, 0.045f), (0.2f, 0.055f), (0.2f, 0.085f), (-0.045f, 0.085f))
        .Barrel(Nickel, 0.017f, 0.15f, 0.26f)
        .Fine(g => g.Disc(Brass, 0.012f, 0.058f, -0.008f, -0.01f))
        .Fine(g => g.Slab(Blued, 0.016f, (-0.04f, 0.09f), (-0.075f, 0.135f), (-0.085f, 0.115f)))
        .Magazine().Block(Steel, 0.036f, (-0.052f, 0.012f), (-0.105f, -0.02f))
        .Action().Slab(Steel, 0.054f, (-0.052f, 0.078f), (0.24f, 0.078f), (0.24f, 0.135f), (-0.042f, 0.135f))
        .Slots(Blued, 0.056f, new(0.007f, 0.034f), -0.02f, 0.016f, 4, 0.106f).Sight(Brass, 0.22f, 0.13f).Sight(Blued, -0.01f, 0.126f);

    /// <summary>
    /// Shapes its own grip instead of calling Grip, which would bring the trigger along, so Trigger
    /// is called here. The cylinder takes the magazine's place and comes out in a reload.
    /// </summary>
    private static void Revolver(Gunsmith gun) => gun
        .Slab(Cream, 0.054f, (-0.02f, 0.06f), (0.035f, 0.05f), (0.012f, -0.02f), (0.018f, -0.09f), (-0.07f, -0.1f), (-0.062f, -0.01f))
        .Trigger(Nickel)
        .Slab(Nickel, 0.04f, (-0.04f, 0.045f), (0.15f, 0.04f), (0.165f, 0.09f), (0.16f, 0.145f), (0.01f, 0.145f))
        .Barrel(Nickel, 0.023f, 0.15f, 0.38f).Tube(Steel, 0.012f, 0.15f, 0.29f, y: 0.068f).Sight(Scarlet, 0.36f, 0.12f)
        .Fine(g => g.Disc(Brass, 0.014f, 0.06f, -0.022f, -0.03f))
        .Magazine().Tube(Steel, 0.046f, 0.035f, 0.13f, y: 0.092f).Inlay(Blued, 0.092f, new(0.055f, 0.014f), 0.098f, 0.092f)
        .Action().Slab(Blued, 0.016f, (0.03f, 0.1f), (0.02f, 0.15f), (-0.035f, 0.175f), (-0.01f, 0.11f));

    /// <summary>
    /// The four rings start at 0.225, 0.249, 0.273 and 0.297 and are 0.012 thick, so the last ends
    /// at 0.309, short of the muzzle at 0.37.
    /// </summary>
    private static void MachinePistol(Gunsmith gun) => gun
        .Grip(Linen, Brass)
        .Slab(Brass, 0.052f, (-0.06f, 0.055f), (0.19f, 0.05f), (0.21f, 0.085f), (0.21f, 0.128f), (-0.05f, 0.128f))
        .Barrel(Brass, 0.017f, 0.2f, 0.37f).Rings(Wine, 0.026f, 0.225f, 0.024f, 4).Sight(Brass, 0.355f, 0.115f)
        .Fine(g => g.Block(Wine, 0.057f, (0.03f, 0.17f), (0.075f, 0.108f)).Disc(Scarlet, 0.014f, 0.06f, -0.008f, -0.012f))
        .Magazine().Slab(Darker(Brass), 0.036f, (0.122f, 0.055f), (0.182f, 0.055f), (0.205f, -0.15f), (0.145f, -0.16f))
        .Action().Block(Linen, 0.036f, (-0.065f, 0.11f), (0.122f, 0.15f));

    /// <summary>
    /// The drum's discs shrink in radius as they grow in width, 0.066, 0.074, then 0.088, so that
    /// each shows on both sides of the one before. Its top, at -0.02 + 0.092 = 0.072, reaches into
    /// the frame, whose underside is at 0.055.
    /// </summary>
    private static void DrumGun(Gunsmith gun) => gun
        .Grip(Walnut, Blued).Stock(Walnut, Blued)
        .Block(Blued, 0.06f, (-0.07f, 0.25f), (0.055f, 0.14f))
        .Tube(Steel, 0.018f, 0.25f, 0.56f).Rings(Blued, 0.033f, 0.265f, 0.025f, 7).Barrel(Blued, 0.027f, 0.55f, 0.62f)
        .Slab(Walnut, 0.048f, (0.25f, 0.072f), (0.4f, 0.072f), (0.34f, 0.04f), (0.315f, -0.085f), (0.255f, -0.08f), (0.268f, 0.03f))
        .Sight(Blued, 0.6f, 0.125f).Sight(Steel, -0.02f, 0.14f)
        .Magazine().Disc(Steel, 0.092f, 0.066f, 0.168f, -0.02f).Fine(g => g.Disc(Blued, 0.066f, 0.074f, 0.168f, -0.02f))
        .Fine(g => g.Disc(Brass, 0.02f, 0.088f, 0.168f, -0.02f))
        .Action().Knob(Nickel, new(0, 0.13f, 0.14f), new(0, 0.162f, 0.14f));

    /// <summary>
    /// The action is just two mirrored knobs. Knobs are fine detail, so in a coarse model this
    /// piece is empty.
    /// </summary>
    private static void AutoRifle(Gunsmith gun) => gun
        .Grip(Maple, Blued).Stock(Maple, Soot)
        .Slab(Steel, 0.062f, (-0.07f, 0.055f), (0.24f, 0.045f), (0.24f, 0.14f), (0.02f, 0.158f), (-0.07f, 0.135f))
        .Slab(Maple, 0.07f, (0.235f, 0.03f), (0.44f, 0.045f), (0.47f, 0.11f), (0.235f, 0.115f))
        .Slots(Walnut, 0.073f, new(0.012f, 0.04f), 0.29f, 0.032f, 5, 0.075f)
        .Tube(Blued, 0.019f, 0.24f, 0.7f).Tube(Steel, 0.014f, 0.45f, 0.62f, y: 0.064f).Barrel(Steel, 0.026f, 0.68f, 0.76f)
        .Sight(Blued, 0.66f, 0.12f).Sight(Blued, 0.03f, 0.156f)
        .Magazine().Slab(Blued, 0.044f, (0.125f, 0.05f), (0.215f, 0.05f), (0.235f, -0.1f), (0.145f, -0.125f))
        .Action().Knob(Brass, new(0, 0.11f, 0.16f), new(0.052f, 0.11f, 0.16f))
        .Knob(Brass, new(0, 0.11f, 0.16f), new(-0.052f, 0.11f, 0.16f));

    /// <summary>
    /// The body is symmetrical about y = 0.125, so only half its outline is listed, as distances
    /// from that line.
    /// </summary>
    private static void ViolinGun(Gunsmith gun)
    {
        (float Z, float Y)[] half =
        [
            (-0.25f, 0.04f), (-0.2f, 0.105f), (-0.09f, 0.118f), (-0.02f, 0.085f), (0, 0.055f),
            (0.07f, 0.055f), (0.09f, 0.085f), (0.18f, 0.09f), (0.24f, 0.035f),
        ];
        // The outline runs along the top from back to front, then returns along the bottom, hence
        // the reversed half; unreversed, it would cross itself. Enumerable.Reverse is named in
        // full because half.Reverse() on an array can bind to the span method, which reverses in
        // place and returns nothing. Widths decide what shows: neck 0.085, strings 0.092, then the
        // action at 0.098 over them.
        gun.Grip(Soot, Brass)
            .Slab(Maple, 0.075f, [.. half.Select(p => (p.Z, 0.125f + p.Y)), .. Enumerable.Reverse(half).Select(p => (p.Z, 0.125f - p.Y))])
            .Block(Soot, 0.085f, (0.07f, 0.46f), (0.098f, 0.15f))
            .Slab(Soot, 0.085f, (-0.22f, 0.115f), (-0.1f, 0.098f), (-0.1f, 0.152f), (-0.22f, 0.135f))
            .Inlay(Linen, 0.092f, new(0.56f, 0.005f), 0.17f, 0.134f).Inlay(Linen, 0.092f, new(0.56f, 0.005f), 0.17f, 0.114f)
            .Inlay(Leather, 0.078f, new(0.09f, 0.012f), -0.08f, 0.185f).Inlay(Leather, 0.078f, new(0.09f, 0.012f), -0.08f, 0.065f)
            .Disc(Maple, 0.042f, 0.07f, 0.5f, 0.15f).Disc(Brass, 0.016f, 0.09f, 0.5f, 0.15f)
            .Block(Maple, 0.048f, (0.255f, 0.315f), (-0.06f, 0.1f))
            .Tube(Brass, 0.019f, 0.24f, 0.58f, y: 0.09f).Tube(Brass, 0.019f, 0.57f, 0.66f, y: 0.09f, endRadius: 0.048f)
            .Magazine().Slab(Brass, 0.04f, (0.135f, 0.05f), (0.195f, 0.05f), (0.21f, -0.13f), (0.15f, -0.14f))
            .Action().Block(Cream, 0.098f, (-0.01f, 0.008f), (0.09f, 0.16f));
    }

    /// <summary>
    /// The barrels sit 0.028 either side of the middle with a radius of 0.031, so they overlap by
    /// 0.006 and span 0.118, which the 0.126 band encloses. The magazine is three shells on the
    /// stock, made with Slots, so a coarse model lacks them.
    /// </summary>
    private static void Shotgun(Gunsmith gun) => gun
        .Grip(Leather, Brass).Stock(Leather, Brass)
        .Slab(Brass, 0.085f, (-0.065f, 0.055f), (0.14f, 0.045f), (0.14f, 0.135f), (0.02f, 0.14f), (-0.065f, 0.12f))
        .Barrel(Blued, 0.031f, 0.13f, 0.64f, x: -0.028f).Barrel(Blued, 0.031f, 0.13f, 0.64f, x: 0.028f)
        .Slab(Leather, 0.1f, (0.16f, 0.035f), (0.4f, 0.04f), (0.44f, 0.09f), (0.16f, 0.09f))
        .Fine(g => g.Block(Brass, 0.126f, (0.5f, 0.525f), (0.064f, 0.136f)).Disc(Steel, 0.02f, 0.092f, 0.09f, 0.085f))
        .Sight(Brass, 0.62f, 0.12f)
        .Magazine().Slots(Scarlet, 0.085f, new(0.022f, 0.06f), -0.24f, 0.032f, 3, 0.055f)
        .Action().Slab(Steel, 0.05f, (0.04f, 0.13f), (0.02f, 0.165f), (-0.025f, 0.18f), (0, 0.125f));

    /// <summary>
    /// The concave steel outline is a carrying handle: up and over the outer edge, then back along
    /// the inner one, with both feet on the frame's top at 0.16.
    /// </summary>
    private static void MachineGun(Gunsmith gun) => gun
        .Grip(Walnut, Blued).Stock(Blued, Steel)
        .Block(Blued, 0.085f, (-0.08f, 0.25f), (0.045f, 0.16f))
        .Tube(olive, 0.06f, 0.25f, 0.66f).Tube(Brass, 0.06f, 0.66f, 0.72f, endRadius: 0.032f).Barrel(Blued, 0.028f, 0.71f, 0.8f)
        .Rings(Brass, 0.065f, 0.25f, 0.2f, 2).Slots(Soot, 0.118f, new(0.026f, 0.02f), 0.5f, 0.05f, 3).Sight(Blued, 0.64f, 0.16f)
        .Block(Walnut, 0.05f, (0.275f, 0.33f), (-0.075f, 0.05f))
        .Fine(g => g.Slab(Steel, 0.022f, (0.02f, 0.16f), (0.05f, 0.225f), (0.2f, 0.225f), (0.22f, 0.16f), (0.195f, 0.16f), (0.185f, 0.2f),
            (0.065f, 0.2f), (0.048f, 0.16f)))
        .Magazine().Block(olive, 0.13f, (0.115f, 0.245f), (-0.1f, 0.045f))
        .Slots(Brass, 0.136f, new(0.014f, 0.06f), 0.14f, 0.026f, 4, -0.005f)
        .Action().Knob(Nickel, new(0, 0.12f, 0.12f), new(0.068f, 0.12f, 0.12f));

    /// <summary>
    /// Modelled round the grip like the others, though the hero holds it by the fore-end:
    /// HandOffset shifts it by the support point, so the wood must still cover z = 0.28. The scope
    /// mounts span y 0.115 to 0.175, from inside the barrel's top at 0.127 to inside the scope,
    /// whose underside is at 0.158.
    /// </summary>
    private static void SniperRifle(Gunsmith gun) => gun
        .Stock(Walnut, Brass).Trigger(Blued)
        .Slab(Walnut, 0.06f,
            (-0.07f, 0.11f), (-0.06f, -0.045f), (0, -0.05f), (0.035f, 0.045f), (0.3f, 0.04f), (0.56f, 0.068f), (0.56f, 0.102f))
        .Tube(Blued, 0.027f, -0.02f, 0.22f).Tube(Blued, 0.019f, 0.2f, 0.82f, endRadius: 0.015f).Barrel(Steel, 0.023f, 0.81f, 0.88f)
        .Tube(Soot, 0.024f, -0.04f, 0.24f, y: 0.182f).Tube(Brass, 0.025f, 0.23f, 0.32f, y: 0.182f, endRadius: 0.04f)
        .Fine(g => g.Tube(Brass, 0.031f, -0.07f, -0.02f, y: 0.182f).Tube(Glass, 0.033f, 0.32f, 0.323f, y: 0.182f))
        .Fine(g => g.Block(Brass, 0.068f, (0.47f, 0.495f), (0.052f, 0.124f)))
        .Slots(Steel, 0.024f, new(0.022f, 0.06f), 0.03f, 0.14f, 2, 0.145f)
        .Magazine().Block(Blued, 0.04f, (0.125f, 0.205f), (0, 0.05f))
        .Action().Knob(Nickel, new(0, 0.115f, 0.06f), new(0.07f, 0.1f, 0.06f));
}
