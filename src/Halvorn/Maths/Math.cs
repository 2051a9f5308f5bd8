/*
 * Collects stateless helpers for numbers and vectors: wrapping, stepping toward a target,
 * comparing by size, componentwise arithmetic and distance tests. The vector forms of Step work
 * axis by axis and end in the scalar float form, which holds the rule against overshooting. The
 * ready-made distance tests hand a comparison to CheckDistanceFast, which squares the threshold so
 * that no square root is taken.
 */
namespace Halvorn.Utils;

/// <summary>Small numeric helpers. Its name is the base library's too, so import it with <c>using static</c>.</summary>
public static partial class Math
{
    /// <summary>Stands for "no point".</summary>
    public static readonly Vector3 NullVector3 = new(float.MinValue);

    /// <inheritdoc cref="NullVector3"/>
    public static readonly Vector2 NullVector2 = new(float.MinValue);

    /// <inheritdoc cref="NullVector3"/>
    public static readonly Vector2Int NullVector2Int = new(int.MinValue, int.MinValue);

    /// <summary>Compares a squared length with a squared threshold.</summary>
    public delegate bool CheckDistance(float distance, float value);

    /// <summary>1 + 2 + ... + (value - 1).</summary>
    public static int TriangularNumber(int value) => value < 2 ? 0 : (int)((long)value * (value - 1) / 2);

    /// <summary>The remainder with the sign of <paramref name="b"/>; <paramref name="a"/> itself when that is 0.</summary>
    public static int Mod(int a, int b) => b == 0 ? a : (a % b + b) % b;

    /// <summary>
    /// The second remainder brings the sum back into range: -1 and 3 give -1, then 2, then 2.
    /// Unlike the integer form, a divisor of 0 gives NaN.
    /// </summary>
    public static float Mod(float a, float b) => (a % b + b) % b;

    /// <summary>
    /// Equal sizes give b, where GetCloserFromZero gives a, so the two between them return both
    /// inputs: -3 and 3 give 3 here and -3 there.
    /// </summary>
    public static float GetFurtherFromZero(float a, float b) => float.Abs(a) > float.Abs(b) ? a : b;

    /// <summary>
    /// The sizes are compared as long because int.Abs throws for int.MinValue, which has no
    /// positive int counterpart.
    /// </summary>
    public static int GetFurtherFromZero(int a, int b) => long.Abs(a) > long.Abs(b) ? a : b;

    public static float GetCloserFromZero(float a, float b) => float.Abs(a) > float.Abs(b) ? b : a;

    public static int GetCloserFromZero(int a, int b) => long.Abs(a) > long.Abs(b) ? b : a;

    /// <summary>Both ends are included.</summary>
    public static bool IsBetween<T>(T value, T min, T max) where T : IComparable<T> =>
        min.CompareTo(value) <= 0 && max.CompareTo(value) >= 0;

    /// <summary>Moves toward the target without passing it.</summary>
    public static float Step(float value, float target, float step) =>
        value > target ? float.Max(value - step, target) : float.Min(value + step, target);

    /// <summary>
    /// The sum is done in whole numbers and widened to float only on return: 7 toward 10 by 5 stops
    /// at 10.
    /// </summary>
    public static float Step(int value, int target, int step) =>
        value > target ? int.Max(value - step, target) : int.Min(value + step, target);

    /// <summary>
    /// Each axis moves by its own step, so one may arrive before the other: (0, 0) toward (10, 2)
    /// by (2, 2) gives (2, 2), then (4, 2).
    /// </summary>
    public static Vector2 Step(Vector2 value, Vector2 target, Vector2 step) =>
        new(Step(value.X, target.X, step.X), Step(value.Y, target.Y, step.Y));

    public static Vector2 Step(Vector2 value, Vector2 target, float step) => Step(value, target, new Vector2(step));

    public static Vector3 Step(Vector3 value, Vector3 target, Vector3 step) =>
        new(Step(value.X, target.X, step.X), Step(value.Y, target.Y, step.Y), Step(value.Z, target.Z, step.Z));

    /// <summary>
    /// The step applies to each axis, not to the length of the move, so a diagonal move is longer
    /// than the step.
    /// </summary>
    public static Vector3 Step(Vector3 value, Vector3 target, float step) => Step(value, target, new Vector3(step));

    public static Vector2 MultiplyVector(Vector2 first, Vector2 second) => first * second;

    public static Vector3 MultiplyVector(Vector3 first, Vector3 second) => first * second;

    public static Vector2Int MultiplyVector(Vector2Int first, Vector2Int second) => new(first.X * second.X, first.Y * second.Y);

    public static Vector3Int MultiplyVector(Vector3Int first, Vector3Int second) =>
        new(first.X * second.X, first.Y * second.Y, first.Z * second.Z);

    /// <summary>
    /// A zero component in the divisor gives infinity or NaN on that axis instead of an exception.
    /// </summary>
    public static Vector2 DivideVector(Vector2 first, Vector2 second) => first / second;

    public static Vector3 DivideVector(Vector3 first, Vector3 second) => first / second;

    /// <summary>Where the limits cross, the minimum is tested first.</summary>
    public static Vector2 ClampVector(Vector2 vector, Vector2 min, Vector2 max) =>
        Vector2.ConditionalSelect(Vector2.LessThan(vector, min), min, Vector2.Min(vector, max));

    /// <inheritdoc cref="ClampVector(Vector2, Vector2, Vector2)"/>
    public static Vector3 ClampVector(Vector3 vector, Vector3 min, Vector3 max) =>
        Vector3.ConditionalSelect(Vector3.LessThan(vector, min), min, Vector3.Min(vector, max));

    /// <summary>
    /// A component of int.MinValue throws an OverflowException.
    /// </summary>
    public static Vector2Int AbsVector(Vector2Int value) => new(int.Abs(value.X), int.Abs(value.Y));

    /// <summary>
    /// Sums from zero, then divides by the count; an empty array therefore gives NaN components,
    /// not zero.
    /// </summary>
    public static Vector3 Average(Vector3[] vectors) => vectors.Aggregate(Vector3.Zero, Vector3.Add) / vectors.Length;

    /// <summary>
    /// The check receives both numbers squared: (3, 4, 0) against 5 compares 25 with 25. Squaring
    /// drops the sign, so a threshold of -5 acts like 5.
    /// </summary>
    public static bool CheckDistanceFast(Vector3 distance, float value, CheckDistance check) =>
        check(distance.LengthSquared(), value * value);

    public static bool IsDistanceLowEqFast(Vector3 distanceVector, float value) =>
        CheckDistanceFast(distanceVector, value, static (length, limit) => length <= limit);

    public static bool IsDistanceSupEqast(Vector3 distanceVector, float value) =>
        CheckDistanceFast(distanceVector, value, static (length, limit) => length >= limit);

    /// <summary>The distance itself, not its square.</summary>
    public static float DistanceSquare(Vector3 first, Vector3 second) => Vector3.Distance(first, second);
}
