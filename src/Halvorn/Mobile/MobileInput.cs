namespace Halvorn.Mobile;

/// <summary>Touch queries by finger. The mouse's primary button is finger 0, and there is no other.</summary>
public static class MobileInput
{
    public static bool IsTouchValid(int id) => FindTouch(id) is not null;

    /// <summary>In screen pixels; zero unless the finger is pressing.</summary>
    public static Vector2 GetTouchPosition(int id) => FindTouch(id) is { Phase: not TouchPhase.Ended } touch ? touch.Position : default;

    public static bool IsFingerFramePressed(int id) => FindTouch(id) is { Phase: TouchPhase.Began };

    public static bool IsFingerFrameReleased(int id) => FindTouch(id) is { Phase: TouchPhase.Ended };

    public static bool IsFingerPressing(int id) => FindTouch(id) is { Phase: not TouchPhase.Ended };

    private static Touch? FindTouch(int id) => id == 0 ? Input.Touch : null;
}
