using SkiaSharp;

namespace Engine.UI;

/// <summary>Text in a rectangle. It understands the tags color, s (struck through), u (underlined) and link.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShrink = 0.3f;

    private TextBlock? block;
    private (string Text, TextStyle Style, Vector2 Room, float Alignment, bool Wraps, bool Shrinks) shaped;
    private SKImage? bitmap;
    private (TextBlock Block, SKSizeI Pixels, Color Ink, int Characters) painted;

    /// <summary>The picture that is being drawn on the thread pool for a paint to come, and what it shows.</summary>
    private ((TextBlock Block, SKSizeI Pixels, Color Ink, int Characters) Shows, Task<SKImage> Drawn)? foreseen;

    /// <summary><see cref="Draw(SKCanvas, SKSize)"/>, made once: a count is drawn anew at each change.</summary>
    private Action<SKCanvas, SKSize>? drawing;

    public string Text { get; set; } = "";

    /// <summary>The text without its tags.</summary>
    public string PlainText => RichText.Strip(Text);

    public TextStyle Style { get; set; } = TextStyle.Default;

    /// <summary>The point of the rectangle that the text gathers at: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; }

    /// <summary>Makes the letters smaller when the text would not fit the rectangle.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Whether the rectangle takes its width from the text. A row or column above it follows.</summary>
    public bool HugsWidth { get; set; }

    /// <summary>The widest that a rectangle which hugs its text grows: a longer text shrinks, and then is cut, to fit it.</summary>
    public float MostWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Whether the rectangle takes its height from the text.</summary>
    public bool HugsHeight { get; set; }

    /// <summary>How many characters are shown, from the first; the rest keep their places.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The size that the text takes up.</summary>
    public Vector2 TextSize => Block.Size;

    private TextBlock Block
    {
        get
        {
            var size = RectTransform.Size;
            var room = new Vector2(HugsWidth ? MostWidth : size.X, HugsHeight ? float.PositiveInfinity : size.Y);
            var wanted = (Text, Style, room, Alignment.X, Wraps, ShrinksToFit);
            if (block is null || wanted != shaped)
            {
                shaped = wanted;
                DropForeseen();
                Shape(block ??= new TextBlock(), room);

                // The picture is of the text that the block held before.
                painted = default;
            }

            return block;
        }
    }

    /// <summary>Where the letters of each line that has any lie, in the rectangle's own space.</summary>
    public IEnumerable<Rect> LetterAreas
    {
        get
        {
            var area = TextArea(UIPainter.Flipped(RectTransform.Rect));
            foreach (var line in Block.LineAreas)
            {
                if (line.Width > 0)
                    yield return new Rect(area.Left + line.Left, -(area.Top + line.Bottom), line.Width, line.Height);
            }
        }
    }

    /// <summary>The value of the link tag under a point of the screen.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        if (!RectTransform.TryScreenToLocal(screenPoint, out var local))
            return null;

        var area = TextArea(UIPainter.Flipped(RectTransform.Rect));
        return Block.LinkAt(new Vector2(local.X - area.Left, -local.Y - area.Top));
    }

    protected override void OnDestroy()
    {
        DropForeseen();
        bitmap?.Dispose();
        block?.Dispose();
    }

    /// <summary>Sizes the rectangle to the text on the axes that hug it.</summary>
    internal void Hug()
    {
        if (HugsWidth || HugsHeight)
            RectTransform.Size = new Vector2(HugsWidth ? TextSize.X : RectTransform.Size.X, HugsHeight ? TextSize.Y : RectTransform.Size.Y);
    }

    internal override void Paint(Brush brush, SKRect area)
    {
        if (string.IsNullOrEmpty(Text))
            return;

        area = SKRect.Inflate(TextArea(area), Block.Bleed, Block.Bleed);
        if (brush.Canvas.QuickReject(area))
            return;

        var wanted = (Block, brush.PixelsFor(area.Size), Color with { A = 1 }, VisibleCharacters);
        if (bitmap is null || wanted != painted)
        {
            painted = wanted;
            bitmap?.Dispose();

            // Should the drawing fail, the next paint draws again rather than stamp what was just freed.
            bitmap = null;
            bitmap = Foreseen(wanted, brush) ?? Drawing.Rasterize(painted.Pixels, area.Size, drawing ??= Draw, brush, this);
        }

        brush.Stamp(bitmap, area, Color.White with { A = Alpha });
    }

    internal override void Foresee(float density)
    {
        if (string.IsNullOrEmpty(Text) || foreseen is not null)
            return;

        var area = SKRect.Inflate(TextArea(UIPainter.Flipped(RectTransform.Rect)), Block.Bleed, Block.Bleed);
        var shows = (Block, Brush.PixelsFor(area.Size, density), Color with { A = 1 }, VisibleCharacters);
        if (bitmap is null || shows != painted)
            foreseen = (shows, Task.Run(() => Drawing.Draw(shows.Item2, area.Size, (canvas, _) => Draw(canvas, shows))));
    }

    /// <summary>The picture drawn ahead, on the device, if it shows what is wanted. A draw that failed fails here, as the paint's would.</summary>
    private SKImage? Foreseen((TextBlock, SKSizeI, Color, int) wanted, Brush brush)
    {
        if (foreseen is not { } ahead)
            return null;

        foreseen = null;
        var drawn = ahead.Drawn.GetAwaiter().GetResult();
        if (ahead.Shows == wanted)
            return DeviceBitmaps.Keep(drawn, brush.Canvas, this);

        drawn.Dispose();
        return null;
    }

    /// <summary>Waits for a picture being drawn ahead and frees it, before its text's glyphs are freed.</summary>
    private void DropForeseen()
    {
        if (foreseen is not { } ahead)
            return;

        foreseen = null;
        ((Task)ahead.Drawn).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (ahead.Drawn.IsCompletedSuccessfully)
            ahead.Drawn.Result.Dispose();
    }

    /// <summary>
    /// Lays the text, smaller and smaller until it fits, if it shrinks to fit. A line still too long at the smallest size, or a
    /// word too long for a line of its own, is then cut with an ellipsis at the rectangle's edge rather than run past it.
    /// </summary>
    private void Shape(TextBlock block, Vector2 room)
    {
        for (var scale = 1f; ; scale *= ShrinkStep)
        {
            block.Lay(Text ?? "", Style, Style.Size * scale, Wraps ? room.X : float.PositiveInfinity, Alignment.X);
            var fits = block.Size.X <= room.X + 0.01f && block.Size.Y <= room.Y + 0.01f;
            if (fits || !ShrinksToFit || scale < SmallestShrink)
            {
                if (ShrinksToFit && block.Size.X > room.X + 0.01f)
                    block.Lay(Text ?? "", Style, Style.Size * scale, Wraps ? room.X : float.PositiveInfinity, Alignment.X, room.X);
                return;
            }
        }
    }

    private SKRect TextArea(SKRect area) => SKRect.Create(
        area.Left + (area.Width - TextSize.X) * Alignment.X,
        area.Top + (area.Height - TextSize.Y) * (1 - Alignment.Y),
        TextSize.X,
        TextSize.Y);

    private static void Draw(SKCanvas canvas, (TextBlock Block, SKSizeI Pixels, Color Ink, int Characters) shows)
    {
        canvas.Translate(shows.Block.Bleed, shows.Block.Bleed);
        shows.Block.Draw(canvas, shows.Ink, shows.Characters);
    }

    private void Draw(SKCanvas canvas, SKSize size) => Draw(canvas, painted);
}
