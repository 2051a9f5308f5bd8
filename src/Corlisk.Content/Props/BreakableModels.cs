/*
 * Builds the meshes of the shootable props out of lathed, boxed and extruded shapes. Each property
 * runs its recipe through Make when it is first read and keeps the result, so later readers share
 * one Mesh, and a change made to it would show wherever it is used. The props rest on y = 0, while
 * the key and the shard are modelled about their own middles. Breakables takes both its renderers
 * and the sizes of its colliders from here, so a change of shape also changes what a shot can hit.
 */
using static Corlisk.Content.Dye;

namespace Corlisk.Content;

/// <summary>The meshes of the <see cref="Breakables"/>. They are brighter than the town, because they are meant to be shot.</summary>
internal static class BreakableModels
{
    /// <summary>
    /// The paper globe's centre above the lantern's origin. The mesh, the collider and the burst of
    /// confetti all use it, so they move together.
    /// </summary>
    public static readonly Vector3 LanternMiddle = new(0, 1.75f, 0);

    private static readonly Color glaze = Color.Hex("#2F9BE8");
    private static readonly Color paper = Color.Hex("#FF6B3D");

    public static Mesh Drum => field ??= Make(mesh =>
    {
        mesh.Paint(Scarlet, glow: 0.12f).Lathe(10, (0, 0), (0.34f, 0), (0.38f, 0.3f), (0.38f, 0.75f), (0.34f, 1.05f), (0, 1.02f));
        mesh.Paint(Soot).Rod(new(0.15f, 1, 0), new(0.15f, 1.1f, 0), 0.06f);
        // Both hoops keep the soot paint set above. Their radius of 0.37 stands just outside the
        // drum, which is about 0.35 wide at those heights.
        foreach (var (radius, y) in new[] { (0.37f, 0.06f), (0.37f, 0.95f) })
            mesh.Rod(new(0, y, 0), new(0, y + 0.06f, 0), radius, 10);
        for (var side = 0; side < 4; side++)
        {
            // Turning the frame by 0, 90, 180 and 270 degrees lets AddWarning draw the same sign
            // on each side.
            using (mesh.At(new(0, 0.53f, 0), new Vector3(0, 90 * side, 0)))
                AddWarning(mesh);
        }
    });

    /// <summary>What a blast leaves of a drum.</summary>
    public static Mesh BurstDrum => field ??= Make(mesh =>
    {
        mesh.Paint(Soot).Lathe(10, (0, 0), (0.34f, 0), (0.38f, 0.16f), (0, 0.1f));
        for (var petal = 0; petal < 5; petal++)
        {
            // Five torn strips, 72 degrees apart, start at 0.12, below the rim at 0.16, so no gap
            // shows. Each leans 9 degrees more than the last, from 25 to 61, which keeps the wreck
            // uneven.
            using (mesh.At(Quaternion.Euler(0, 72 * petal, 0) * new Vector3(0, 0.12f, 0.34f), new Vector3(25 + 9 * petal, 72 * petal, 0)))
                mesh.Paint(Darker(Scarlet, 0.6f)).Extrude(0.03f, 0, (-0.19f, 0), (0.19f, 0), (0.06f, 0.3f), (-0.05f, 0.17f));
        }
    });

    public static Mesh Crate => field ??= Make(mesh =>
    {
        mesh.Paint(Straw).Box(new(0, 0.27f, 0), new(0.52f, 0.52f, 0.52f), bevel: 0.02f);
        mesh.Paint(Maple).Box(new(0, 0.05f, 0), new(0.58f, 0.1f, 0.58f)).Box(new(0, 0.5f, 0), new(0.58f, 0.1f, 0.58f), bevel: 0.015f);
        // These straps are 0.56 across against the box's 0.52, so they stand 0.02 proud of each
        // face.
        mesh.Paint(Walnut).Box(new(0, 0.27f, 0), new(0.1f, 0.4f, 0.56f)).Box(new(0, 0.27f, 0), new(0.56f, 0.4f, 0.1f));
    });

    public static Mesh Dustbin => field ??= Make(mesh =>
    {
        mesh.Paint(Steel).Lathe(8, (0, 0), (0.23f, 0), (0.29f, 0.7f));
        mesh.Paint(Nickel).Lathe(8, (0, 0.68f), (0.32f, 0.68f), (0.32f, 0.74f), (0, 0.82f));
        mesh.Paint(Soot).Box(new(0, 0.84f, 0), new(0.18f, 0.05f, 0.05f));
    });

