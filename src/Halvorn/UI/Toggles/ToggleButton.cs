namespace Halvorn;

/// <summary>A button that flips its state at each click.</summary>
public abstract class ToggleButton : IToggle
{
    /// <summary>The one on this object when left out.</summary>
    public Button? button;

    public void Button_SwitchState() => OnSwitchState(!isOn);

    protected override void OnStart() => (button ??= Find<Button>())?.Clicked += Button_SwitchState;
}
