/*
 * Passes a feedback request on only if a handler exists, that handler reports a device, and the
 * stored switch is on. SingletonAwake creates both the switch and the handler, and until it has
 * run both properties read false. The switch changes through Store, which also saves it and tells
 * the handler, whether the change comes from a direct call or from one of the two settings events.
 */
namespace Halvorn;

/// <summary>Routes haptic feedback to the device, while the player's stored switch allows it.</summary>
public sealed class HapticsManager : SingletonBehaviour<HapticsManager>
{
    private PrefsBool? hapticsEnabled;
    private HapticsHandler? handler;

    public enum EHapticFeedback
    {
        SelectionChange,
        ImpactLight,
        ImpactMedium,
        ImpactHeavy,
        Success,
        Warning,
        Failure,
        None,
    }

    public bool hapticsAvailable => handler?.IsHapticsAvailable() ?? false;

    public bool HapticsEnabled => hapticsEnabled?.value ?? false;

    /// <summary>Makes a manager if there is none.</summary>
    public static void TriggerFeedback(EHapticFeedback feedback)
    {
        if (!IsValid())
        {
            new SceneObject("Generated_HapticsManager").Add<HapticsManager>();
            Log.LogMsg(Log.MsgType.Warning, nameof(HapticsManager),
                "There is no HapticsManager instantiated : " +
                "you should probably instantiate an HapticsManager to avoid game object creation");
        }

        Existing?.TriggerHaptics(feedback);
    }

    /// <summary>For bindings in authored content.</summary>
    public void Trigger(EHapticFeedback feedback) => TriggerHaptics(feedback);

    public void TriggerHaptics(EHapticFeedback feedback)
    {
        // A missing handler is logged as an error, but a missing device or a switch that is off
        // drops the request silently.
        if (handler is null)
            Log.LogMsg(Log.MsgType.Error, nameof(HapticsManager), "Unable to find any Handler for the Haptics Manager", Owner);
        else if (hapticsAvailable && HapticsEnabled)
            Route(feedback, handler);
    }

    public void SetHapticsEnabled(bool enabled)
    {
        // Compares with the current switch first, so that asking for the state it already has does
        // not save it again.
        if (enabled && !HapticsEnabled)
            EnableHaptics();
        else if (!enabled && HapticsEnabled)
            DisableHaptics();
    }

    public void EnableHaptics()
    {
        // Without a device the request is ignored and the switch keeps its value.
        if (hapticsAvailable)
            Store(true);
    }

    public void DisableHaptics() => Store(false);

    public void InitializeHandler() => handler = new NativeFeedbackHandler();

    protected override void SingletonAwake()
    {
        hapticsEnabled = new("HapticsEnabled", true);
        // Must come before the Store below, which asks the handler for a device; when there is
        // none, a stored true is saved as false.
        InitializeHandler();
        Store(hapticsAvailable && HapticsEnabled);
        GlobalGameEvents.RegisterEvent(GlobalEvent.Settings.SwitchOffHaptics, DisableHaptics);
        GlobalGameEvents.RegisterEvent(GlobalEvent.Settings.SwitchOnHaptics, EnableHaptics);
    }

    private static void Route(EHapticFeedback feedback, HapticsHandler to)
    {
        switch (feedback)
        {
            case EHapticFeedback.SelectionChange: to.TriggerSelectionChange(); break;
            case EHapticFeedback.ImpactLight: to.TriggerImpactLight(); break;
            case EHapticFeedback.ImpactMedium: to.TriggerImpactMedium(); break;
            case EHapticFeedback.ImpactHeavy: to.TriggerImpactHeavy(); break;
            case EHapticFeedback.Success: to.TriggerNotifySuccess(); break;
            case EHapticFeedback.Failure: to.TriggerNotifyFailure(); break;
            // HapticsHandler has no trigger for Warning, so it logs an error instead; None matches
            // no case and does nothing.
            case EHapticFeedback.Warning:
                Log.LogMsg(Log.MsgType.Error, "Mobile_Haptics", $"Unable to trigger {feedback} [Unknown trigger type]");
                break;
        }
    }

    private void Store(bool enabled)
    {
        hapticsEnabled?.value = enabled;
        hapticsEnabled?.Save();
        handler?.SetHapticsEnabled(enabled);
    }
}
