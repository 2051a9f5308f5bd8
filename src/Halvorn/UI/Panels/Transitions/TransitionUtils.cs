/*
 * Eases by casting the curve's number for Interpolation; the vector and colour overloads bend a 0
 * to 1 progress with the float one, then use it to weigh their two ends.
 */
namespace Halvorn;

/// <summary>The curves of <see cref="Interpolation"/>, under the names that transitions are authored with.</summary>
public static class TransitionUtils
{
    /// <summary>Numbered as <see cref="InterpolationType"/> is.</summary>
    public enum ELerpType
    {
        /// <summary>
        /// The cast goes by position, so a curve added, moved or removed here needs the same change
        /// in InterpolationType.
        /// </summary>
        eInQuad, eOutQuad, eInOutQuad,
        eInCubic, eOutCubic, eInOutCubic,
        eInQuart, eOutQuart, eInOutQuart,
        eInQuint, eOutQuint, eInOutQuint,
        eInSine, eOutSine, eInOutSine,
        eInExpo, eOutExpo, eInOutExpo,
        eInCirc, eOutCirc, eInOutCirc,
        eLinear, eSpring,
        eInBounce, eOutBounce, eInOutBounce,
        eInBack, eOutBack, eInOutBack,
        eInElastic, eOutElastic, eInOutElastic,
    }

    public static float Lerp(float start, float end, float value, ELerpType type) =>
        Interpolation.Interpolate(start, end, value, (InterpolationType)type);

    public static Vector2 Lerp(Vector2 start, Vector2 end, float value, ELerpType type) =>
        Vector2.Lerp(start, end, Lerp(0, 1, value, type));

    public static Vector3 Lerp(Vector3 start, Vector3 end, float value, ELerpType type) =>
        Vector3.Lerp(start, end, Lerp(0, 1, value, type));

    /// <summary>
    /// Unclamped, so a curve that overshoots carries the colour past its end: 0 to 0.5 at 1.1 gives
    /// 0.55.
    /// </summary>
    public static Color Lerp(Color start, Color end, float value, ELerpType type) =>
        Color.LerpUnclamped(start, end, Lerp(0, 1, value, type));
}
