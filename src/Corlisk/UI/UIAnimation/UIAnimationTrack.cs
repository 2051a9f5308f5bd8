namespace Corlisk;

/// <summary>Drives one property of one element along a curve.</summary>
public abstract class UIAnimationTrack
{
    /// <summary>A disabled track takes its start pose and is reset, but never moves.</summary>
    public bool enabled = true;

    public RectTransform target = null!;
    public float startingDelay;
    public float duration = 0.5f;

    /// <summary>Maps the elapsed fraction to the progress, which may overshoot.</summary>
    public Curve animationCurve = Curve.Linear();

    private float startingDelayRuntime;
    private float runtime;

    /// <summary>Whether the track found what it needs in the present play.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Readies the track for a play, and says whether it takes part.</summary>
    public bool Initialize()
    {
        startingDelayRuntime = runtime = 0;
        if (target is null)
            Journal.Error("No target provided in UI Animation track");
        return IsInitialized = target is not null && Begin();
    }

    /// <summary>Advances the track and says whether it is done. The tick that ends the delay, even one of 0, moves nothing.</summary>
    public bool Tick(float deltaTime)
    {
        if (!enabled)
            return true;

        if (startingDelayRuntime <= startingDelay)
        {
            startingDelayRuntime += deltaTime;
            runtime += MathF.Max(0, startingDelayRuntime - startingDelay);
            return false;
        }

        runtime += deltaTime;
        Update(GetAnimationCurveValueFromElapsed());
        return runtime >= duration;
    }

    public float GetNormalizedElapsed() => duration > 0 ? Maths.Clamp01(runtime / duration) : 1;

    public float GetAnimationCurveValueFromElapsed() => animationCurve.Evaluate(GetNormalizedElapsed());

    /// <summary>Puts the target in its rest state.</summary>
    public abstract void Reset();

    public virtual void Stop()
    {
    }

    /// <summary>Captures the target's state and takes the start pose; false when there is nothing to drive.</summary>
    protected abstract bool Begin();

    protected abstract void Update(float progress);
}
