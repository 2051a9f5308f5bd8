/*
 * Passes each trigger to the host's device as the matching kind of feedback. Without a device the
 * calls do nothing, and they skip the logging of the base class.
 */
using static Halvorn.HapticsManager;

namespace Halvorn;

/// <summary>Vibrates the host's device, if it has one.</summary>
public sealed class NativeFeedbackHandler : HapticsHandler
{
    /// <summary>
    /// Asked of the host on each use and not kept here, so availability follows what the host
    /// returns at that moment.
    /// </summary>
    private static IHapticDevice? Device => App.Host.Service<IHapticDevice>();

    public override void TriggerSelectionChange() => Device?.Play(EHapticFeedback.SelectionChange);

    public override void TriggerImpactLight() => Device?.Play(EHapticFeedback.ImpactLight);

    public override void TriggerImpactMedium() => Device?.Play(EHapticFeedback.ImpactMedium);

    public override void TriggerImpactHeavy() => Device?.Play(EHapticFeedback.ImpactHeavy);

    public override void TriggerNotifySuccess() => Device?.Play(EHapticFeedback.Success);

    public override void TriggerNotifyFailure() => Device?.Play(EHapticFeedback.Failure);

    public override bool IsHapticsAvailable() => Device is not null;

    public override void SetHapticsEnabled(bool enabled) => Device?.IsEnabled = enabled;
}
