/*
 * Derives the position from unscaled time alone: radius 5, starting from (0, 0, 5), one turn in
 * about 6.28 seconds.
 */
namespace Halvorn.Sample;

/// <summary>Circles the origin.</summary>
public sealed class MovingObject : Behaviour
{
    private const float Radius = 5;

    protected override void OnFrame() =>
        Transform.Position = Radius * new Vector3(MathF.Sin(Time.UnscaledElapsed), 0, MathF.Cos(Time.UnscaledElapsed));
}
