namespace Engine;

/// <summary>A condition of a transition between animator states.</summary>
public sealed class When
{
    private readonly int? parameter;
    private readonly Func<float, bool> test;

    private When(string? parameter, Func<float, bool> test, bool consumes = false)
    {
        this.parameter = parameter is null ? null : Animator.Id(parameter);
        this.test = test;
        Trigger = consumes ? this.parameter : null;
    }

    /// <summary>The trigger that taking the transition uses up.</summary>
    internal int? Trigger { get; }

    public static When Fired(string trigger) => new(trigger, value => value != 0, consumes: true);

    public static When Is(string flag) => new(flag, value => value != 0);

    public static When Not(string flag) => new(flag, value => value == 0);

    public static When Equal(string parameter, int number) => new(parameter, value => value == number);

    public static When Above(string parameter, float limit) => new(parameter, value => value > limit);

    public static When Below(string parameter, float limit) => new(parameter, value => value < limit);

    /// <summary>The current state has played this share of its length.</summary>
    public static When Played(float share = 1) => new(null, progress => progress >= share);

    internal bool Holds(AnimatorParameters parameters, float progress) => test(parameter is { } id ? parameters[id] : progress);
}
