namespace Halvorn.Profile;

/// <summary>Shows the real frame time and rate in the top left corner.</summary>
public sealed class FPSCounter : FrameRateOverlay
{
    private Label readout = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        readout = AddLabel(Anchor.TopLeft, Anchor.TopLeft, height: 0.02f);
    }

    protected override void OnFrame()
    {
        Smooth(Time.UnscaledDelta);
        readout.Text = $"{DeltaTime * 1000:0.0} ms ({Rate:0.} fps)";
        readout.Color = ColorOf(Rate);
    }
}
