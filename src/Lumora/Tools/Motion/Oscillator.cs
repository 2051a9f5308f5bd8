namespace Lumora;

/// <summary>Swings its object between its start and the end of its vector.</summary>
public sealed class Oscillator : OffsetMotion
{
    /// <summary>Seconds.</summary>
    public float period = 2;

    protected override void OnFrame()
    {
        if (period <= float.Epsilon)
            return;

        var movementFactor = MathF.Sin(MathF.Tau * Time.Elapsed / period) * 0.5f + 0.5f;
        PlaceAt(movementVector * movementFactor);
    }
}
