namespace Engine;

/// <summary>States and the transitions between them. The layer starts in its first state.</summary>
public sealed class AnimatorLayer(params AnimatorState[] states)
{
    /// <summary>The transitions that leave each state, in the order they were added. Only adding one writes it.</summary>
    private readonly Dictionary<AnimatorState, AnimatorTransition[]> leaving = [];

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The only objects that the layer moves; null for all.</summary>
    public IReadOnlySet<string>? Mask { get; init; }

    /// <summary>The layer's clips are offsets on top of the layers below, instead of replacing them.</summary>
    public bool Additive { get; init; }

    /// <summary>Adds a transition that fades for some seconds. Of those whose conditions all hold, the first added is taken.</summary>
    public AnimatorLayer Go(string[] from, string to, float fade, params When[] conditions)
    {
        var transition = new AnimatorTransition(Array.ConvertAll(from, Required), Required(to), fade, conditions);
        for (var i = 0; i < transition.From.Length; i++)
        {
            var state = transition.From[i];
            if (Array.IndexOf(transition.From, state) == i)
                leaving[state] = [.. Leaving(state), transition];
        }

        return this;
    }

    /// <summary>Adds a transition from every state. Only a trigger restarts the state that is already playing.</summary>
    public AnimatorLayer GoFromAny(string to, float fade, params When[] conditions) =>
        Go([.. states.Select(state => state.Name)], to, fade, conditions);

    internal AnimatorState? Find(string name) => Array.Find(states, state => state.Name == name);

    /// <summary>
    /// The transitions that may leave a state, in the order they were added: each layer of every animator asks in every frame,
    /// and a layer that can go to any state from any other has many.
    /// </summary>
    internal ReadOnlySpan<AnimatorTransition> Leaving(AnimatorState state) => leaving.GetValueOrDefault(state) ?? [];

    private AnimatorState Required(string name) => Find(name) ?? throw new ArgumentException($"The layer has no state \"{name}\".");
}
