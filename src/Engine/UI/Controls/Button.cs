namespace Engine.UI;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Acts as if the player had clicked; nothing happens while the button is not usable.</summary>
    public void Click()
    {
        if (!IsUsable)
            return;

        RaiseOperated();
        Clicked?.Invoke();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Click();
}
