namespace Engine.Desktop;

/// <summary>Passes the presses and releases of a mouse button, but not a press that the display reports a second time.</summary>
/// <remarks>
/// Under a window manager that catches a press before the window does, a click that is pressed and let go within a millisecond
/// reaches the window twice, once by each of the two ways that the display tells of it: a button would then act twice, and a
/// purchase be paid for twice, for one press.
/// </remarks>
internal sealed class ButtonEchoes
{
    /// <summary>Nanoseconds from a press within which another is its echo: far quicker than a hand can press twice.</summary>
    public const ulong Span = 10_000_000;

    private ulong? lastPress;
    private bool isDown;

    /// <summary>Whether a change of the button, at a time in nanoseconds, is one that the player made.</summary>
    /// <remarks>A release passes only after a press that passed, so that an echo's release goes with it.</remarks>
    public bool Passes(bool down, ulong time)
    {
        if (!down)
        {
            var passes = isDown;
            isDown = false;
            return passes;
        }

        // Pressed again while held: the same press.
        if (isDown)
            return false;

        if (lastPress is { } last && time >= last && time - last < Span)
            return false;

        (lastPress, isDown) = (time, true);
        return true;
    }

    /// <summary>Takes the button as let go, as the game does when the window loses focus: its release may never come.</summary>
    public void LetGo() => isDown = false;
}
