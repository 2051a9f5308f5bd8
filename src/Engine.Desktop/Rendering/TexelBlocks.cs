namespace Engine.Desktop;

/// <summary>
/// The blocks of a square of texels that some areas touch, given back as rectangles that cover each such block once: areas that
/// overlap, as a hat's on its wearer's, or that lie side by side are then copied in one piece.
/// </summary>
internal sealed class TexelBlocks
{
    private readonly int block;
    private readonly int side;
    private readonly bool[] marked;

    /// <summary>Blocks that a sweep has already put in a rectangle.</summary>
    private readonly bool[] taken;

    // The blocks marked lie within these, the ends excluded.
    private int left;
    private int right;
    private int bottom;
    private int top;

    /// <param name="size">Texels a side.</param>
    /// <param name="block">Texels a side of a block; a whole number of them make up the side.</param>
    public TexelBlocks(int size, int block)
    {
        (this.block, side) = (block, size / block);
        marked = new bool[side * side];
        taken = new bool[side * side];
        Clear();
    }

    public bool IsEmpty => left >= right;

    public void Clear()
    {
        if (!IsEmpty)
        {
            for (var row = bottom; row < top; row++)
                Array.Clear(marked, row * side + left, right - left);
        }

        (left, right, bottom, top) = (side, 0, side, 0);
    }

    /// <summary>Marks every block that an area touches, within the square.</summary>
    public void Mark(PixelArea area)
    {
        var (fromX, toX) = (Math.Max(0, area.X / block), Math.Min(side, (area.Right + block - 1) / block));
        var (fromY, toY) = (Math.Max(0, area.Y / block), Math.Min(side, (area.Top + block - 1) / block));
        if (fromX >= toX || fromY >= toY || area.Width <= 0 || area.Height <= 0)
            return;

        for (var row = fromY; row < toY; row++)
            Array.Fill(marked, true, row * side + fromX, toX - fromX);

        Grow(fromX, toX, fromY, toY);
    }

    /// <summary>Marks the blocks that another set of the same shape marks.</summary>
    public void Mark(TexelBlocks other)
    {
        if (other.IsEmpty)
            return;

        for (var row = other.bottom; row < other.top; row++)
        {
            for (var column = other.left; column < other.right; column++)
                marked[row * side + column] |= other.marked[row * side + column];
        }

        Grow(other.left, other.right, other.bottom, other.top);
    }

    /// <summary>
    /// Fills a list with rectangles of texels that together cover each marked block once, leaving out those that another set of
    /// the same shape marks.
    /// </summary>
    public void Cover(List<PixelArea> rectangles, TexelBlocks? except = null)
    {
        rectangles.Clear();
        if (IsEmpty)
            return;

        for (var row = bottom; row < top; row++)
            Array.Clear(taken, row * side + left, right - left);

        for (var row = bottom; row < top; row++)
        {
            for (var column = left; column < right;)
            {
                if (!Wanted(column, row, except))
                {
                    column++;
                    continue;
                }

                var end = column + 1;
                while (end < right && Wanted(end, row, except))
                    end++;

                var high = row + 1;
                while (high < top && RunWanted(column, end, high, except))
                    high++;

                for (var inside = row; inside < high; inside++)
                    Array.Fill(taken, true, inside * side + column, end - column);

                rectangles.Add(new PixelArea(column * block, row * block, (end - column) * block, (high - row) * block));
                column = end;
            }
        }
    }

    private bool Wanted(int column, int row, TexelBlocks? except)
    {
        var index = row * side + column;
        return marked[index] && !taken[index] && except?.marked[index] != true;
    }

    private bool RunWanted(int from, int to, int row, TexelBlocks? except)
    {
        for (var column = from; column < to; column++)
        {
            if (!Wanted(column, row, except))
                return false;
        }

        return true;
    }

    private void Grow(int fromX, int toX, int fromY, int toY) =>
        (left, right, bottom, top) = (Math.Min(left, fromX), Math.Max(right, toX), Math.Min(bottom, fromY), Math.Max(top, toY));
}
