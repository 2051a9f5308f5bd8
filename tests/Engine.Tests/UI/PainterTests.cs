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

        var before = GC.GetAllocatedBytesForCurrentThread();
        FrameLoop.Run(host.FrameTime);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, draws);
    });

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
