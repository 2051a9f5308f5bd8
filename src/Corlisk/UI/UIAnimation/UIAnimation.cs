/*
 * Play copies the authored tracks and events into working lists, which UpdateAnimationTracks then
 * empties as tracks finish and events fire. The owner calls that method once a frame; when both
 * lists are empty the animation ends, resets its tracks if asked, and notifies. Stop leaves early,
 * with no reset and no notification.
 */
namespace Corlisk;

/// <summary>Tracks and timed events that play together under one name. It ends when the last of them has.</summary>
public sealed class UIAnimation(string identifier)
{
    public bool resetAtEnd = true;
    public List<UIAnimationTrack> animationTracks = [];
    public List<TimedEvent> timedEvents = [];

    /// <summary>The authored reaction to the end, run before <see cref="OnAnimEnd"/>.</summary>
    public Action? EventOnEnd;

    private readonly List<UIAnimationTrack> currentlyPlayingAnimationTracks = [];
    private readonly List<TimedEvent> currentlyPlayingTimeEvents = [];
    private float clock;

    public delegate void UIAnimEvent();

    /// <summary>Raised when the animation ends by itself, not when it is stopped.</summary>
    public event UIAnimEvent? OnAnimEnd;

    public string Identifier => identifier;

    public bool Playing { get; private set; }

    public void Play()
    {
        if (Playing)
            return;

        clock = 0;
        currentlyPlayingTimeEvents.Clear();
        currentlyPlayingTimeEvents.AddRange(timedEvents);
        currentlyPlayingAnimationTracks.Clear();
        currentlyPlayingAnimationTracks.AddRange(animationTracks);
        // Initialize runs here for every track, and those that return false drop out, so a missing
        // target does not hold up the end.
        currentlyPlayingAnimationTracks.RemoveAll(static track => !track.Initialize());
        Playing = true;
        // The first step is taken inside Play, so an animation with nothing to run ends before
        // Play returns.
        UpdateAnimationTracks();
    }

    public void Stop()
    {
        Playing = false;
        foreach (var track in animationTracks)
        {
            if (track.IsInitialized)
                track.Stop();
        }
    }

    public void UpdateAnimationTracks()
    {
        FireDueEvents();
        // An event that has just fired may have called Stop.
        if (!Playing)
            return;

        currentlyPlayingAnimationTracks.RemoveAll(static track => track.Tick(Time.UnscaledDelta));
        if (currentlyPlayingAnimationTracks.Count == 0 && currentlyPlayingTimeEvents.Count == 0)
            AnimationOver();
    }

    internal void CallOnceAtEnd(Action? callback)
    {
        if (callback is not null)
            OnAnimEnd += Once;

        void Once()
        {
            // A raise already under way keeps its own snapshot of listeners and can still reach
            // Once after this removal; emptying callback makes that second call do nothing.
            OnAnimEnd -= Once;
            var due = callback;
            callback = null;
            due?.Invoke();
        }
    }

    private void FireDueEvents()
    {
        clock += Time.UnscaledDelta;
        // Due events run in list order, not by Timing: at clock 0.25, entries at 0.2 and 0.1 fire
        // in that order.
        for (var i = 0; Playing && i < currentlyPlayingTimeEvents.Count; i++)
        {
            var timed = currentlyPlayingTimeEvents[i];
            if (timed.Timing > clock)
                continue;

            // Removed before it is invoked, so that it cannot fire twice if its action leads back
            // here. Stepping i back lets the loop visit the entry that moves into the gap.
            currentlyPlayingTimeEvents.RemoveAt(i--);
            timed.Events?.Invoke();
        }
    }

    private void AnimationOver()
    {
        // Cleared before the callbacks, because Play returns at once while Playing is true and a
        // callback may want to start this animation again.
        Playing = false;
        foreach (var track in animationTracks)
        {
            if (resetAtEnd && track.IsInitialized)
                track.Reset();
        }

        EventOnEnd?.Invoke();
        OnAnimEnd?.Invoke();
    }

    /// <summary>Something done so many real seconds after the start.</summary>
    public sealed record TimedEvent(float Timing, Action? Events);
}
