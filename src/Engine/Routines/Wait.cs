namespace Engine;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    private Wait(Reason why, double deadline = 0, object? subject = null) => (Why, Deadline, Subject) = (why, deadline, subject);

    internal enum Reason
    {
        Frame,
        Seconds,
        RealSeconds,
        EndOfFrame,
        FixedStep,
        Until,
        While,
        Routine,
        Steps,
    }

    /// <summary>Resumes in the next frame, after its updates.</summary>
    public static Wait Frame => default;

    /// <summary>Resumes after drawing.</summary>
    public static Wait EndOfFrame => new(Reason.EndOfFrame);

    /// <summary>Resumes after the next fixed step.</summary>
    public static Wait FixedStep => new(Reason.FixedStep);

    internal Reason Why { get; }

    internal double Deadline { get; }

    internal object? Subject { get; }

    /// <summary>Game seconds from now, and at least a frame.</summary>
    public static Wait Seconds(float seconds) => new(Reason.Seconds, Time.PreciseElapsed + seconds);

    /// <summary>Seconds from now whatever the time scale, and at least a frame.</summary>
    public static Wait RealSeconds(float seconds) => new(Reason.RealSeconds, Time.PreciseUnscaledElapsed + seconds);

    /// <summary>Does not wait at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Reason.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(Reason.While, subject: condition);

    /// <summary>Resumes in the frame in which another routine ends.</summary>
    public static Wait For(Routine routine) => new(Reason.Routine, subject: routine);

    /// <summary>Resumes once the action has called the callback that it is given, which it may do at once.</summary>
    public static Wait ForCallback(Action<Action> begin)
    {
        var isCalled = false;
        begin(() => isCalled = true);
        return Until(() => isCalled);
    }

    /// <summary>Runs the steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Reason.Steps, subject: steps);
}
