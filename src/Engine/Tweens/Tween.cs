namespace Engine;

/// <summary>Moves a value to a goal over time. It runs on inactive objects too, and ends when its target is destroyed.</summary>
public sealed class Tween
{
    private static readonly List<Tween> running = [];

    private readonly object? target;
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private bool isUnscaled;

    static Tween() => FrameLoop.Hook(FramePhase.Motion, StepAll);

    private Tween(object? target, float duration, Func<Action<float>> begin)
    {
        (this.target, this.duration, this.begin) = (target, duration, begin);
        running.Add(this);
    }

    public bool IsDone { get; private set; }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, ending on exactly 1.</summary>
    public static Tween Run(object? target, float duration, Action<float> apply) => new(target, duration, () => apply);

    /// <summary>Moves a value from wherever it is when the delay is over.</summary>
    public static Tween To<T>(object? target, Func<T> get, Action<T> set, T goal, float duration, Func<T, T, float, T> mix) =>
        new(target, duration, () =>
        {
            var start = get();
            return t => set(mix(start, goal, t));
        });

    public static void StopAll(object target)
    {
        foreach (var tween in running)
            tween.IsDone |= tween.target == target;
    }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Not called for a tween that is stopped.</summary>
    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => IsDone = true;

    private static void StepAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                tween.Step();
            }
            catch (Exception exception)
            {
                tween.Stop();
                Journal.Uncaught(exception, tween.target);
            }
        }

        running.RemoveAll(static tween => tween.IsDone);
    }

    private void Step()
    {
        IsDone |= target is SceneItem { IsDestroyed: true };
        elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (IsDone || elapsed < 0)
            return;

        var isLast = elapsed >= duration;
        (apply ??= begin())(isLast ? 1 : ease.At(elapsed / duration));
        if (!isLast)
            return;

        IsDone = true;
        completed?.Invoke();
    }
}
