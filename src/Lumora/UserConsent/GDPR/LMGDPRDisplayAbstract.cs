namespace Lumora;

/// <summary>A consent window, which edits the shared status and hands it over when the player confirms.</summary>
public abstract class LMGDPRDisplayAbstract : Behaviour
{
    /// <summary>The "GdprDisplay" that selects this window.</summary>
    public int RemoteConfigValue;

    public GdprFlexibility Flexibility;

    public event Action<LMGDPRStatus>? OnValidated;

    protected LMGDPRStatus Status { get; set; } = null!;

    public void ShowGDPR() => Owner.SetActive(true);

    public void ValidateGDPR()
    {
        Owner.SetActive(false);
        OnValidated?.Invoke(Status);
    }

    protected sealed override void OnWake()
    {
        Owner.SetActive(false);
        Status = LMUserConsent.GdprStatus;
        OnAwake();
    }

    protected abstract void OnAwake();
}
