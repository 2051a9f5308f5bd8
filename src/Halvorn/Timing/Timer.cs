namespace Halvorn;

/// <summary>A countdown, once or in a loop, that its owner advances with a clock of its choosing.</summary>
public sealed class Timer
{
    /// <summary>A remaining time so small that the next update runs the timer out.</summary>
    public const float OneTickBeforeTrigger = 0.00001f;

    private const float ShortestDuration = 0.001f;

    public Action? OnTick;
    public bool loop;

    private float duration;
    private float current;

    public Timer(float duration = 1, bool loop = true)
    {
        this.loop = loop;
        SetDuration(duration, reset: true);
    }

    /// <summary>Copies everything but <see cref="OnTick"/>.</summary>
    public Timer(Timer other)
    {
        duration = other.duration;
        current = other.current;
        loop = other.loop;
    }

    /// <summary>Seconds, always positive. Setting it leaves the remaining time alone.</summary>
    public float Duration
    {
        get => duration;
        set => duration = value == 0 ? ShortestDuration : MathF.Abs(value);
    }

    public float Remaining => current;
    public float Elapsed => duration - current;
    public float NormalizedElapsed => Elapsed / duration;
    public float NormalizedRemaining => current / duration;

    /// <summary>A looping timer is never over.</summary>
    public bool IsOver => !loop && current <= 0;

    /// <summary>True while the timer is full: no time has been counted yet.</summary>
    public bool IsStarted => current == duration;

    /// <summary>Returns true on the step on which the timer runs out. A loop restarts full, dropping the overshoot.</summary>
    public bool Update(float deltaTime)
    {
        if (IsOver)
            return false;

        current -= deltaTime;
        if (current > 0)
            return false;

        current = loop ? duration : 0;
        OnTick?.Invoke();
        return true;
    }

    public void SetDuration(float newDuration, bool reset)
    {
        Duration = newDuration;
        if (reset)
            Reset();
    }

    public void Reset() => current = duration;

    public void SetElapsed(float value) => current = duration - value;

    public void SetRemaining(float value) => current = value;

    /// <summary>Changes the duration and keeps the proportion that is left; a timer that has run out is refilled.</summary>
    public void Squeeze(float newDuration)
    {
        current = (current > 0 ? NormalizedRemaining : 1) * newDuration;
        duration = newDuration;
    }

    public float GetNormalizedCurrent(bool getRemaining = false) => getRemaining ? NormalizedRemaining : NormalizedElapsed;

    public TimerResult GetCurrent() => new(this);

    /// <summary>The state that <paramref name="elapsed"/> more seconds would give, without the loop's restart.</summary>
    public TimerResult GetNext(float elapsed) => new(this, elapsed);

    public float GetAnimationCurveValueFromElapsed(Curve curve, bool useNormalized = false) =>
        curve.Evaluate(useNormalized ? NormalizedElapsed : Elapsed);

    public float GetAnimationCurveValueFromRemaining(Curve curve, bool useNormalized = false) =>
        curve.Evaluate(useNormalized ? NormalizedRemaining : Remaining);

    public float GetAnimationCurveValueFromNormalized(Curve curve, bool getRemaining = false) =>
        curve.Evaluate(GetNormalizedCurrent(getRemaining));

    public override string ToString() =>
        $"Timer: duration:{duration} - current:{current} - loop:{loop} - remaining:{current}" +
        $" - normlized(Elapsed:{NormalizedElapsed}, Remaining:{NormalizedRemaining})";

    /// <summary>A snapshot of a timer, now or <paramref name="delta"/> seconds on.</summary>
    public readonly struct TimerResult(Timer timer, float delta = 0)
    {
        public float Duration { get; } = timer.duration;
        public float Current { get; } = MathF.Max(0, timer.current - delta);
        public float Remaining => Current;
        public float Elapsed => Duration - Current;
        public float NormalizedElapsed => Elapsed / Duration;
        public float NormalizedRemaining => Current / Duration;
        public bool IsOver => Current <= 0;

        public override string ToString() =>
            $"TimerResult: duration:{Duration} - current:{Current} - remaining:{Current}" +
            $" - normlized(Elapsed:{NormalizedElapsed}, Remaining:{NormalizedRemaining})";
    }
}
