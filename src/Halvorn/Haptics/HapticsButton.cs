namespace Halvorn;

/// <summary>Gives feedback when the button on its object is clicked.</summary>
public sealed class HapticsButton : Behaviour
{
    public HapticsManager.EHapticFeedback feedbackType = HapticsManager.EHapticFeedback.ImpactLight;

    /// <summary>The control beside a haptics component. Null without a manager, and with an error if the control is missing.</summary>
    internal static T? ControlOf<T>(Behaviour component) where T : class
    {
        if (!HapticsManager.IsValid())
            return null;

        var control = component.Find<T>();
        if (control is null)
            Log.LogMsg(Log.MsgType.Error, nameof(HapticsButton), "There is no button linked to the haptics button", component.Owner);
        return control;
    }

    protected override void OnStart() => ControlOf<Button>(this)?.Clicked += () => HapticsManager.TriggerFeedback(feedbackType);
}
