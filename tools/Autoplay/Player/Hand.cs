namespace Corlisk.Autoplay;

/// <summary>The player's hand on the mouse: it is only so fast, and it stays on the screen.</summary>
public sealed class Hand(Session session)
{
    /// <summary>Screen widths a second.</summary>
    private const float TopSpeed = 3.5f;

    public Vector2 Position { get; private set; } = Screen.Size / 2;
    public bool IsDown { get; private set; }

    /// <summary>Moves for one frame, by as much of the offset as it can; false when the screen's edge stopped it.</summary>
    public bool Nudge(Vector2 offset)
    {
        var wanted = Position + offset.ClampLength(TopSpeed * Screen.Width * session.Host.FrameTime);
        Position = Vector2.Clamp(wanted, Vector2.One, Screen.Size - Vector2.One);
        Input.FeedPointer(Position);
        session.Step();
        return Position == wanted;
    }

    public void MoveTo(Vector2 point)
    {
        while (Vector2.Distance(Position, point) > 0.5f && Nudge(point - Position))
        {
        }
    }

    public void Press(Vector2 point)
    {
        Release();
        MoveTo(point);
        SetButton(true);
    }

    public void Release()
    {
        if (IsDown)
            SetButton(false);
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Clicks a control, unless it has gone or been covered by the time the hand gets there.</summary>
    public bool Click(Control? control)
    {
        if (!Reach(control))
            return false;

        Click(Position);
        return true;
    }

    /// <summary>Brings the open hand over a control, and tells whether a press would now operate it.</summary>
    public bool Reach(Control? control)
    {
        if (!CanPress(control))
            return false;

        Release();
        MoveTo(control!.RectTransform.ScreenCenter);
        return CanPress(control) && control.RectTransform.ContainsScreenPoint(Position);
    }

    private static bool CanPress(Control? control) => control.IsAlive() && OnScreen.CanPress(control);

    private void SetButton(bool isDown)
    {
        Input.FeedPointer(Position);
        Input.FeedButton(IsDown = isDown);
        session.Step();
    }
}
