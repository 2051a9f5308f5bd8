/*
 * Checks where elements end up and how large they become, against numbers that follow from the
 * settings. Each test builds its elements inside a launch with the Elements helpers, changes
 * something and reads the result, in some cases after host.Step(). Sizes and local positions are
 * in canvas units and ScreenCenter is in pixels, so on the default screen a box 40 wide covers 20
 * pixels.
 */
using Engine.UI;
using static Engine.Tests.Elements;

namespace Engine.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void Anchored_elements_follow_the_screen() => Launch.Fresh(host =>
    {
        // The canvas is 1080 by 1920 units, so the offsets leave 1080 - 200 = 880 by 1920 - 220 =
        // 1700. The panel's top right corner is at (980, 1900), the small box's centre 20 units in
        // from it at (960, 1880), and half of that is (480, 940) in pixels.
        var panel = Box(Root());
        (panel.AnchorMin, panel.AnchorMax) = (Vector2.Zero, Vector2.One);
        (panel.OffsetMin, panel.OffsetMax) = (new Vector2(100, 200), new Vector2(-100, -20));
        var corner = Box(panel, 40, 40);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Anchor.TopRight;
        AssertNear(new(880, 1700), panel.Size);
        AssertNear(new(480, 940), corner.ScreenCenter);

        // At this width a pixel is one canvas unit, so the height becomes 2200 - 220 = 1980 and
        // the centre is no longer halved.
        Screen.Resize(1080, 2200);
        host.Step();
        AssertNear(new(880, 1980), panel.Size);
        AssertNear(new(960, 2160), corner.ScreenCenter);

        // Position places the pivot, here the top right corner, so the centre lies 20 to the left
        // and 20 below.
        corner.Position = new Vector3(500, 600, 0);
        AssertNear(new(480, 580), corner.ScreenCenter);
    });

    [Fact]
    public void The_screen_box_of_a_turned_element_holds_its_four_corners() => Launch.Fresh(host =>
    {
        var element = Box(Root(), 200, 100, x: 40);
        element.Transform.LocalRotation = Quaternion.Euler(0, 0, 30);
        var box = element.LocalToScreen(new Rect(0, 0, 100, 50));

        Vector2[] corners = [.. new Rect(0, 0, 100, 50).Corners.Select(element.LocalToScreen)];
        AssertNear(corners.Aggregate(Vector2.Min), box.Min);
        AssertNear(corners.Aggregate(Vector2.Max), box.Max);
        // The area of 100 by 50 units is 50 by 25 pixels. Turned by 30 degrees, it spans 43.3 +
        // 12.5 = 55.8 across and 25 + 21.65 = 46.65 up.
        AssertNear(new(50 * MathF.Cos(MathF.PI / 6) + 25 * MathF.Sin(MathF.PI / 6), 50 * MathF.Sin(MathF.PI / 6) + 25 * MathF.Cos(MathF.PI / 6)), box.Size);
        Assert.True(box.IsFinite);
    });

    [Fact]
    public void Nested_lines_hug_their_children_and_share_what_is_left() => Launch.Fresh(host =>
    {
        var column = Box(Root(), width: 600);
        column.With(new LineLayout { IsColumn = true, Spacing = 10, Padding = 20, HugsHeight = true, StretchesAcross = true });
        var row = Box(column);
        row.With(new LineLayout { HugsHeight = true });
        var (fixedCell, flexible, second) = (Box(row, 100, 50), Box(row, 1, 80), Box(column, 10, 30));
        flexible.With(new LayoutItem { Flex = 1 });
        Box(column, 999, 999).With(new LayoutItem { Ignored = true });

        // The height is 20 + 80 + 10 + 30 + 20 = 160: padding, row, spacing, second box, padding,
        // with the ignored box left out. The row is 600 - 40 = 560 wide, so the flexible cell gets
        // 560 - 100 = 460. The fixed cell is centred across the row, at (310, 980) in units.
        column.Get<Layout>().Rebuild();
        AssertNear(new(600, 160), column.Size);
        AssertNear(new(460, 80), flexible.Size);
        AssertNear(new(155, 490), fixedCell.ScreenCenter);

        // Moving a child by hand does not set off a new layout, so the position is still there
        // after the step.
        second.AnchoredPosition = new Vector2(7, 7);
        host.Step();
        AssertNear(new(7, 7), second.AnchoredPosition);

        // An inactive child gives up its spacing too: 20 + 80 + 20 = 120.
        second.Owner.SetActive(false);
        host.Step();
        AssertNear(new(600, 120), column.Size);
    });

    [Fact]
    public void A_grid_fills_row_by_row() => Launch.Fresh(host =>
    {
        var grid = Box(Root());
        grid.With(new GridLayout { Columns = 2, CellSize = new(100, 60), Spacing = 20, HugsWidth = true, HugsHeight = true });
        var cells = Enumerable.Range(0, 3).Select(_ => Box(grid)).ToList();
        host.Step();
        // Three cells in two columns need two rows: 2 * 100 + 20 = 220 by 2 * 60 + 20 = 140.
        // Positions count from the grid's centre with y upwards, so the second cell is at the top
        // right and the third at the bottom left.
        AssertNear(new(220, 140), grid.Size);
        AssertNear(new(60, 40), cells[1].LocalPosition.XY);
        AssertNear(new(-60, -40), cells[2].LocalPosition.XY);
    });

    [Fact]
    public void Text_wraps_shrinks_and_hides_only_known_tags() => Launch.Fresh(host =>
    {
        // Shrinking is off at first so that the text shows its natural width. The unknown tag
        // <four> stays visible as text, while the known ones are left out of PlainText.
        var label = Box(Root(), 200, 60).With(new Label { Text = "<s>one two</s> <color=red>three</color> <four>", ShrinksToFit = false });
        Assert.Equal("one two three <four>", label.PlainText);
        var oneLine = label.TextSize;
        Assert.True(oneLine.X > 200);

        label.Wraps = true;
        Assert.InRange(label.TextSize.X, 100, 200);
        Assert.True(label.TextSize.Y >= 2 * oneLine.Y);

        label.ShrinksToFit = true;
        // The box is 60 high, and the lower bound catches a text that shrinks much further than it
        // needs to.
        Assert.InRange(label.TextSize.Y, 30, 60);
    });

    /// <summary>
    /// Names from content too long for their box even at the smallest size: a word with no space to break at, a long line, a
    /// long word on a line of a wrapped text, in letters of two characters. Each is cut short with an ellipsis inside the box.
    /// </summary>
    [Theory]
    [InlineData("Railyardsupercalifragilisticexpialidociousnessandthensomemoreofitstillgoingonandon", false, 1)]
    [InlineData("A district whose name goes on and on past every edge of every label on the map and the end screen", false, 1)]
    [InlineData("First line\nA second line that goes on and on past every edge of every label on the map and beyond it", false, 2)]
    [InlineData("The Supercalifragilisticexpialidociousnessandthensomemoreofitstillgoingonandonandon family", true, 3)]
    [InlineData("\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9\U0001F3A9", false, 1)]
    public void A_text_too_long_for_its_box_at_the_smallest_size_is_cut_short_inside_it(string text, bool wraps, int lines) =>
        Launch.Fresh(_ =>
        {
            var label = Box(Root(), 200, 200).With(new Label { Text = text, Wraps = wraps });
            var box = label.RectTransform.Rect;
            // The lower bound of 1 rejects a text that was cut down to nothing. In these cases
            // LetterAreas gives one area for each line.
            Assert.InRange(label.TextSize.X, 1, 200);
            Assert.Equal(lines, label.LetterAreas.Count());
            Assert.All(label.LetterAreas, area => Assert.True(area.X >= box.X - 0.01f && area.Right <= box.Right + 0.01f, $"{area} in {box}"));

            // A text that fits is left whole, and one that does not fit at first shrinks before it is cut.
            label.Text = "Rail Yards";
            // The second label hugs its text, so nothing forces it to shrink. Equal sizes show
            // that the first one returned to full size after having been cut.
            Assert.Equal(label.TextSize, Box(Root()).With(new Label { Text = "Rail Yards", HugsWidth = true, HugsHeight = true }).TextSize);
        });

    /// <summary>Numbers as Arabic and Persian write them, in marks that the typeface lacks, beside those that it draws for them.</summary>
    [Theory]
    [InlineData("1\u066B5K", "1.5K")]
    [InlineData("12\u066C345\u066B50", "12,345.50")]
    [InlineData("\u061C-5", "-5")]
    [InlineData("\u200E\u22125", "\u22125")]
    [InlineData("50\u066A\u061C", "50%")]
    public void A_number_in_marks_that_the_typeface_lacks_is_laid_out_in_those_that_it_has(string written, string drawn) =>
        Launch.Fresh(_ =>
        {
            // Shrinking is off in both labels, since it could hide a difference in width. The twin
            // holds the expected marks, so equal sizes stand for equal drawing, while Text must
            // still return what was written.
            var (label, twin) = (new Label { Text = written, ShrinksToFit = false }, new Label { Text = drawn, ShrinksToFit = false });
            Box(Root(), 400, 60).With(label);
            Box(Root(), 400, 60).With(twin);
            Assert.Equal(twin.TextSize, label.TextSize);
            Assert.Equal(written, label.Text);
        });

    [Fact]
    public void A_layout_follows_a_change_of_its_own_settings() => Launch.Fresh(host =>
    {
        var grid = Box(Root()).With(new GridLayout { Columns = 2, HugsWidth = true, HugsHeight = true });
        Box(grid.Transform);
        Box(grid.Transform);
        host.Step();
        // Setting Columns is the only change between the two steps, so it has to trigger the
        // layout itself. The two cells, side by side before, are then stacked: 100 wide and 200
        // high.
        grid.Columns = 1;
        host.Step();
        AssertNear(new(100, 200), grid.RectTransform.Size);
    });
}
