using static Corlisk.Content.Paints;

namespace Corlisk.Content;

/// <summary>What stands on top of houses and breaks their line against the sky.</summary>
internal static class Roofs
{
    public static void Chimney(MeshBuilder b) =>
        b.Paint(Rust).Block(0, 0, 0, 0.9f, 1.5f, 0.6f).Paint(Sandstone).Block(0, 1.5f, 0, 1.05f, 0.16f, 0.75f);

    /// <summary>A wooden tank on legs, five metres high.</summary>
    public static void WaterTank(MeshBuilder b)
    {
        foreach (var corner in Section.Square)
            b.Paint(Iron).Beam(new(corner.X * 0.95f, 0, corner.Y * 0.95f), new(corner.X * 0.75f, 1.9f, corner.Y * 0.75f), 0.14f);

        b.Loft(
            Section.Round(8),
            new Ring(1.9f, 1.25f, 1.25f) { Color = Oak },
            new Ring(4, 1.18f, 1.18f) { Color = Slate },
            new Ring(4, 1.4f, 1.4f),
            new Ring(5, 0, 0));
    }

    /// <summary>A pitched roof whose gable faces -z, from z = 0 back.</summary>
    public static MeshBuilder Gable(MeshBuilder b, float width, float eaves, float rise, float depth, Color wall, Color tiles)
    {
        var (half, over) = (width / 2, width / 2 + 0.3f);
        using (b.At(new(0, eaves, depth / 2)))
        {
            b.Paint(wall).Extrude(depth, 0, (-half, 0), (0, rise), (half, 0));
            return b.Paint(tiles)
                .Extrude(depth + 0.7f, 0, (-over, -0.2f), (-over, 0.12f), (0, rise + 0.35f), (over, 0.12f), (over, -0.2f), (0, rise));
        }
    }
}
