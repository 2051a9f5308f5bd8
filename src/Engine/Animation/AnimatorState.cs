namespace Engine;

/// <summary>What a layer plays for a while: one clip, a blend of clips along a parameter, or nothing.</summary>
public sealed class AnimatorState
{
    /// <summary>Without a clip the state lets the layers below show through.</summary>
    public AnimatorState(string name, AnimationClip? clip = null) => (Name, Clips) = (name, clip is null ? [] : [(0, clip)]);

    /// <summary>The clips, in ascending order of the parameter's value, play in step with each other.</summary>
    public AnimatorState(string name, string blendParameter, params (float At, AnimationClip Clip)[] clips) =>
        (Name, Clips, BlendId) = (name, clips, Animator.Id(blendParameter));

    public string Name { get; }

    /// <summary>A float parameter that multiplies the speed. It starts at 1.</summary>
    public string SpeedParameter
    {
        init => SpeedId = Animator.Id(value);
    }

    /// <summary>A bool parameter that swaps left and right.</summary>
    public string MirrorParameter
    {
        init => MirrorId = Animator.Id(value);
    }

    internal (float At, AnimationClip Clip)[] Clips { get; }

    internal int? BlendId { get; }

    internal int? SpeedId { get; private init; }

    internal int? MirrorId { get; private init; }
}
