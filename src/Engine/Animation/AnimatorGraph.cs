namespace Engine;

/// <summary>The layers that an <see cref="Animator"/> plays, lowest first. Any number of animators can share a graph.</summary>
public sealed class AnimatorGraph(params AnimatorLayer[] layers)
{
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Every clip once, in the order of the layers and their states.</summary>
    public IReadOnlyList<AnimationClip> Clips { get; } = EachClipOnce(layers);

    /// <summary>What the skeleton that the graph is made for calls its bones.</summary>
    public IReadOnlyDictionary<HumanBone, string>? BoneNames { get; init; }

    /// <remarks>A loop rather than a query over the states' entries, which are structs: its code was compiled on the way to the first frame.</remarks>
    private static List<AnimationClip> EachClipOnce(AnimatorLayer[] layers)
    {
        var (clips, seen) = (new List<AnimationClip>(), new HashSet<AnimationClip>());
        foreach (var layer in layers)
        {
            foreach (var state in layer.States)
            {
                foreach (var (_, clip) in state.Clips)
                {
                    if (seen.Add(clip))
                        clips.Add(clip);
                }
            }
        }

        return clips;
    }

    /// <summary>A graph that rests until the trigger with a clip's name is set, then plays that clip and holds its end.</summary>
    public static AnimatorGraph Triggered(params AnimationClip[] clips)
    {
        var layer = new AnimatorLayer([new AnimatorState("Rest"), .. clips.Select(clip => new AnimatorState(clip.Name, clip))]);
        foreach (var clip in clips)
            layer.GoFromAny(clip.Name, 0, When.Fired(clip.Name));

        return new AnimatorGraph(layer);
    }
}
