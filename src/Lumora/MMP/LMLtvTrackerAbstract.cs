namespace Lumora;

/// <summary>Reports each threshold that the lifetime ad revenue crosses. It starts after its service, or goes off with it.</summary>
public abstract class LMLtvTrackerAbstract<TModule, TSettings> : LMModuleAbstract<TModule, LMMMPCallbacks, TSettings>
    where TModule : LMLtvTrackerAbstract<TModule, TSettings>, new()
    where TSettings : LMModuleSettingsAbstract<TSettings>, new()
{
    protected sealed override LMModule Parent => LMMMPManager.Instance;

    protected abstract LMModule Service { get; }

    /// <summary>Each threshold in US dollars, with the event that reports it.</summary>
    protected abstract IEnumerable<(float Threshold, string Event)> Milestones { get; }

    protected abstract void SendEvent(string eventId);

    /// <summary>Sends the event for a revenue of zero, once for each installation.</summary>
    protected void SendFirstEvent(string markerKey, string eventId)
    {
        if (Preferences.Has(markerKey))
            return;

        SendEvent(eventId);
        Preferences.SetFloat(markerKey, 0);
    }

    protected override void InitializeCallbacks()
    {
        Service.Callbacks.OnInitialized += OnServiceCompleted;
        LMMediation.Callbacks.AddImpressionListener(
            CheckAndTrackThreashold, LMAdType.Interstitial, LMAdType.Rewarded, LMAdType.Banner, LMAdType.MREC, LMAdType.AppOpen);
    }

    protected override void ClearInitialization()
    {
        Service.Callbacks.OnInitialized -= OnServiceCompleted;
        LMMediation.Callbacks.RemoveImpressionListener(CheckAndTrackThreashold);
    }

    private void OnServiceCompleted(bool success) => InitializeAfter(Service);

    private void CheckAndTrackThreashold(string unitId, LMAdInfo adInfo)
    {
        // The stored value already includes this impression.
        var lifetime = LMMediationLtvTracker.GetImpressionLtvValue();
        foreach (var (threshold, eventId) in Milestones)
        {
            if (lifetime - adInfo.Revenue < threshold && threshold <= lifetime)
                SendEvent(eventId);
        }
    }
}
