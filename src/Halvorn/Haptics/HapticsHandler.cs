namespace Halvorn;

/// <summary>Turns each kind of feedback into a vibration. This one has no device, and only logs.</summary>
public class HapticsHandler
{
    public virtual void TriggerSelectionChange() => Trace("TriggerSelectionChange");

    public virtual void TriggerImpactLight() => Trace("TriggerImpactLight");

    public virtual void TriggerImpactMedium() => Trace("TriggerImpactMedium");

    public virtual void TriggerImpactHeavy() => Trace("TriggerImpactHeavy");

    public virtual void TriggerNotifySuccess() => Trace("TriggerNotifSuccess");

    public virtual void TriggerNotifyFailure() => Trace("TriggerNotifFailure");

    public virtual bool IsHapticsAvailable() => false;

    public virtual void SetHapticsEnabled(bool enabled)
    {
    }

    private static void Trace(string trigger) => Log.LogMsg(Log.MsgType.Msg, "Haptics_Base", trigger);
}
