namespace Corlisk;

/// <summary>The weapon menu's button for one display state. It carries only the action that was registered last.</summary>
public sealed class ActionButtonDisplay : Behaviour
{
    public Button actionButton = null!;
    public WeaponMenu.DisplayState pairedState;

    public event Action? OnClick;

    public WeaponMenu.DisplayState PairedState => pairedState;

    public void ActivateButton() => actionButton.Owner.SetActive(true);

    public void DesactivateButton() => actionButton.Owner.SetActive(false);

    public void RegisterButton(Action? callback) => OnClick = callback;

    public void ButtonClicked() => OnClick?.Invoke();

    protected override void OnWake() => actionButton.Clicked += ButtonClicked;
}
