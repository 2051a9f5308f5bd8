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

        // The share of a period is taken in double, as the float game time moves on in leaps after hours of play.
        var share = (float)(Time.PreciseElapsed % period / period);
        var movementFactor = MathF.Sin(MathF.Tau * share) * 0.5f + 0.5f;
        PlaceAt(movementVector * movementFactor);
    }
}
