namespace Halvorn;

/// <summary>Screen-space debug shapes. Switched off in this build: every call is accepted and draws nothing.</summary>
public static class CameraDebug
{
    public static void DrawRect(Vector2 position, Vector2 rectSize, Color color, float duration = 0) { }

    public static void DrawLine(Vector2 start, Vector2 end, Color color, float width = 1, float duration = 0) { }

    public static void DrawText(Vector2 pos, string text, Color color, float duration = 0) { }
}
