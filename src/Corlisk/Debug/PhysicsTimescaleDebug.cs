/*
 * Runs one slow motion at a time: the scale drops to the target, holds, eases upwards and ends at
 * 1. Disabling the object during a run restores normal speed.
 */
namespace Corlisk;

/// <summary>The space bar runs a slow motion, to see how physics behaves in one. Durations are real seconds.</summary>
public sealed class PhysicsTimescaleDebug : Behaviour
{
    public float timescaleTarget = 0.02f;
    public float slowMotionDuration = 1;
    public float slowMotionLerpDuration = 0.5f;

    private Routine? working;

    protected override void OnFrame()
    {
        // The pattern holds for no routine and for a finished one, so a press during a run is
        // ignored.
        if (Input.WasKeyPressed(Key.Space) && working is not { IsDone: false })
            working = StartRoutine(SlowMotion());
    }

    protected override void OnDisable()
    {
        if (working is not null && Time.Scale < 1 && !App.IsQuitting)
            SetTimescale(1);
    }

    private static void SetTimescale(float scale) =>
        TimescaleManager.SetTimescale(scale, cameraIgnoreTimescale: false, updateFixedDeltatime: true);

    private IEnumerator<Wait> SlowMotion()
    {
        SetTimescale(timescaleTarget);
        yield return Wait.RealSeconds(slowMotionDuration);
        // Counts unscaled time, since the slowed clock would stretch the easing.
        for (var timer = new Timer(slowMotionLerpDuration, false); !timer.IsOver; timer.Update(Time.UnscaledDelta))
        {
            SetTimescale(Maths.Lerp(timescaleTarget, 1, Time.Scale));
            yield return Wait.Frame;
        }

        // The loop ends by time, not by the scale reached, so normal speed is set outright.
        SetTimescale(1);
        working = null;
    }
}
