using Engine.Desktop;

namespace Engine.Tests;

public sealed class VisibleSetTests
{
    private const float PixelsAtOneMetre = 1900;

    [Fact]
    public void Each_coarse_form_takes_over_where_its_cells_would_cover_some_four_pixels()
    {
        for (var cell = 0; cell < MeshPainter.CoarseCells.Length; cell++)
        {
            var from = MeshPainter.CoarseCells[cell] * PixelsAtOneMetre / 4.2f;
            Assert.Equal(cell, VisibleSet.CoarsenessAt(from * 0.98f, PixelsAtOneMetre));
            Assert.Equal(cell + 1, VisibleSet.CoarsenessAt(from * 1.02f, PixelsAtOneMetre));
        }

        Assert.Equal(0, VisibleSet.CoarsenessAt(0, PixelsAtOneMetre));
        Assert.Equal(MeshPainter.CoarseCells.Length, VisibleSet.CoarsenessAt(1e6f, PixelsAtOneMetre));
    }

    [Fact]
    public void Without_perspective_nothing_is_drawn_coarse() =>
        Assert.Equal(0, VisibleSet.CoarsenessAt(1e6f, float.PositiveInfinity));
}
