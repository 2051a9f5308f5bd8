namespace Halvorn;

/// <summary>The engine's toggle control as an <see cref="IToggle"/>.</summary>
public sealed class ToggleCheckbox : IToggle
{
    /// <summary>The one on this object when left out.</summary>
    public Toggle? toggle;

    private Toggle? Control => toggle ??= Find<Toggle>();

    public void Toggle_OnChangeState(bool state) => OnSwitchState(state);

    protected override void OnStart() => Control?.Changed += Toggle_OnChangeState;

    protected override void SetState(bool state) => Control?.SetSilently(state);
}
