namespace Corlisk;

/// <summary>One round of fire in progress.</summary>
public abstract class AttackInstance
{
    /// <summary>About how many seconds of it are left.</summary>
    public abstract float Duration { get; }

    public abstract bool IsOver { get; }

    /// <summary>Calls <paramref name="onShoot"/> when a bullet is due, and returns <see cref="IsOver"/>.</summary>
    public abstract bool Update(float deltaTime, Action? onShoot);

    /// <summary>
    /// Runs a looping timer on by a frame. A frame seldom ends on a bullet's moment: what it went past the end is counted into the
    /// next round, where the timer itself would drop it and slow the fire down at every frame rate but its own. A frame longer
    /// than a round still ends one.
    /// </summary>
    /// <param name="past">Seconds from the end of the round to the end of the frame.</param>
    protected static bool Elapse(Timer timer, float deltaTime, out float past)
    {
        past = deltaTime - timer.Remaining;
        if (!timer.Update(deltaTime))
            return false;

        StartAfter(timer, past);
        return true;
    }

    /// <summary>Fills a timer less the seconds of it that have gone by already, and never to 0, which a frame of no time would end.</summary>
    protected static void StartAfter(Timer timer, float past) =>
        timer.SetRemaining(MathF.Max(timer.Duration - past, Timer.OneTickBeforeTrigger));
}
