/*
 * Offers drawing calls with empty bodies, so they return at once whatever they are given, and a
 * null list or root is never touched. Callers still evaluate the arguments they pass, so a path
 * built just for one of these calls costs its time and memory although nothing appears.
 */
namespace Halvorn;

/// <summary>World-space debug shapes. Switched off in this build: every call is accepted and draws nothing.</summary>
public static class SceneDebug
{
    public static void Draw3DCross(Vector3 position, float size, Color color, float duration = 0, bool depthTest = true) { }

    public static void DrawCube(Vector3 center, Vector3 size, Color color, float duration = 0, bool depthTest = true) { }

    public static void DrawPath(IReadOnlyList<Vector2> list, Color color, float duration = 0, bool depthTest = true) { }

    public static void DrawPath(IReadOnlyList<Vector3> list, Color color, float duration = 0, bool depthTest = true) { }

    public static void DrawPathWithOffset(
        IReadOnlyList<Vector3> list, Vector3 offset, Color color, float duration = 0, bool depthTest = true)
    { }

    public static void DrawHierarchy(
        Transform root, Color color, float duration = 0, bool depthTest = true, int maxDepth = int.MaxValue)
    { }

    public static void DrawRay(Ray ray, float distance, Color color, float duration = 0, bool depthTest = true) { }
}
