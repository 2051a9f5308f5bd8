namespace Halvorn;

/// <summary>What every on/off control has in common. It is a class, despite its name.</summary>
public abstract class IToggle : Behaviour
{
    public bool isOn;

    public delegate void ToggleButtonEvent(bool isOn);

    public delegate void SwitchButtonEvent();

    public event ToggleButtonEvent? OnSwitch;

    public event SwitchButtonEvent? OnSwitchEnabled;

    public event SwitchButtonEvent? OnSwitchDisabled;

    public bool IsOn => isOn;

    /// <summary>Sets the state from code. A toggle that is inactive or disabled ignores it.</summary>
    public void ForceState(bool state, bool callEvents)
    {
        if (!IsRunning)
            return;

        isOn = state;
        SetState(state);
        if (callEvents)
            CallEvents();
    }

    public void OnSwitchState(bool state)
    {
        isOn = state;
        ButtonSwitched(state);
        CallEvents();
    }

    public void CallEvents()
    {
        OnSwitch?.Invoke(isOn);
        (isOn ? OnSwitchEnabled : OnSwitchDisabled)?.Invoke();
    }

    /// <summary>The user has switched it.</summary>
    protected virtual void ButtonSwitched(bool state)
    {
    }

    /// <summary>Shows a state that was set from code.</summary>
    protected virtual void SetState(bool state)
    {
    }
}
