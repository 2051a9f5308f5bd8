namespace Corlisk;

/// <summary>Keeps the frame rate up on a weak device: lowers the render scale quickly when over budget, and raises it slowly.</summary>
public sealed class DynamicResolutionManager : SingletonBehaviour<DynamicResolutionManager>
{
    private const int OverEverything = 10_000;

    /// <summary>Scale a second, for each whole budget by which a frame is too long.</summary>
    private const float DecreaseSpeed = 2;

    public Vector2 minMaxResolutionScale = new(0.4f, 1);

    /// <summary>How many frames are averaged.</summary>
    public int gpuTimingBufferSize = 10;

    /// <summary>Scale a second, while the device's time is falling.</summary>
    public float increaseSpeedResolutionFast = 0.25f;

    /// <summary>Scale a second, with steady headroom.</summary>
    public float increaseSpeedResolutionSlow = 0.05f;

    /// <summary>The share of the budget that must be free for a slow rise.</summary>
    public double headroomThreshold = 0.05;

    /// <summary>The largest growth of the device's time, as a share of the budget, that still allows a slow rise.</summary>
    public double deltaThreshold = 0.035;

    public double minimalScaleDeltaBeforeApplyUpscale = 0.05;
    public float frameDurationMultiplier = 1;

    /// <summary>Seconds. It is only shown.</summary>
    public float frameTime = 0.0166666f;

    public bool showDebug;

    private readonly TextStyle debugStyle = new() { Size = 45 };
    private double frameTimeBudget;
    private double targetFramerate;
    private float currentScaleFactor = 1;
    private float currentActiveScale = -1;
    private CircularBuffer<double> gpuTiming = null!;
    private double gpuFrameTiming;
    private double gpuFrameDelta;
    private Label? overlay;

    public float MinResolutionScale
    {
        get => minMaxResolutionScale.X;
        set => minMaxResolutionScale.X = value;
    }

    public float MaxResolutionScale
    {
        get => minMaxResolutionScale.Y;
        set => minMaxResolutionScale.Y = value;
    }

    public bool PlatformSupported { get; private set; } = true;

    public static double FrequencyToDuration(double frequency) => 1 / frequency;

    public void SetScale(float scale)
    {
        if (scale != currentActiveScale)
            Graphics.RenderScale = currentActiveScale = Bounded(scale);
    }

    protected override void OnStart()
    {
        gpuTiming = new(gpuTimingBufferSize);
        PlatformSupported = Graphics.HasGpuTimer;
        targetFramerate = App.TargetFrameRate > 0 ? App.TargetFrameRate : 60;
        frameTimeBudget = FrequencyToDuration(targetFramerate);
        SetScale(MaxResolutionScale);
    }

    protected override void OnFrame()
    {
        if (PlatformSupported)
        {
            Measure();
            if (gpuTiming.IsFull)
                ChooseScale();
        }

        overlay?.Transform.Root.Owner.SetActive(showDebug);
        if (showDebug)
            (overlay ??= CreateOverlay()).Text = Describe();
    }

    private float Bounded(float scale) => Maths.Clamp(scale, MinResolutionScale, MaxResolutionScale);

    private void Measure()
    {
        gpuTiming.Add(Graphics.GpuMilliseconds / 1000 ?? (Graphics.RefreshRate > 0 ? FrequencyToDuration(Graphics.RefreshRate) : 0));
        var sum = 0.0;
        foreach (var seconds in gpuTiming)
            sum += seconds;

        var average = sum / gpuTiming.Count;
        gpuFrameDelta = average - gpuFrameTiming;
        gpuFrameTiming = average;
    }

    private void ChooseScale()
    {
        var headroom = (frameTimeBudget - gpuFrameTiming) / frameTimeBudget;
        currentScaleFactor = Bounded(currentScaleFactor + ScaleSpeed(headroom) * Time.UnscaledDelta);
        if (headroom < 0 || currentScaleFactor >= currentActiveScale)
            SetScale(currentScaleFactor);
    }

    /// <summary>Scale a second, given the share of the budget that is free.</summary>
    private float ScaleSpeed(double headroom)
    {
        if (headroom < 0)
            return DecreaseSpeed * (float)headroom;
        if (gpuFrameDelta < 0)
            return increaseSpeedResolutionFast;

        var isSteady = gpuFrameDelta < frameTimeBudget * deltaThreshold;
        return isSteady && headroom > headroomThreshold ? increaseSpeedResolutionSlow : 0;
    }

    private Label CreateOverlay()
    {
        var canvas = Canvas.Create(nameof(DynamicResolutionManager), OverEverything);
        canvas.Owner.MoveTo(Owner.Scene!);
        var box = RectTransform.Create("Box", canvas.RectTransform);
        box.AnchorMin = new(0, 0.39f);
        box.AnchorMax = new(0.8f, 0.61f);
        box.SizeDelta = Vector2.Zero;
        box.Owner.Add(new Image { Color = Color.Black.WithAlpha(0.6f) });
        var text = RectTransform.Create("Text", box);
        text.AnchorMin = Vector2.Zero;
        text.AnchorMax = Vector2.One;
        text.SizeDelta = new(-debugStyle.Size, 0);
        return text.Owner.Add(new Label { Style = debugStyle, Alignment = Anchor.Left });
    }

    private string Describe()
    {
        var source = Graphics.RenderScale == currentActiveScale ? "Scalable Buffer Manager Values" : "Internal Values";
        var size = Screen.Size * currentActiveScale;
        return $"Supported: {PlatformSupported}\n{source}\nResolution: {MathF.Ceiling(size.X)} x {MathF.Ceiling(size.Y)}"
            + $"\nScaleFactor: {currentActiveScale:F3}\nFrame Budget : {frameTimeBudget:F3} ({targetFramerate:F2} hz)"
            + $"\nGPU: {gpuFrameTiming:F3} (Delta {gpuFrameDelta:F3})\n(Computed {frameTime * frameDurationMultiplier:F3})";
    }
}
