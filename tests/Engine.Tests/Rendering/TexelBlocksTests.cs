/*
 * Checks TexelBlocks, which turns marked pixel areas into rectangles made of whole blocks, against
 * a plain count done texel by texel. The random test gets the expected blocks from Touched and the
 * delivered ones from Coverage, and compares them block by block. Two fixed cases pin the exact
 * rectangles for merged areas, and for sets that are cleared, marked from another set or covered
 * with an exception.
 */
using CsCheck;
using Engine.Desktop;

namespace Engine.Tests;

public sealed class TexelBlocksTests
{
    private const int Size = 256;
    private const int Block = 16;
    private const int Side = Size / Block;

    /// <summary>
    /// Positions reach 40 texels before the square and 20 past it, and sizes start at zero, so the
    /// samples include areas that are empty, straddle an edge or lie wholly outside.
    /// </summary>
    private static readonly Gen<PixelArea> area =
        Gen.Select(Gen.Int[-40, Size + 20], Gen.Int[-40, Size + 20], Gen.Int[0, 120], Gen.Int[0, 120])
            .Select((x, y, width, height) => new PixelArea(x, y, width, height));

    /// <summary>The blocks that some areas touch, within the square, worked out one texel at a time.</summary>
    private static bool[] Touched(IEnumerable<PixelArea> areas)
    {
        var touched = new bool[Side * Side];
        foreach (var (x, y, width, height) in areas)
        {
            for (var row = Math.Max(0, y); row < Math.Min(Size, y + height); row++)
            {
                // The clamping drops whatever lies outside: with x = -40 and width 30 the end is
                // -10, so this loop never runs.
                for (var column = Math.Max(0, x); column < Math.Min(Size, x + width); column++)
                    touched[row / Block * Side + column / Block] = true;
            }
        }

        return touched;
    }

    /// <summary>How often the rectangles cover each block; they must keep to whole blocks and to the square.</summary>
    private static int[] Coverage(List<PixelArea> rectangles)
    {
        // Counts rather than flags, so that two rectangles over the same block give 2 and fail
        // against the expected 1.
        var count = new int[Side * Side];
        foreach (var (x, y, width, height) in rectangles)
        {
            Assert.True(x % Block == 0 && y % Block == 0 && width % Block == 0 && height % Block == 0, $"{x},{y} {width}x{height}");
            Assert.True(x >= 0 && y >= 0 && x + width <= Size && y + height <= Size && width > 0 && height > 0);
            for (var row = y / Block; row < (y + height) / Block; row++)
            {
                for (var column = x / Block; column < (x + width) / Block; column++)
                    count[row * Side + column]++;
            }
        }

        return count;
    }

    [Fact]
    public void The_rectangles_cover_each_touched_block_once_and_nothing_else()
    {
        Gen.Select(area.Array[0, 12], area.Array[0, 12]).Sample((areas, others) =>
        {
            var (blocks, except) = (new TexelBlocks(Size, Block), new TexelBlocks(Size, Block));
            foreach (var one in areas)
                blocks.Mark(one);
            foreach (var one in others)
                except.Mark(one);

            var rectangles = new List<PixelArea>();
            blocks.Cover(rectangles);
            Assert.Equal(Touched(areas).Select(touched => touched ? 1 : 0), Coverage(rectangles));

            var (touched, left) = (Touched(areas), Touched(others));
            // The list still holds the first result here, so the next comparison holds only if
            // Cover replaces the contents instead of adding to them.
            blocks.Cover(rectangles, except);
            Assert.Equal(touched.Zip(left, (one, other) => one && !other ? 1 : 0), Coverage(rectangles));
        });
    }

    [Fact]
    public void Areas_that_overlap_or_meet_are_copied_in_one_piece()
    {
        var blocks = new TexelBlocks(Size, Block);
        blocks.Mark(new PixelArea(20, 30, 100, 120));
        blocks.Mark(new PixelArea(50, 100, 30, 20));
        blocks.Mark(new PixelArea(120, 30, 10, 120));

        var rectangles = new List<PixelArea>();
        blocks.Cover(rectangles);

        // Columns 20 to 129 fall in blocks 1 to 8 and rows 30 to 149 in blocks 1 to 9, hence 128
        // by 144 from (16, 16).
        Assert.Equal([new PixelArea(16, 16, 128, 144)], rectangles);
    }

    [Fact]
    public void A_cleared_set_and_one_that_marks_the_same_blocks_as_another_cover_as_they_should()
    {
        var (blocks, kept) = (new TexelBlocks(Size, Block), new TexelBlocks(Size, Block));
        blocks.Mark(new PixelArea(0, 0, 40, 40));
        kept.Mark(blocks);
        // Clearing must not reach into kept, which has to give back the first area below, as 48 by
        // 48.
        blocks.Clear();
        blocks.Mark(new PixelArea(200, 200, 6, 6));
        kept.Mark(blocks);

        var rectangles = new List<PixelArea>();
        blocks.Cover(rectangles);
        Assert.Equal([new PixelArea(192, 192, 16, 16)], rectangles);

        kept.Cover(rectangles);
        Assert.Equal([new PixelArea(0, 0, 48, 48), new PixelArea(192, 192, 16, 16)], rectangles);

        blocks.Cover(rectangles, except: kept);
        Assert.Empty(rectangles);
    }
}
