namespace Halvorn.Sample;

/// <summary>Steers the runner on its object with the arrow keys, or by where on the screen the pointer is held.</summary>
[WakeOrder(-1)]
public sealed class SampleSteering : Behaviour
{
    // Full lock lies a quarter of the screen from its middle.
    private const float PointerGain = 4;

    protected override void OnFrame()
    {
        var keys = (Input.IsKeyDown(Key.Right) ? 1 : 0) - (Input.IsKeyDown(Key.Left) ? 1 : 0);
        var pointer = Input.IsPointerDown ? (Input.PointerPosition.X / Screen.Width - 0.5f) * PointerGain : 0;
        Get<SamplePlayerController>().AnalogInput(keys + pointer);
    }
}