    public static Mesh MilkChurn => field ??= Make(mesh =>
    {
        mesh.Paint(Nickel).Lathe(8, (0, 0), (0.2f, 0), (0.2f, 0.42f), (0.11f, 0.56f), (0.11f, 0.63f));
        mesh.Paint(Navy).Lathe(8, (0, 0.62f), (0.15f, 0.62f), (0.14f, 0.68f), (0, 0.71f)).Rod(new(0, 0.3f, 0), new(0, 0.38f, 0), 0.21f, 8);
    });

    public static Mesh Jug => field ??= Make(mesh =>
    {
        mesh.Paint(glaze, glow: 0.2f)
            .Lathe(10, (0, 0), (0.16f, 0), (0.29f, 0.22f), (0.27f, 0.38f), (0.12f, 0.52f), (0.16f, 0.62f), (0, 0.58f));
        // The band lies slightly outside the glaze, which is about 0.289 wide at its lower edge
        // and 0.278 at its upper one.
        mesh.Paint(Brass, glow: 0.3f).Lathe(10, (0.295f, 0.23f), (0.287f, 0.32f));
        mesh.BothSides(side => side
            .Rod(new(0.12f, 0.55f, 0), new(0.31f, 0.53f, 0), 0.03f, 4)
            .Rod(new(0.31f, 0.55f, 0), new(0.26f, 0.36f, 0), 0.03f, 4));
    });

    public static Mesh Shard => field ??= Make(mesh =>
        mesh.Paint(glaze, glow: 0.2f).Extrude(0.04f, 0, (-0.13f, -0.09f), (0.1f, -0.12f), (0.14f, 0.04f), (-0.03f, 0.13f)));

    public static Mesh Key => field ??= Make(mesh =>
    {
        mesh.Paint(Brass, glow: 0.6f).Rod(new(0, -0.15f, 0), new(0, 0.14f, 0), 0.028f, 5);
        mesh.Box(new(0.06f, -0.07f, 0), new(0.1f, 0.04f, 0.03f)).Box(new(0.05f, 0, 0), new(0.08f, 0.04f, 0.03f));
        // Six rods close the ring, because corner 6 is turned 360 degrees and falls on corner 0.
        // The lowest corner, at 0.13, meets the top of the shaft at 0.14.
        for (var i = 0; i < 6; i++)
            mesh.Rod(OnBow(i), OnBow(i + 1), 0.03f, 4);

        static Vector3 OnBow(int corner) => new Vector3(0, 0.23f, 0) + Quaternion.Euler(0, 0, 60 * corner) * Vector3.Up * 0.1f;
    });

    public static Mesh Lantern => field ??= Make(mesh =>
    {
        // Drawn before the frame moves, since these heights count from the origin. The strings run
        // from the handles of the jug hung below, near 0.54, up into the lower cap, which spans
        // 1.25 to 1.33.
        mesh.Paint(Cream).BothSides(side => side.Rod(new(0.3f, 0.54f, 0), new(0.18f, 1.3f, 0), 0.012f, 3));
        // Holds until the recipe ends, so all that follows is measured from the globe's centre.
        using var middle = mesh.At(LanternMiddle);
        mesh.Paint(paper, glow: 0.55f).Lathe(10, (0.22f, -0.43f), (0.46f, -0.26f), (0.55f, 0), (0.46f, 0.26f), (0.22f, 0.43f));
        mesh.Paint(Brass, glow: 0.7f).Lathe(10, (0.545f, -0.06f), (0.565f, 0), (0.545f, 0.06f));
        mesh.Paint(Wine).Rod(new(0, -0.5f, 0), new(0, -0.42f, 0), 0.24f, 10).Rod(new(0, 0.42f, 0), new(0, 0.5f, 0), 0.24f, 10);
    });

    private static void AddWarning(MeshBuilder mesh)
    {
        // This frame nests in the caller's, so 0.37 is measured outward from the drum's axis on
        // whichever side is being drawn.
        using var front = mesh.At(new(0, 0, 0.37f));
        mesh.Paint(Brass, glow: 0.4f).Extrude(0.03f, 0, (0, -0.22f), (0.19f, 0), (0, 0.22f), (-0.19f, 0));
        // Deeper than the plate, 0.05 against 0.03, so that the dark mark stands out from the
        // brass.
        mesh.Paint(Soot)
            .Extrude(0.05f, 0, (0, -0.11f), (0.075f, -0.04f), (0.01f, 0.13f), (-0.02f, 0.02f), (-0.06f, 0.05f), (-0.07f, -0.05f));
    }

    /// <summary>
    /// Each recipe gets a fresh builder, so no paint or frame carries over from one mesh to the
    /// next.
    /// </summary>
    private static Mesh Make(Action<MeshBuilder> model)
    {
        var mesh = new MeshBuilder();
        model(mesh);
        return mesh.Build();
    }
}
