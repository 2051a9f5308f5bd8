namespace Lumora;

/// <summary>A consent window. It changes nothing until the player confirms, and then hands over what it shows.</summary>
public abstract class LMGDPRDisplayAbstract : Behaviour
{
    /// <summary>The "GdprDisplay" that selects this window.</summary>
    public int RemoteConfigValue;

    public GdprFlexibility Flexibility;

    public event Action<LMGDPRStatus>? OnValidated;

    public void ShowGDPR() => Owner.SetActive(true);

    protected void ValidateGDPR(LMGDPRStatus status)
    {
        Owner.SetActive(false);
        OnValidated?.Invoke(status);
    }

    protected sealed override void OnWake()
    {
        OnAwake();
        Owner.SetActive(false);
    }

    protected abstract void OnAwake();
}
