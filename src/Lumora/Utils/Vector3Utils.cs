/*
 * Folds vectors into one by component: Add starts from zero and Multiply from one, which are also
 * their results for no vectors, and Substract negates the sum, so 1 and 2 give -3.
 */
namespace Lumora.Tools.Utils;

/// <summary>Arithmetic over several vectors at once.</summary>
public static class Vector3Utils
{
    public static Vector3 Add(params ReadOnlySpan<Vector3> vectors) => Fold(vectors, Vector3.Zero, Vector3.Add);

    /// <summary>Takes every vector from zero.</summary>
    public static Vector3 Substract(params ReadOnlySpan<Vector3> vectors) => -Add(vectors);

    public static Vector3 Multiply(params ReadOnlySpan<Vector3> vectors) => Fold(vectors, Vector3.One, Vector3.Multiply);

    /// <summary>
    /// Each component is compared by itself, and a difference equal to the tolerance passes.
    /// </summary>
    public static bool Approximately(Vector3 a, Vector3 b, float tolerance) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(a - b), new Vector3(tolerance));

    private static Vector3 Fold(ReadOnlySpan<Vector3> vectors, Vector3 result, Func<Vector3, Vector3, Vector3> combine)
    {
        foreach (var vector in vectors)
            result = combine(result, vector);
        return result;
    }
}
