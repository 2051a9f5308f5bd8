namespace Corlisk;

/// <summary>For authors who replace an animator's clip by its name rather than by its kind of movement.</summary>
public static class AnimatorClipOverride
{
    public readonly record struct ClipOverride(string DefaultName, AnimationClip Clip);
}
