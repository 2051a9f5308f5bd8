namespace Engine;

/// <summary>States and the transitions between them. The layer starts in its first state.</summary>
public sealed class AnimatorLayer(params AnimatorState[] states)
{
    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The only objects that the layer moves; null for all.</summary>
    public IReadOnlySet<string>? Mask { get; init; }

    /// <summary>The layer's clips are offsets on top of the layers below, instead of replacing them.</summary>
    public bool Additive { get; init; }

    internal List<(AnimatorState[] From, AnimatorState To, float Fade, When[] Conditions)> Transitions { get; } = [];

    /// <summary>Adds a transition that fades for some seconds. Of those whose conditions all hold, the first added is taken.</summary>
    public AnimatorLayer Go(string[] from, string to, float fade, params When[] conditions)
    {
        Transitions.Add((Array.ConvertAll(from, Required), Required(to), fade, conditions));
        return this;
    }

    /// <summary>Adds a transition from every state. Only a trigger restarts the state that is already playing.</summary>
    public AnimatorLayer GoFromAny(string to, float fade, params When[] conditions) =>
        Go([.. states.Select(state => state.Name)], to, fade, conditions);

    internal AnimatorState? Find(string name) => Array.Find(states, state => state.Name == name);

    private AnimatorState Required(string name) => Find(name) ?? throw new ArgumentException($"The layer has no state \"{name}\".");
}
