/*
 * Answers from two sources: questions about what is playing ask one layer for its time or current
 * clip, while lookups by name search the clips of the animator's graph, whether or not they are
 * playing.
 */
namespace Halvorn.Helper;

/// <summary>Questions about an animator and its clips.</summary>
public static class AnimationHelper
{
    /// <summary>True until the layer's state has been through once.</summary>
    public static bool AnimatorIsPlaying(Animator animator, int layerIndex = 0) => animator.NormalizedTime(layerIndex) < 1;

    public static float AnimatorCurrentNormalizedTime(Animator animator, int layerIndex = 0) => animator.NormalizedTime(layerIndex);

    public static AnimationClip? GetCurrentPlayedAnimationClip(Animator animator, int layerIndex = 0) => animator.CurrentClip(layerIndex);

    /// <summary>
    /// A null clip matches a layer that has no current clip.
    /// </summary>
    public static bool AnimatorIsPlayingAnimation(Animator animator, AnimationClip? animationClip, int layerIndex = 0) =>
        animator.CurrentClip(layerIndex) == animationClip;

    /// <summary>A layer without a clip plays "null".</summary>
    public static bool AnimatorIsPlayingAnimation(Animator animator, string animationName, int layerIndex = 0) =>
        (animator.CurrentClip(layerIndex)?.Name ?? "null") == animationName;

    public static string[] GetAllAnimatorAnimations(Animator animator) => [.. animator.Graph.Clips.Select(clip => clip.Name)];

    public static bool AnimatorContainsAnimation(Animator animator, string name) => GetAnimationClip(animator, name) is not null;

    /// <summary>
    /// The name must match exactly, including case. Of several clips with the same name the first
    /// in the graph's order is returned, and null if there is none.
    /// </summary>
    public static AnimationClip? GetAnimationClip(Animator animator, string name) =>
        animator.Graph.Clips.FirstOrDefault(clip => clip.Name == name);

    /// <summary>
    /// Null means that no clip has that name. The array is a new one, so replacing its elements
    /// leaves the clip's own list unchanged.
    /// </summary>
    public static ClipEvent[]? GetAnimationMarkers(Animator animator, string name) => GetAnimationClip(animator, name)?.Events.ToArray();

    public static float GetAnimationCurveDuration(Curve curve) => curve.Duration;
}
