namespace Corlisk;

/// <summary>The pulse that a weapon gives with each shot.</summary>
public sealed class HapticsTrigger : Component
{
    public HapticsManager.EHapticFeedback feedbackType = HapticsManager.EHapticFeedback.ImpactMedium;

    public void Trigger() => HapticsManager.TriggerFeedback(feedbackType);
}
