using System.Threading;

namespace Engine;

/// <summary>A running iterator. It ends with its steps, by an exception, when stopped, or with its object's activity.</summary>
public sealed class Routine
{
    // Absorbs the rounding of summed frame times, so that half a second is thirty frames and not thirty-one.
    private const double Slack = 1e-5;

    private readonly int naps;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitFrame;
    private bool hasEnded;
    private Action? ended;

    internal Routine(Behaviour? host, IEnumerator<Wait> steps)
    {
        Host = host;
        this.steps = steps;
        naps = host?.Owner.Naps ?? 0;
    }

    public bool IsDone => hasEnded || (Host is not null && (Host.IsDestroyed || !Host.Owner.IsLive || Host.Owner.Naps != naps));

    internal Behaviour? Host { get; }

    public void Stop() => hasEnded = true;

    /// <summary>Resumes the routine if it waits for this moment of the frame and its wait is over.</summary>
    internal void Poll(Wait.Reason moment)
    {
        var awaited = wait.Why is Wait.Reason.EndOfFrame or Wait.Reason.FixedStep ? wait.Why : Wait.Reason.Frame;
        if (awaited == moment && (moment != Wait.Reason.Frame || Time.FrameCount > waitFrame))
            Advance(isWaiting: moment == Wait.Reason.Frame);
    }

    internal void Advance(bool isWaiting = false)
    {
        try
        {
            if (IsDone || (isWaiting && !WaitIsOver()))
                return;

            while (!IsDone && Step())
            {
            }
        }
        catch (Exception exception)
        {
            hasEnded = true;
            Journal.Uncaught(exception, Host);
        }

        if (hasEnded)
            Interlocked.Exchange(ref ended, null)?.Invoke();
    }

    /// <summary>Takes one step, and tells whether the next can follow at once.</summary>
    private bool Step()
    {
        if (!steps.MoveNext())
        {
            if (callers is { Count: > 0 })
                steps = callers.Pop();
            else
                hasEnded = true;
            return true;
        }

        (wait, waitFrame) = (steps.Current, Time.FrameCount);
        switch (wait.Subject)
        {
            case IEnumerator<Wait> inner:
                (callers ??= []).Push(steps);
                steps = inner;
                return true;
            case Routine { IsDone: false } child:
                child.ended += () => Advance(isWaiting: true);
                return false;
            default:
                return wait.Subject is not null && WaitIsOver();
        }
    }

    private bool WaitIsOver() => wait.Why switch
    {
        Wait.Reason.Seconds => Time.PreciseElapsed + Slack >= wait.Deadline,
        Wait.Reason.RealSeconds => Time.PreciseUnscaledElapsed + Slack >= wait.Deadline,
        Wait.Reason.Until => ((Func<bool>)wait.Subject!)(),
        Wait.Reason.While => !((Func<bool>)wait.Subject!)(),
        Wait.Reason.Routine => ((Routine)wait.Subject!).IsDone,
        _ => true,
    };
}
