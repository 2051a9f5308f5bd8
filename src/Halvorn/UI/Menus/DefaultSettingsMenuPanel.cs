/*
 * Forwards toggle switches as global events, and sets the haptics toggle from the manager's state
 * at start and after each switch. The sounds and music toggles are not read back.
 */
using static Halvorn.GlobalEvent.Settings;

namespace Halvorn.UI.DefaultLevelMenu;

/// <summary>Turns its three toggles into the global settings events.</summary>
public class DefaultSettingsMenuPanel : DefaultMenuPanel
{
    public IToggle? soundsToggle;
    public IToggle? musicToggle;
    public IToggle? hapticsToggle;

    /// <summary>Hides the haptics toggle on a device that has none.</summary>
    public bool disableButtonsOnMissingFeatures = true;

    public void Toggle_SoundToggle(bool isOn) => Dispatch(isOn ? SwitchOnSounds : SwitchOffSounds);

    public void Toggle_MusicToggle(bool isOn) => Dispatch(isOn ? SwitchOnMusic : SwitchOffMusic);

    public void Toggle_HapticsToggle(bool isOn)
    {
        Dispatch(isOn ? SwitchOnHaptics : SwitchOffHaptics);

        // The manager may have refused.
        ShowHapticsState();
    }

    protected override void OnPanelStart()
    {
        musicToggle?.OnSwitch += Toggle_MusicToggle;
        soundsToggle?.OnSwitch += Toggle_SoundToggle;
        hapticsToggle?.OnSwitch += Toggle_HapticsToggle;
        // The toggle is hidden only if a manager exists and reports no haptics. With no manager it
        // stays visible and keeps its own state.
        if (disableButtonsOnMissingFeatures && HapticsManager.Existing is { hapticsAvailable: false })
            hapticsToggle?.Owner.SetActive(false);
        else
            ShowHapticsState();
    }

    private void ShowHapticsState()
    {
        // Events stay off here because Toggle_HapticsToggle listens to this toggle and calls this
        // method; raising them would dispatch the setting again.
        if (HapticsManager.Existing is { } haptics)
            hapticsToggle?.ForceState(haptics.HapticsEnabled, callEvents: false);
    }
}
