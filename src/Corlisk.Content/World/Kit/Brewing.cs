/*
 * Adds the vat and the still to a builder that the caller supplies, as hoops lofted from the
 * ground up; making a prop of them, and making it solid, is left to the caller.
 */
using static Corlisk.Content.Joinery;
using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>A bootlegger's plant. Each piece is some four and a half metres across.</summary>
internal static class Brewing
{
    private static readonly Color copper = Color.Hex("#CF7B45");

    public static void Vat(MeshBuilder b) => b.Loft(
        Section.Round(10),
        Hoop(0, 2.2f, Oak), Hoop(0.9f, 2.3f, Iron), Hoop(1.15f, 2.3f, Oak), Hoop(3.6f, 2.2f, Iron), Hoop(3.85f, 2.18f, Oak),
        Hoop(4.8f, 2.05f, Timber));

    /// <summary>
    /// The pipe leaves just below the top, and its downward part starts 0.1 above the end of the
    /// sloping part, so that the joint has no gap.
    /// </summary>
    public static void Still(MeshBuilder b) => b.Loft(
        Section.Round(10),
        Hoop(0, 2.1f, Brick), Hoop(1, 2.1f, copper), Hoop(2.2f, 2.3f, Ochre), Hoop(2.4f, 2.3f, copper), Hoop(3.6f, 1.6f, copper),
        Hoop(4.3f, 0.55f, copper), Hoop(6.6f, 0.3f, copper))
        .Paint(copper).Rod(new(0, 6.5f, 0), new(2.6f, 5.2f, -1.2f), 0.22f).Rod(new(2.6f, 5.3f, -1.2f), new(2.6f, 0, -1.2f), 0.2f);
}
