using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Threading;
using Engine.UI;
using SkiaSharp;
using static Engine.Tests.Elements;

namespace Engine.Tests;

public sealed class PainterTests
{
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.5f, "X.X.")]
    [InlineData(FillMethod.Horizontal, 1, 0.5f, ".X.X")]
    [InlineData(FillMethod.Vertical, 0, 0.5f, "..XX")]
    [InlineData(FillMethod.Vertical, 1, 0.5f, "XX..")]
    [InlineData(FillMethod.Radial, 0, 0.25f, ".X..")]
    [InlineData(FillMethod.Radial, 2, 0.75f, "XXX.")]
    public void A_fill_uncovers_the_image_and_what_it_masks(FillMethod method, int origin, float amount, string quarters) =>
    Launch.Fresh(host =>
    {
        var image = Box(Root()).With(new Image { FillMethod = method, FillOrigin = origin, FillAmount = amount });
        Assert.Equal(quarters, Quarters());

        image.RectTransform.With(new Mask { ShowsGraphic = false });
        Box(image.Transform, 900, 900).With(new Image());
        Assert.Equal(quarters, Quarters());
    });

    [Fact]
    public void Canvases_blend_in_order_through_tint_and_group_alpha() => Launch.Fresh(host =>
    {
        var front = Root(order: 2);
        front.With(new CanvasGroup { Alpha = 0.5f });
        Box(front).With(new Image { Sprite = new DrawnSprite((canvas, _) => canvas.DrawColor(SKColors.White)), Color = Color.Red });
        Box(Root(order: 1)).With(new Image { Color = Color.Blue });

        using var picture = Paint();
        var pixel = picture.GetPixel(270, 480);
        Assert.InRange(pixel.Red, 126, 129);
        Assert.InRange(pixel.Blue, 126, 129);
        Assert.Equal(0, pixel.Green);
    });

    [Fact]
    public void A_steady_frame_redraws_nothing_and_allocates_nothing() => Launch.Fresh(host =>
    {
        var draws = 0;
        var row = Box(Root());
        row.With(new LineLayout());
        var bar = Box(row).With(new Image { Sprite = new DrawnSprite((_, _) => draws++) { Border = 20 }, Color = Color.Red });
        Box(row).With(new Label { Text = "Steady", HugsWidth = true });
        Box(row).With(new Button());
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        FrameLoop.Hook(FramePhase.Draw, () => UIPainter.Paint(canvas));
        host.Step(3);
        bar.RectTransform.Size = new Vector2(333, 120);
        host.Step(3);

        Assert.Equal(0, Allocations.Steady(() => FrameLoop.Run(host.FrameTime)));
        Assert.Equal(1, draws);
    });

    [Fact]
    public void A_radial_fill_that_grows_frame_after_frame_allocates_only_its_outline() => Launch.Fresh(host =>
    {
        var image = Box(Root()).With(new Image { FillMethod = FillMethod.Radial, FillAmount = 0.25f });
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        FrameLoop.Hook(FramePhase.Draw, () => UIPainter.Paint(canvas));
        host.Step(3);

        // The outline itself, and not the builder of it.
        Assert.InRange(Allocations.Steady(() =>
        {
            image.FillAmount += 0.01f;
            FrameLoop.Run(host.FrameTime);
        }), 0, 120);
        Assert.Equal(".X..", Quarters());
        image.FillAmount = 0.75f;
        Assert.Equal(".XXX", Quarters());
    });

    [Fact]
    public void A_graphic_that_throws_spoils_neither_the_others_nor_the_next_frame() => Launch.Fresh(host =>
    {
        var root = Root();
        Box(root).With(new Image { Sprite = new DrawnSprite((_, _) => throw new InvalidOperationException("jammed")) });
        Box(root).With(new Image { FillAmount = 0.5f });
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);

        UIPainter.Paint(canvas);

        host.ExpectError("jammed");
        Assert.Equal((1, true), (canvas.SaveCount, canvas.TotalMatrix.IsIdentity));
        Assert.Equal("X.X.", Quarters());
        host.ExpectError("jammed");
    });

    /// <summary>An icon's file is read on another thread as soon as its image wakes; the first paint waits for it.</summary>
    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="#f00"/></svg>""", "XXXX")]
    [InlineData(null, "....")]
    public void A_foreseen_icon_paints_as_if_read_by_its_first_paint_and_a_missing_file_still_fails_that_paint(string? file, string quarters) =>
    Launch.Fresh(host =>
    {
        var path = Path.Combine(App.DataFolder, "icon.svg");
        if (file is not null)
            File.WriteAllText(path, file);

        Box(Root()).With(new Image { Sprite = new SvgSprite(path) });

        Assert.Equal(quarters, Quarters());
        if (file is null)
            host.ExpectError("icon.svg");
    });

    /// <summary>
    /// An icon's file that cannot make a picture stops the game with the file, and the line where the text breaks, from the
    /// paint that meets it, whether the paint reads the file or waits for it being read ahead.
    /// </summary>
    [Theory]
    [InlineData("junk \u0001\u0002 bytes", "icons/x.svg:1: Data at the root level is invalid.", false)]
    [InlineData("", "icons/x.svg:1: Root element is missing.", false)]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\">\n<rect width=\"10", "icons/x.svg:2: ", true)]
    [InlineData("<html><body/></html>", "icons/x.svg: it is not a picture that can be drawn", false)]
    [InlineData(null, "icons/x.svg: it is a folder, not a file", true)]
    public void An_icon_whose_file_makes_no_picture_stops_the_game_with_the_file(string? text, string told, bool foreseen) =>
    Launch.Fresh(host =>
    {
        var path = Path.Combine(App.DataFolder, "x.svg");
        if (text is null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, text);
        host.AllowErrors("icons/x.svg");

        var icon = new SvgSprite(path, "icons/x.svg");
        if (foreseen)
            icon.Foresee();
        Box(Root()).With(new Image { Sprite = icon });

        Assert.Equal("....", Quarters());
        Assert.StartsWith(told, App.Fault?.Message);
        Assert.True(App.IsQuitRequested);
    });

    /// <summary>The picture's reader recurses: ten thousand nested groups overflowed the stack and ended the process.</summary>
    [Fact]
    public void An_icon_nested_past_all_need_stops_the_game_with_its_file_and_line() => Launch.Fresh(host =>
    {
        var path = Path.Combine(App.DataFolder, "x.svg");
        var (groups, ends) = (string.Concat(Enumerable.Repeat("<g>", 10_000)), string.Concat(Enumerable.Repeat("</g>", 10_000)));
        var square = """<rect width="10" height="10"/>""";
        File.WriteAllText(path, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">{"\n"}{groups}{square}{ends}</svg>""");
        host.AllowErrors("icons/x.svg");

        var icon = new SvgSprite(path, "icons/x.svg");
        icon.Foresee();
        Box(Root()).With(new Image { Sprite = icon });

        Assert.Equal("....", Quarters());
        Assert.Equal("icons/x.svg:2: The picture is nested more than 100 deep.", App.Fault?.Message);
    });

    /// <summary>A sheet under a camera is drawn from when its image wakes; its paint takes that bitmap, or draws its own at another size.</summary>
    [Theory]
    [InlineData(200, 1)]
    [InlineData(300, 2)]
    public void A_sheet_drawn_ahead_paints_as_one_drawn_by_its_paint(float shown, int draws) => Launch.Fresh(host =>
    {
        var drawn = 0;
        var sheet = new DrawnSprite((canvas, _) =>
        {
            Interlocked.Increment(ref drawn);
            canvas.DrawColor(SKColors.Red);
        })
        { NaturalSize = new Vector2(200, 200), IgnoresZoom = true };
        Box(Root(), shown, shown).With(new Image { Sprite = sheet });

        Assert.Equal("XXXX", Quarters());
        Assert.Equal("XXXX", Quarters());
        Assert.Equal(draws, drawn);
    });

    /// <summary>
    /// An image foreseen as it is about to be shown has its picture drawn on another thread, at the density at which it will be
    /// painted, scaled or not, and sliced as its paint slices it; the paint takes that bitmap, and one foreseen at a size that the
    /// image no longer has draws anew, unless only the middle of a sliced one stretches.
    /// </summary>
    [Theory]
    [InlineData(1f, 200f, 0f, 1)]
    [InlineData(3f, 200f, 0f, 1)]
    [InlineData(1f, 300f, 0f, 2)]
    [InlineData(3f, 200f, 20f, 1)]
    [InlineData(1f, 300f, 20f, 1)]
    public void A_foreseen_image_paints_the_picture_drawn_ahead_at_its_density(float parentScale, float sizeAtPaint, float border, int draws) =>
    Launch.Fresh(host =>
    {
        var painter = Environment.CurrentManagedThreadId;
        var drawnOn = new System.Collections.Concurrent.ConcurrentQueue<int>();
        var poster = new DrawnSprite((canvas, _) =>
        {
            drawnOn.Enqueue(Environment.CurrentManagedThreadId);
            canvas.DrawColor(SKColors.Red);
        })
        { Border = border };
        var parent = Box(Root());
        parent.LocalScale = new Vector3(parentScale, parentScale, 1);
        var element = Box(parent);
        var image = element.With(new Image { Sprite = poster });

        image.Foresee();
        element.Size = new Vector2(sizeAtPaint, sizeAtPaint);

        Assert.Equal("XXXX", Quarters());
        Assert.Equal("XXXX", Quarters());
        Assert.Equal(draws, drawnOn.Count);
        Assert.NotEqual(painter, drawnOn.First());
        Assert.Equal(draws == 1, drawnOn.Last() != painter);
    });

    /// <summary>
    /// A paint that is told to foresee draws the pictures that it will show side by side, off its own thread, and only those: not
    /// one under a group that hides it, nor the sprite of a mask that shows none. Paints after it draw only what has changed.
    /// </summary>
    [Fact]
    public void A_foreseeing_paint_draws_the_pictures_that_it_shows_on_other_threads() => Launch.Fresh(host =>
    {
        var painter = Environment.CurrentManagedThreadId;
        var drawnOn = new System.Collections.Concurrent.ConcurrentDictionary<string, int>();
        DrawnSprite Picture(string name) => new((canvas, _) =>
        {
            drawnOn[name] = Environment.CurrentManagedThreadId;
            canvas.DrawColor(SKColors.Red);
        });
        var root = Root();
        Box(root, 100, 100, -50, 50).With(new Image { Sprite = Picture("shown") });
        Box(root, 100, 100, 50, 50).With(new Image { Sprite = Picture("also shown") });
        var hidden = Box(root);
        hidden.With(new CanvasGroup { Alpha = 0 });
        Box(hidden).With(new Image { Sprite = Picture("hidden") });
        var stencil = Box(root, 100, 100, 0, -50);
        stencil.With(new Image { Sprite = Picture("stencil") });
        stencil.With(new Mask { ShowsGraphic = false });

        UIPainter.ForeseeNextPaints(1);
        Assert.Equal("XX..", Quarters());
        Assert.Equal(["also shown", "shown"], drawnOn.Keys.Order());
        Assert.All(drawnOn.Values, thread => Assert.NotEqual(painter, thread));

        drawnOn.Clear();
        hidden.Get<CanvasGroup>().Alpha = 1;
        Assert.Equal("XXXX", Quarters());
        Assert.Equal(painter, Assert.Single(drawnOn, pair => pair.Key == "hidden").Value);
    });

    [Fact]
    public void A_sheet_that_fails_to_draw_ahead_fails_its_paint() => Launch.Fresh(host =>
    {
        var sheet = new DrawnSprite((_, _) => throw new InvalidOperationException("torn")) { NaturalSize = new Vector2(200, 200), IgnoresZoom = true };
        Box(Root()).With(new Image { Sprite = sheet });

        Assert.Equal("....", Quarters());
        host.ExpectError("torn");
    });

    [Theory]
    [InlineData(PolygonFill.Solid, "XX..")]
    [InlineData(PolygonFill.Gradient, "XX..")]
    [InlineData(PolygonFill.Stripes, "XX..")]
    [InlineData(PolygonFill.None, "....")]
    public void A_polygon_paints_and_masks_what_its_corners_enclose(PolygonFill fill, string quarters) => Launch.Fresh(_ =>
    {
        Vector2[] upperHalf = [new(-0.5f, 0), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0)];
        var polygon = Box(Root()).With(new Polygon { Vertices = upperHalf, Style = new() { Fill = fill, OutlineWidth = 4 } });
        Assert.Equal(quarters, Quarters());

        polygon.RectTransform.With(new Mask { ShowsGraphic = false });
        Box(polygon.Transform, 900, 900).With(new Image());
        Assert.Equal("XX..", Quarters());
    });

    [Fact]
    public void A_mask_can_follow_the_pixels_of_its_sprite() => Launch.Fresh(_ =>
    {
        using var ink = Drawing.Fill(Color.White);
        var stencil = Box(Root());
        stencil.With(new Image { Sprite = new DrawnSprite((canvas, _) => canvas.DrawRect(0, 0, 100, 100, ink)) });
        stencil.With(new Mask { ShowsGraphic = false, FollowsPixels = true });
        Box(stencil, 900, 900).With(new Image());
        Assert.Equal("X...", Quarters());
    });

    [Fact]
    public void A_typewriter_counts_letters_and_not_tags_while_time_stands_still() => Launch.Fresh(host =>
    {
        Time.Scale = 0;
        var label = Box(Root()).With(new Label { Text = "<color=red>Four</color>" });
        var typewriter = label.RectTransform.With(new Typewriter { charactersPerSecond = 10 });
        typewriter.Restart();
        host.Run(0.25f);
        Assert.Equal(2, label.VisibleCharacters);
        host.Run(0.2f);
        Assert.False(typewriter.IsTyping);
    });

    [Fact]
    public void A_bitmap_painted_by_the_device_is_kept_there_alone_and_goes_once_its_owner_has() => Launch.Fresh(host =>
    {
        var image = Box(Root()).With(new Image());
        ShowRed(image);
        var shown = host.Capture().GetPixel(270, 480);

        Assert.Equal(1, DeviceBitmaps.Count);
        Assert.True(shown is { R: > 0.99f, G: < 0.01f, B: < 0.01f }, shown.ToString());

        image.Sprite = null;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        host.Capture();
        Assert.Equal(0, DeviceBitmaps.Count);
    });

    /// <summary>A while of real time, at any frame rate: a count of frames would be gone in a moment on a fast screen.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(1000)]
    public void A_bitmap_that_no_frame_shows_leaves_the_device_a_while_after_a_scene_loads_and_comes_back_when_shown(int rate) =>
    Launch.Fresh(host =>
    {
        host.FrameTime = 1f / rate;
        var left = new DrawnSprite((canvas, _) => canvas.DrawColor(SKColors.Red));
        Box(Root()).With(new Image { Sprite = left });
        host.Draw();
        Assert.Equal(1, DeviceBitmaps.Count);

        Scenes.Load("Elsewhere", () => Box(Root()).With(new Image { Sprite = new DrawnSprite((canvas, _) => canvas.DrawColor(SKColors.Lime)) }));
        for (var start = Time.PreciseUnscaledElapsed; Time.PreciseUnscaledElapsed - start < DrawnSprite.SecondsKept - 0.05;)
        {
            host.Step();
            host.Draw();
            Assert.Equal(2, DeviceBitmaps.Count);
        }

        host.Run(0.1f);
        Assert.Equal(Color.Green.ToHex(), host.Capture().GetPixel(270, 480).ToHex());
        Assert.Equal(1, DeviceBitmaps.Count);

        Box(Root(order: 1)).With(new Image { Sprite = left });
        Assert.Equal(Color.Red.ToHex(), host.Capture().GetPixel(270, 480).ToHex());
        Assert.Equal(2, DeviceBitmaps.Count);
    });

    /// <summary>
    /// A panel that grows in on a screen that stays has a bitmap for each size on its way: those go a while after they were last
    /// shown, without a scene being loaded, and at once when the scene is left, but for the size that its last frame showed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sizes_that_a_sprite_no_longer_shows_leave_the_device(bool isLeft) => Launch.Fresh(host =>
    {
        var sprite = new DrawnSprite((canvas, _) => canvas.DrawColor(SKColors.Red));
        var box = Box(Root());
        box.With(new Image { Sprite = sprite });

        // Past the sweep that follows the start's scene.
        for (var start = Time.PreciseUnscaledElapsed; Time.PreciseUnscaledElapsed - start <= DrawnSprite.SecondsKept + 0.05;)
        {
            host.Step();
            host.Draw();
        }

        foreach (var size in new[] { 100, 150, 200 })
        {
            box.Size = new Vector2(size);
            host.Step();
            host.Draw();
        }

        Assert.Equal(3, DeviceBitmaps.Count);
        if (isLeft)
        {
            Scenes.Load("Elsewhere", () => Box(Root()).With(new Image { Sprite = sprite }));
            host.Draw();
            Assert.Equal(1, DeviceBitmaps.Count);
            return;
        }

        for (var start = Time.PreciseUnscaledElapsed; Time.PreciseUnscaledElapsed - start < 2 * DrawnSprite.SecondsKept;)
        {
            host.Step();
            host.Draw();
        }

        Assert.Equal(1, DeviceBitmaps.Count);
        Assert.Equal(Color.Red.ToHex(), host.Capture().GetPixel(270, 480).ToHex());
    });

    /// <summary>Splits as the rule <c>\n|[^\S\n]+|\S+</c> does, and gives back the text itself for a single word.</summary>
    [Theory]
    [InlineData("48")]
    [InlineData("STREET CLEARED")]
    [InlineData("  two  spaces\tand a tab ")]
    [InlineData("line\n\nbreaks\r\nand\u00a0no-break\u2003em")]
    [InlineData("\n")]
    [InlineData("")]
    public void Text_splits_into_breaks_blanks_and_words(string text)
    {
        var expected = Regex.Matches(text, @"\n|[^\S\n]+|\S+").Select(match => match.Value);

        Assert.Equal(expected, TextBlock.Tokens(text).Select(token => text[token]));
        if (TextBlock.Tokens(text) is [var whole] && text[whole] == text)
            Assert.Same(text, text[whole]);
    }

    /// <summary>
    /// The glyphs of a label are laid out once and drawn again at each size of its picture and by each of its passes: a label
    /// that grew and shrank, or whose text changed, paints as one made afresh.
    /// </summary>
    [Fact]
    public void A_label_painted_again_paints_as_a_fresh_one() => Launch.Fresh(host =>
    {
        var style = new TextStyle { Size = 60, Weight = FontWeight.Bold, Slant = 8, Outline = 0.08f, Drop = 0.06f, OutlineColor = Color.Blue };
        var label = Box(Root(), 400, 200).With(new Label { Text = "Kills <color=red>9</color>", Style = style });
        var first = Pixels();

        label.RectTransform.LocalScale = new Vector3(1.7f);
        Assert.NotEqual(first, Pixels());
        label.RectTransform.LocalScale = Vector3.One;
        Assert.Equal(first, Pixels());

        // A text that has to shrink to fit, then one that does not, are laid in the same block as a new label lays them.
        label.Text = "Headshots of the night 4";
        var shrunk = Pixels();
        label.Text = "Headshots 4";
        var changed = Pixels();
        label.Owner.DestroyNow();
        var fresh = Box(Root(), 400, 200).With(new Label { Text = "Headshots of the night 4", Style = style });
        Assert.Equal(shrunk, Pixels());
        fresh.Text = "Headshots 4";
        Assert.Equal(changed, Pixels());
        fresh.Owner.DestroyNow();
        fresh = Box(Root(), 400, 200).With(new Label { Text = "Headshots 4", Style = style });
        Assert.Equal(changed, Pixels());

        // The same letters in another order take the very same room, and still paint anew.
        fresh.Text = "Headshots 12";
        _ = Pixels();
        fresh.Text = "Headshots 21";
        var swapped = Pixels();
        fresh.Owner.DestroyNow();
        fresh = Box(Root(), 400, 200).With(new Label { Text = "Headshots 21", Style = style });
        Assert.Equal(swapped, Pixels());

        // A word cut short by the typewriter is laid out on the spot, and paints as the same letters laid out as a word.
        (fresh.Text, fresh.VisibleCharacters) = ("Headshots 42", 11);
        var cut = Pixels();
        fresh.Text = "Headshots 4<color=red>2</color>";
        Assert.Equal(cut, Pixels());

        // The paints are shared: a label of another look painted first leaves nothing of its own on them.
        var alone = Pixels(middle: true);
        var other = new TextStyle { Size = 30, Outline = 0.2f, OutlineColor = Color.Red };
        Box(Root(order: -1), 200, 100, x: 0, y: 380).With(new Label { Text = "Cash 1,240", Style = other, Color = Color.Blue });
        Assert.Equal(alone, Pixels(middle: true));
    });

    /// <summary>
    /// Labels that a paint foresees are drawn on other threads, each with fonts of its own, and paint as the labels that a paint
    /// draws itself: in two looks that share a weight, slanted and outlined or not, with a colour tag and cut short.
    /// </summary>
    [Fact]
    public void Labels_foreseen_by_a_paint_are_drawn_elsewhere_and_paint_as_those_it_draws() => Launch.Fresh(host =>
    {
        var root = Root();
        ShowLabels(root);
        UIPainter.ForeseeNextPaints(1);
        var foreseen = Pixels();
        Assert.Null(TextPaintsOfThisThread());

        root.Owner.DestroyNow();
        ShowLabels(Root());
        Assert.Equal(foreseen, Pixels());
        Assert.NotNull(TextPaintsOfThisThread());

        static void ShowLabels(RectTransform root)
        {
            var bold = new TextStyle { Size = 60, Weight = FontWeight.Bold, Slant = 8, Outline = 0.08f, Drop = 0.06f, OutlineColor = Color.Blue };
            var body = new TextStyle { Size = 40, Weight = FontWeight.Bold };
            Box(root, 400, 100, y: 120).With(new Label { Text = "Kills <color=red>9</color>", Style = bold });
            Box(root, 400, 100).With(new Label { Text = "Headshots 4", Style = body, Color = Color.Blue });
            Box(root, 400, 100, y: -120).With(new Label { Text = "Health 70%", Style = bold, VisibleCharacters = 8 });
        }

        static object? TextPaintsOfThisThread() =>
            typeof(Label).Assembly.GetType("Engine.UI.TextBlock")!
                .GetField("paints", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.GetValue(null);
    });

    /// <summary>
    /// A name from a file may hold a tab, end its lines in two characters, hold blanks and breaks of other scripts, or the unseen
    /// marks of an emoji or of a script written from the right: none is drawn as a missing letter.
    /// </summary>
    [Theory]
    [InlineData("Old\tMarket", "Old Market")]
    [InlineData("Old\r\nMarket\r\n", "Old\nMarket\n")]
    [InlineData("Vel\u0007vet\u0085 \u001b", "Velvet ")]
    [InlineData("Old\u2028Market\u2029Docks", "Old\nMarket\nDocks")]
    [InlineData("Rail\u3000Yards\u1680East", "Rail Yards East")]
    [InlineData("\u2602\uFE0F \U0001F468\u200D\U0001F469 Vel\u200Cvet\u2060", "\u2602 \U0001F468\U0001F469 Velvet")]
    [InlineData("\u202BVargo\u202C \u2067Tessaro\u2069", "Vargo Tessaro")]
    public void Control_characters_paint_as_the_blanks_and_breaks_that_the_typeface_has(string written, string drawn) =>
        Launch.Fresh(_ =>
        {
            var label = Box(Root(), 400, 200).With(new Label { Text = drawn });
            var expected = Pixels();
            label.Text = written;
            Assert.Equal(expected, Pixels());
            Assert.Equal(written, label.Text);
        });

    [Fact]
    public void A_label_that_counts_lays_each_number_in_the_lists_of_the_last() => Launch.Fresh(_ =>
    {
        var label = Box(Root(), 400, 200).With(new Label { Text = "0", Style = new TextStyle { Size = 60 } });
        var (count, widths) = (0, new HashSet<float>());
        Assert.Equal(0, Allocations.Steady(() =>
        {
            label.Text = (++count % 2 == 0) ? "1,240" : "98";
            widths.Add(label.TextSize.X);
        }));
        Assert.Equal(2, widths.Count);
    });

    /// <param name="middle">Only the rows of the middle of the screen, where the elements stand by default.</param>
    private static byte[] Pixels(bool middle = false)
    {
        using var picture = Paint();
        var rows = picture.Bytes.AsSpan();
        return middle ? rows[(picture.RowBytes * 380)..(picture.RowBytes * 580)].ToArray() : rows.ToArray();
    }


    /// <remarks>Not inlined, so that nothing on the test's stack keeps the sprite.</remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ShowRed(Image image) => image.Sprite = new DrawnSprite((canvas, _) => canvas.DrawColor(SKColors.Red));

    /// <summary>Which quarters of the middle of the screen are painted: top left, top right, bottom left, bottom right.</summary>
    private static string Quarters()
    {
        using var picture = Paint();
        (int X, int Y)[] points = [(245, 455), (295, 455), (245, 505), (295, 505)];
        return string.Concat(points.Select(point => picture.GetPixel(point.X, point.Y).Alpha > 0 ? 'X' : '.'));
    }

    private static SKBitmap Paint()
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        UIPainter.Paint(canvas);
        return picture;
    }
}
