/*
 * Checks the edge cases of Rect: holding another rectangle, overlapping it, and being finite. The
 * first two are asked of one fixed room from 0 to 10 on both axes, so each row can be worked out
 * by hand.
 */
namespace Engine.Tests;

public sealed class RectTests
{
    private static readonly Rect room = new(0, 0, 10, 10);

    /// <summary>
    /// Shared edges count as inside, so the room holds its own equal. The third row fails because 5
    /// + 6 = 11 passes the far side, and sides that are not finite are never held.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 6, 6, true)]
    [InlineData(0, 0, 10, 10, true)]
    [InlineData(5, 5, 6, 2, false)]
    [InlineData(-1, 4, 2, 2, false)]
    [InlineData(float.NaN, 0, 1, 1, false)]
    [InlineData(0, 0, float.PositiveInfinity, 1, false)]
    public void A_rectangle_holds_another_only_whole(float x, float y, float width, float height, bool held) =>
        Assert.Equal(held, room.Contains(new Rect(x, y, width, height)));

    /// <summary>
    /// A rectangle that starts at x = 10 shares only an edge with the room and so does not overlap
    /// it.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 10, 10, true)]
    [InlineData(-5, 2, 20, 1, true)]
    [InlineData(2, 2, 1, 1, true)]
    [InlineData(10, 0, 5, 10, false)]
    [InlineData(0, -3, 10, 3, false)]
    [InlineData(11, 11, 2, 2, false)]
    public void Rectangles_overlap_by_some_area_not_by_a_touch(float x, float y, float width, float height, bool overlap)
    {
        var other = new Rect(x, y, width, height);
        Assert.Equal(overlap, room.Overlaps(other));
        // Asked the other way round, the answer must be the same.
        Assert.Equal(overlap, other.Overlaps(room));
    }

    [Theory]
    [InlineData(1, 2, 3, 4, true)]
    [InlineData(float.NaN, 0, 1, 1, false)]
    [InlineData(0, float.NegativeInfinity, 1, 1, false)]
    [InlineData(0, 0, float.PositiveInfinity, 1, false)]
    public void A_rectangle_is_finite_only_with_every_side_finite(float x, float y, float width, float height, bool finite) =>
        Assert.Equal(finite, new Rect(x, y, width, height).IsFinite);
}
