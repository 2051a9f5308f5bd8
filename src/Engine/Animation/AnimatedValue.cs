namespace Engine;

/// <summary>A number that clips can animate besides transforms: an opacity, a fill, a weight. Clips share it by identity.</summary>
/// <param name="rest">What the number is while no clip drives it.</param>
/// <param name="apply">Writes the number to the animated object.</param>
public sealed class AnimatedValue(float rest, Action<SceneObject, float> apply)
{
    public float Rest => rest;

    internal void Apply(SceneObject target, float value) => apply(target, value);
}
