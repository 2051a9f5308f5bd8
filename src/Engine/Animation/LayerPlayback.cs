/*
 * Tracks which states a layer is playing and how far each has faded in, and turns that into
 * weighted clips for the pose mixer. In each frame the animator calls TakeTransition, Advance and
 * MixInto in that order, and drops the used triggers after the first of them. Enter adds a run on
 * top of the older ones, Advance discards those that are fully covered, and BlendOf picks the
 * clips for speed, events and mixing alike.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>One animator's progress through one layer: the current state, and those it is still fading from.</summary>
internal sealed class LayerPlayback
{
    private const float MirrorFade = 0.2f;
    private const float Negligible = 0.001f;

    private readonly Animator animator;
    private readonly AnimatorParameters parameters;
    /// <summary>
    /// Oldest first, the current state last. At least one run has full presence: the constructor
    /// enters without a fade, and Advance keeps the last such run.
    /// </summary>
    private readonly List<Run> runs = [];

    public LayerPlayback(Animator animator, AnimatorParameters parameters, AnimatorLayer layer)
    {
        (this.animator, this.parameters, Layer) = (animator, parameters, layer);
        // Parameters start at 0, which would freeze a state that has a speed parameter.
        foreach (var state in layer.States)
        {
            if (state.SpeedId is { } speed)
                parameters[speed] = 1;
        }

        Enter(layer.States[0], 0);
    }

    public AnimatorLayer Layer { get; }

    public float Weight { get; set; } = 1;

    public AnimatorState State => runs[^1].State;

    public float Progress => (float)runs[^1].Progress;

    public AnimationClip? Clip => BlendOf(State) is var (first, second, t) ? t < 0.5f ? first : second : null;

    public void Enter(AnimatorState state, float fade, double progress = 0)
    {
        if (fade <= 0)
            runs.Clear();

        runs.Add(new Run { State = state, Progress = progress, Mirrored = IsMirrored(state), Fade = fade, Presence = fade > 0 ? 0 : 1 });
    }

    public void TakeTransition()
    {
        var state = State;
        foreach (var (_, to, fade, conditions) in Layer.Leaving(state))
        {
            // UseTriggers must come before the comparison, so that triggers are used up whichever
            // state is entered. Without a trigger, a transition to the playing state is passed
            // over; otherwise a condition that stays true would restart it in every frame.
            if (AllHold(conditions) && (UseTriggers(conditions) || to != state))
            {
                Enter(to, fade);
                return;
            }
        }

        // A run keeps the side it was entered with, so a flipped mirror parameter fades to a
        // second run of the same state at the same progress.
        if (runs[^1].Mirrored != IsMirrored(State))
            Enter(State, MirrorFade, runs[^1].Progress);
    }

    public void Advance(float seconds)
    {
        var before = runs[^1].Progress;
        // Runs are structs, so they are changed in place through the span; the list must not grow
        // or shrink during this loop.
        foreach (ref var run in CollectionsMarshal.AsSpan(runs))
        {
            run.Progress += seconds * SpeedOf(run.State);
            run.Presence = run.Fade > 0 ? MathF.Min(1, run.Presence + seconds / run.Fade) : 1;
        }

        // Presences of 1, 1 and 0.4 lose only the first run: the second hides it but still shows
        // beneath the third.
        runs.RemoveRange(0, runs.FindLastIndex(static run => run.Presence >= 1));
        if (Weight > 0 && Clip is { } clip)
            RaiseEvents(clip, before, runs[^1].Progress);
    }

    /// <summary>Each state covers the older ones as far as it has faded in, so that an interrupted fade never jumps.</summary>
    public void MixInto(PoseMixer mixer)
    {
        var remaining = 1f;
        for (var i = runs.Count - 1; i >= 0 && Weight > 0; i--)
        {
            var run = runs[i];
            var share = Maths.SmoothStep(0, remaining, run.Presence);
            // A state without clips uses up its share too, so older runs do not fill the gap.
            remaining -= share;
            if (BlendOf(run.State) is var (first, second, t))
            {
                Mix(mixer, first, run, share * (1 - t));
                Mix(mixer, second, run, share * t);
            }
        }

        mixer.EndLayer(Layer, Weight);
    }

    private void Mix(PoseMixer mixer, AnimationClip clip, in Run run, float weight)
    {
        if (weight > Negligible)
            mixer.Add(clip, Layer, (float)(clip.Loops ? run.Progress % 1 : Math.Min(run.Progress, 1)), run.Mirrored, weight);
    }

    private (AnimationClip First, AnimationClip Second, float T)? BlendOf(AnimatorState state)
    {
        var clips = state.Clips;
        if (clips.Length == 0)
            return null;

        var value = state.BlendId is { } id ? parameters[id] : 0;
        var lower = 0;
        while (lower < clips.Length - 1 && clips[lower + 1].At <= value)
            lower++;

        var (from, to) = (clips[lower], clips[Math.Min(lower + 1, clips.Length - 1)]);
        // With clips at 0, 2 and 6, a value of 3 gives the second and third clips and t = 0.25.
        // Outside the range, t is 0 and the clip at that end plays alone.
        var t = to.At > from.At && value > from.At ? (value - from.At) / (to.At - from.At) : 0;
        return (animator.Substitute(from.Clip), animator.Substitute(to.Clip), t);
    }

    /// <summary>Plays of the state a second.</summary>
    private float SpeedOf(AnimatorState state)
    {
        var speed = state.SpeedId is { } id ? MathF.Max(0, parameters[id]) : 1;
        // Rates are blended, not lengths: clips of 1 and 0.5 seconds at t = 0.5 give 1.5 plays a
        // second. A state without clips counts seconds, scaled by its speed.
        return BlendOf(state) is var (first, second, t) ? speed * float.Lerp(1 / first.Length, 1 / second.Length, t) : speed;
    }

    private bool IsMirrored(AnimatorState state) => state.MirrorId is { } id && parameters[id] != 0;

    private bool AllHold(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(parameters, Progress))
                return false;
        }

        return true;
    }

    private bool UseTriggers(When[] conditions)
    {
        var used = false;
        foreach (var condition in conditions)
        {
            if (condition.Trigger is not { } trigger)
                continue;

            parameters.Use(trigger);
            used = true;
        }

        return used;
    }

    private void RaiseEvents(AnimationClip clip, double from, double to)
    {
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var at = clip.Events[i].Time / clip.Length;
            // The event's first occurrence at or after the step's start: at 0.25 and from 1.9 give
            // 2.25.
            var next = clip.Loops ? at + Math.Max(0, Math.Ceiling(from - at)) : at;
            // The end is excluded, so an event exactly there is left to the next step and not
            // raised twice.
            if (from <= next && next < to)
                animator.Raise(clip.Events[i]);
        }
    }

    private struct Run
    {
        public AnimatorState State;

        // Plays since the state was entered, in double: a float sum stops moving on after some days in one looping state.
        public double Progress;
        public bool Mirrored;
        public float Fade;
        public float Presence;
    }
}
