namespace Lumora;

/// <summary>Buttons that show the consent forms again.</summary>
public sealed class LMDebugTrackingAutorizationExample : Behaviour
{
    public void ShowATT() => LMUserConsent.ShowATT();

    public void ShowGDPR() => LMUserConsent.ShowGDPR();
}
