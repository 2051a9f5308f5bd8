/*
 * Checks shared helpers for text records, rectangles in space and scrolling against values worked
 * out by hand. Tests that depend on the culture, the log or scene objects run inside a fresh
 * launch, while the rectangle test needs none.
 */
using System.Globalization;

namespace Corlisk.Tests;

public sealed class SharedUtilityTests
{
    [Fact]
    public void A_record_round_trips_under_a_decimal_comma() => Launch.Fresh(_ =>
    {
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var record = Serializer.Serialize("A.B", 1.5f, "", Orientation.Left, -7L);
        // The record has four parts for five defaults, so the last default comes back unchanged.
        Serializer.Unserialize(record, out var fields, "", 0f, Orientation.None, 0L, "kept");

        Assert.Equal("A.B:1.50:Left:-7", record);
        Assert.Equal(["A.B", 1.5f, Orientation.Left, -7L, "kept"], fields);
    });

    [Fact]
    public void A_bad_field_is_logged_and_keeps_its_default() => Launch.Fresh(host =>
    {
        // "2,5" is read as 2.5 despite its comma. "left" fails on its case and "1.5" is no
        // integer, which makes two errors; the surplus "extra" is ignored without one.
        Serializer.Unserialize("2,5;left;1.5;extra", ';', out var fields, 0.0, Orientation.Right, 9);
        Assert.Equal([2.5, Orientation.Right, 9], fields);
        Assert.Equal(2, host.ExpectError("Unable to parse variable"));
    });

    [Fact]
    public void A_rectangle_spans_its_points_upright_or_flat()
    {
        var upright = Rect3D.FromShape([new(0, 0, 4), new(2, 0, 4), new(2, 1, 4), new(0, 1, 4)]);
        // Two opposite corners at one height are enough: the other two combine their x and z
        // values.
        var flat = Rect3D.FromShape([new(5, 1, 3), new(1, 1, 2)]);

        Assert.Equal((new Vector2(2, 1), new Vector3(1, 0.5f, 4), Vector3.Left), (upright.size, upright.center, upright.Right));
        Assert.Equal([new(1, 1, 2), new(1, 1, 3), new(5, 1, 3), new(5, 1, 2)], flat.Bounds);
    }

    [Theory]
    [InlineData(1000, 0.5f)]
    [InlineData(400, 0)]
    public void The_scroll_value_brings_an_item_to_the_top(float contentHeight, float expected) => Launch.Fresh(_ =>
    {
        var view = RectTransform.Create("View");
        var content = RectTransform.Create("Content", view);
        var item = RectTransform.Create("Item", content);
        (view.Size, content.Size, item.Size) = (new(400), new(400, contentHeight), new(400));
        // In content of 1000, the centred item starts 300 from the top, half of the 600 that can
        // scroll past a view of 400. Content of 400 leaves nothing to scroll, and the result must
        // be 0 rather than a division by zero.
        var scroll = view.Owner.Add(new ScrollView { Content = content });

        Assert.Equal(expected, scroll.GetScrollValue(content, item, ScrollRectExtansion.ScrollDirection.Vertical));
    });
}
