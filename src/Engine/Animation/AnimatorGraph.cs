namespace Engine;

/// <summary>The layers that an <see cref="Animator"/> plays, lowest first. Any number of animators can share a graph.</summary>
public sealed class AnimatorGraph(params AnimatorLayer[] layers)
{
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Every clip once, in the order of the layers and their states.</summary>
    public IReadOnlyList<AnimationClip> Clips { get; } =
        [.. layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips).Select(entry => entry.Clip).Distinct()];

    /// <summary>What the skeleton that the graph is made for calls its bones.</summary>
    public IReadOnlyDictionary<HumanBone, string>? BoneNames { get; init; }

    /// <summary>A graph that rests until the trigger with a clip's name is set, then plays that clip and holds its end.</summary>
    public static AnimatorGraph Triggered(params AnimationClip[] clips)
    {
        var layer = new AnimatorLayer([new AnimatorState("Rest"), .. clips.Select(clip => new AnimatorState(clip.Name, clip))]);
        foreach (var clip in clips)
            layer.GoFromAny(clip.Name, 0, When.Fired(clip.Name));

        return new AnimatorGraph(layer);
    }
}
