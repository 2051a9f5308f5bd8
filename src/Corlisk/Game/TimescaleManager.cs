/*
 * Routes slow motion, the return from it and the pause through one instance, which is created if
 * none exists. While the game runs, a request is applied at once; while it is paused, Request
 * drops it unless its scale is 1, which is kept for later. Pause stores the current scale and
 * applies 0, and Resume applies the kept request or else the stored scale.
 */
namespace Corlisk;

/// <summary>The only writer of the time scale: slow motion, the return from it, and the pause.</summary>
public sealed class TimescaleManager : SingletonBehaviour<TimescaleManager>
{
    private const float NotPaused = -1;

    /// <summary>Lets the physics step shrink with the time scale.</summary>
    public bool enableFixedDeltaTimeRealtimeMutable;

    private float defaultFixedDeltaTime;
    /// <summary>
    /// Doubles as the paused flag: a positive value is both the scale to restore and the sign that
    /// a pause is on.
    /// </summary>
    private float cachedPauseTimeScale = NotPaused;
    private Speed? refusedReturn;

    public static event Action<float>? OnTimescaleChanged;

    public bool IsPaused => cachedPauseTimeScale > 0;

    /// <summary>Refused while paused, except that a return to normal speed then takes effect on resuming.</summary>
    public static void SetTimescale(float value, bool cameraIgnoreTimescale, bool updateFixedDeltatime)
    {
        if (CheckInstance().IsPaused)
            Journal.Warning("Unable to change the timescale (Paused)");
        // Reached after the warning too, because Request must still see a return to 1 in order to
        // keep it.
        Instance.Request(new Speed(value, cameraIgnoreTimescale, updateFixedDeltatime));
    }

    /// <summary>Ends any slow motion, at once or when the pause ends.</summary>
    public static void ResetTimescale() => CheckInstance().Request(new Speed(1, CameraIgnoresIt: false, ScalesPhysicsStep: true));

    public static void SetPauseEnabled(bool enabled)
    {
        if (enabled)
            CheckInstance().Pause();
        else
            CheckInstance().Resume();
    }

    public static TimescaleManager CheckInstance() => Existing ?? new SceneObject("Generated_TimescaleManager").Add<TimescaleManager>();

    protected override void SingletonAwake() => defaultFixedDeltaTime = Time.FixedStep;

    private static void Apply(float scale)
    {
        Time.Scale = scale;
        OnTimescaleChanged?.Invoke(scale);
    }

    private void Request(Speed speed)
    {
        if (!IsPaused)
            Apply(speed);
        else if (speed.Scale == 1)
            refusedReturn = speed;
    }

    private void Apply(Speed speed)
    {
        // Scaled from the step read on waking, not the current one, so changes don't compound:
        // from 0.02, a scale of 0.5 gives 0.01 and a later 1 gives 0.02 again.
        if (speed.ScalesPhysicsStep && enableFixedDeltaTimeRealtimeMutable)
            Time.FixedStep = defaultFixedDeltaTime * speed.Scale;
        Apply(speed.Scale);
        CameraManager.Existing?.SetIgnoreTimescale(speed.CameraIgnoresIt);
    }

    private void Pause()
    {
        if (IsPaused)
        {
            Journal.Error("Unable to pause (Already paused game)");
            return;
        }

        // Must be read before Apply(0) overwrites it.
        cachedPauseTimeScale = Time.Scale;
        Apply(0);
    }

    private void Resume()
    {
        if (!IsPaused)
        {
            Journal.Error("Unable to unpause (Currently playing)");
            return;
        }

        // Paused at 0.3 with a reset requested meanwhile, the game resumes at 1, not 0.3.
        if (refusedReturn is { } speed)
            Apply(speed);
        else
            Apply(cachedPauseTimeScale);
        // Cleared after Apply, so listeners to OnTimescaleChanged still read IsPaused as true
        // during the resume.
        cachedPauseTimeScale = NotPaused;
        refusedReturn = null;
    }

    private readonly record struct Speed(float Scale, bool CameraIgnoresIt, bool ScalesPhysicsStep);
}
