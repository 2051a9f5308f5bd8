namespace Halvorn.Profile;

/// <summary>Draws the rate of the last frames, oldest at the left. It counts game time, so slow motion raises it.</summary>
public sealed class FramerateProfiler : FrameRateOverlay
{
    private const float NoSample = -1;
    private const float LineWidth = 3;

    /// <summary>In fractions of the screen.</summary>
    public Vector2 margin = new(0.02f);

    /// <summary>The graph's height, as a fraction of the screen's.</summary>
    public float size = 0.5f;

    private readonly List<RectTransform> curve = [];
    private float[] framerateCache = [.. Enumerable.Repeat(NoSample, 300)];
    private int currentIndex;
    private RectTransform graph = null!;
    private Label readout = null!;

    /// <summary>The number of frames in the graph.</summary>
    public int CacheSize
    {
        get => framerateCache.Length;
        set => GenerateCache(value);
    }

    /// <summary>Resizes the ring, keeping the slots that still fit.</summary>
    public void GenerateCache(int frames)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        var resized = new float[frames];
        ArrayHelper.Populate(resized, NoSample);
        ArrayHelper.CopyToAnother(framerateCache, resized);
        framerateCache = resized;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        curve.Clear();
        graph = AddGraphic(Root, new Image { Color = Color.Clear }, margin, new Vector2(1 - margin.X, margin.Y + size)).RectTransform;
        readout = AddLabel(Anchor.TopRight, Anchor.TopRight, height: 0.08f);
        AddLine(Anchor.BottomLeft, Anchor.TopLeft, Color.White);
        AddLine(Anchor.BottomRight, Anchor.TopRight, Color.White);
        foreach (var height in (float[])[0, 0.33f, 0.66f, 1])
            AddLine(new Vector2(0, height), new Vector2(1, height), Color.White);
        foreach (var share in (float[])[1 / 3f, 2 / 3f, 1])
            AddLabel(new Vector2(1 - margin.X, margin.Y + size * share), Anchor.TopRight, height: 0.05f).Text = $"{targetFPS * share:0.}";
    }

    protected override void OnFrame()
    {
        Smooth(Time.Delta);
        currentIndex = (currentIndex + 1) % CacheSize;
        framerateCache[currentIndex] = DeltaTime > 0 ? Rate : NoSample;
        readout.Text = $"{Rate:0.}";
        readout.Color = ColorOf(Rate);
        DrawCurve();
    }

    /// <summary>Each segment is the upright box between two samples: with hundreds of them that reads as a line.</summary>
    private void DrawCurve()
    {
        while (curve.Count < CacheSize - 1)
            curve.Add(AddLine(Vector2.Zero, Vector2.Zero, Color.Red));

        for (var i = 0; i < curve.Count; i++)
        {
            var (from, to) = (PointAt(i), PointAt(i + 1));
            (curve[i].AnchorMin, curve[i].AnchorMax) = (Vector2.Min(from, to), Vector2.Max(from, to));
            curve[i].Owner.SetActive(i < CacheSize - 1);
        }
    }

    private Vector2 PointAt(int place) => new((float)place / CacheSize, framerateCache[(currentIndex + 1 + place) % CacheSize] / targetFPS);

    private RectTransform AddLine(Vector2 from, Vector2 to, Color color)
    {
        var line = AddGraphic(graph, new Image { Color = color }, from, to).RectTransform;
        line.SizeDelta = new Vector2(LineWidth);
        return line;
    }
}
