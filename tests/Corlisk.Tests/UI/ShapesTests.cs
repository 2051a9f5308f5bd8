/*
 * Shows that drawn shapes are cached by the full set of values they were asked for with.
 */
namespace Corlisk.Tests;

public sealed class ShapesTests
{
    [Fact]
    public void Equal_requests_share_one_shape_and_requests_that_differ_in_anything_do_not() => Launch.Fresh(_ =>
    {
        var (red, blue, ink) = (new Color(1, 0, 0), new Color(0, 0, 1), new Color(0, 0, 0));
        // Leaving out the second argument must find the same entry as passing its default of 28.
        Assert.Same(Shapes.Box(red, 28, ink), Shapes.Box(red, edge: ink));
        Assert.Same(Shapes.Gradient(red, blue), Shapes.Gradient(red, blue));

        // Neighbours mostly differ in one value or in the kind of shape, so a value missing from
        // the cache key would merge two entries and lower the distinct count.
        DrawnSprite[] differing =
        [
            Shapes.Box(red), Shapes.Box(red, 40), Shapes.Box(red, edge: ink), Shapes.Box(red, edge: ink, line: 3), Shapes.Box(blue),
            Shapes.Disc(red), Shapes.Disc(red, ink), Shapes.Disc(red, ink, 3), Shapes.Plate(red), Shapes.Plate(red, 28), Shapes.Slab(red),
            Shapes.Bar(red, 28), Shapes.Bar(red, 40), Shapes.Ribbon(red), Shapes.Gradient(red, blue), Shapes.Gradient(blue, red),
        ];
        Assert.Equal(differing.Length, differing.Distinct().Count());
    });
}
