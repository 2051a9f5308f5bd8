/*
 * Each method gives Tween.To a getter and a setter, so the start is read on the first step after
 * any delay, not at the call. When two tweens move the same property, the one started later writes
 * last each frame.
 */
namespace Engine;

/// <summary>The usual tweens of a transform, which is their target for <see cref="Tween.StopAll"/>.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 goal, float duration) =>
            Tween.To(transform, () => transform.Position, value => transform.Position = value, goal, duration, Vector3.Lerp);

        public Tween TweenLocalPosition(Vector3 goal, float duration) =>
            Tween.To(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, goal, duration, Vector3.Lerp);

        public Tween TweenScale(Vector3 goal, float duration) =>
            Tween.To(transform, () => transform.LocalScale, value => transform.LocalScale = value, goal, duration, Vector3.Lerp);
    }
}
