/*
 * Records chosen input values each frame and draws them as lines. OnStart subscribes to the pan
 * input and makes one plot, with its own sampling function, for each enabled flag. OnLateFrame
 * then moves the shared write position, samples every plot, finds the largest magnitude among them
 * all and draws each against it.
 */
namespace Corlisk;

/// <summary>Plots the last frames of the pan input over its element, all on one scale.</summary>
public sealed class DebugInputPlot : UIBehaviour
{
    private const float Smoothing = 0.1f;

    /// <summary>
    /// Must be at least 2, because Draw divides by one less, and must stay fixed after OnStart,
    /// which sizes the arrays by it.
    /// </summary>
    public int DataPoints = 100;
    public bool moveVelocityXDisplay = true, moveVelocityYDisplay = true, fpsDisplay, mouseXDisplay;
    public Color moveXColor = Color.Red, moveYColor = Color.Green, fpsColor = Color.Yellow, mouseXColor = Color.Cyan;

    private readonly List<Plot> plots = [];
    private PlayerInput? playerInput;
    private Vector3 moveVelocity;
    private float deltaTime;
    /// <summary>
    /// Where the newest sample sits in each plot's array; the slot after it holds the oldest.
    /// </summary>
    private int counter;

    protected override void OnStart()
    {
        playerInput = Scenes.Find<PlayerInput>();
        playerInput?.PanCallback += OnPan;
        AddPlot(moveVelocityXDisplay, moveXColor, () => moveVelocity.X);
        AddPlot(moveVelocityYDisplay, moveYColor, () => moveVelocity.Z);
        // Plots the smoothed frame time, not a rate: 0.02 gives 200, so slower frames stand
        // higher.
        AddPlot(fpsDisplay, fpsColor, () => deltaTime * 10000);
        AddPlot(mouseXDisplay, mouseXColor, () => Input.PointerDelta.X);
    }

    protected override void OnLateFrame()
    {
        counter = (counter + 1) % DataPoints;
        // Closes a tenth of the gap each frame: from 0.02 towards 0.03 gives 0.021.
        deltaTime += (Time.Delta - deltaTime) * Smoothing;
        // Starting at 1 keeps the divisor in Draw above zero when all samples are zero.
        var reach = 1f;
        foreach (var plot in plots)
        {
            plot.Yvalues[counter] = plot.Sample();
            foreach (var value in plot.Yvalues)
                reach = MathF.Max(reach, MathF.Abs(value));
        }

        // Cleared once sampled, so a frame without a pan callback plots as zero.
        moveVelocity = Vector3.Zero;
        foreach (var plot in plots)
            Draw(plot, reach);
    }

    protected override void OnDestroy() => playerInput?.PanCallback -= OnPan;

    private void OnPan(Vector3 velocity, Vector3 marginMovement, bool inLateralMargins, bool inVerticalMargins) => moveVelocity = velocity;

    private void AddPlot(bool isDisplayed, Color color, Func<float> sample)
    {
        if (!isDisplayed)
            return;

        var area = RectTransform.Create("Plot", Transform);
        area.AnchorMin = Vector2.Zero;
        area.AnchorMax = Vector2.One;
        area.SizeDelta = Vector2.Zero;
        plots.Add(new(new float[DataPoints], sample, area.Owner.Add(new Polyline { Color = color })));
    }

    /// <summary>Oldest sample on the left, zero in the middle.</summary>
    private void Draw(Plot plot, float reach)
    {
        // With reach 4, a value of 2 is drawn at 0.5 + 2 / 8 = 0.75, and values of 4 and -4 touch
        // the top and bottom edges.
        plot.Line.Points.Clear();
        for (var step = 0; step < DataPoints; step++)
            plot.Line.Points.Add(new(step / (DataPoints - 1f), 0.5f + plot.Yvalues[(counter + 1 + step) % DataPoints] / (2 * reach)));
    }

    private sealed record Plot(float[] Yvalues, Func<float> Sample, Polyline Line);
}
