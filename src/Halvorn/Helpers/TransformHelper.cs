/*
 * Divides the wanted world scale by the parent's: 6 under 2 stores 3.
 */
namespace Halvorn.Helper;

/// <summary>Sizes objects in world terms.</summary>
public static class TransformHelper
{
    public static void SetWorldScale(this Transform transform, Vector3 scale) =>
        transform.LocalScale = scale / (transform.Parent?.WorldScale ?? Vector3.One);
}
