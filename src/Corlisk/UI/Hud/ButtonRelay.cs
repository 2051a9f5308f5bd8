namespace Corlisk;

/// <summary>Lets another control click a button.</summary>
public sealed class ButtonRelay : Component
{
    public Button targetButton = null!;

    public void ClickTargetButton() => targetButton.Click();
}
