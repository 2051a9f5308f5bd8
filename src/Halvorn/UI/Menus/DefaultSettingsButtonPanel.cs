/*
 * Wires a button to a settings panel at start, and uses that panel's events to hide and return.
 */
namespace Halvorn.UI.DefaultLevelMenu;

/// <summary>The button that opens the settings menu, and steps aside while that is shown.</summary>
public class DefaultSettingsButtonPanel : DefaultMenuPanel
{
    public UIHelper.ButtonEvent? OnSettingsPressed;
    public Button? settingsButton;
    public Panel? settingsPanel;
    public bool hideWhenSettingsMenuOpen = true;

    protected virtual void SettingsPressed() { }

    protected override void OnPanelStart()
    {
        Bind(settingsButton, OnSettingsPressed, SettingsPressed);
        if (settingsPanel is null)
            return;

        settingsButton?.Clicked += settingsPanel.Open;
        if (!hideWhenSettingsMenuOpen)
            return;

        // Hides as soon as the settings begin to open, but returns only on OnPanelClose, after any
        // closing transitions have ended.
        settingsPanel.OnPanelStartOpen += ForceClosePanel;
        settingsPanel.OnPanelClose += Open;
    }
}
