namespace Halvorn;

/// <summary>Gives feedback whenever the toggle on its object is switched, either way.</summary>
public sealed class HapticsToggle : Behaviour
{
    public HapticsManager.EHapticFeedback feedbackType = HapticsManager.EHapticFeedback.ImpactLight;

    /// <summary>Authored, but not consulted.</summary>
    public EEnableTrigger triggerOn = EEnableTrigger.eAlways;

    public enum EEnableTrigger
    {
        eOn,
        eOff,
        eAlways,
    }

    protected override void OnStart() => HapticsButton.ControlOf<IToggle>(this)?.OnSwitch += Event_OnSwitch;

    protected override void OnDestroy() => Find<IToggle>()?.OnSwitch -= Event_OnSwitch;

    private void Event_OnSwitch(bool isOn) => HapticsManager.TriggerFeedback(feedbackType);
}
