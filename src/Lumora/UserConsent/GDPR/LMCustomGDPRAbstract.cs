/*
 * Decides from the player's location and any stored answer whether to ask for consent. InitSdk
 * fetches the location, and OnLocated then reuses the stored status, shows a window or concludes
 * without asking. RequestShow makes the window, whose confirmed status goes to Conclude.
 */
namespace Lumora;

/// <summary>Asks for consent with one of the publisher's own windows, where the player's country calls for it.</summary>
public abstract class LMCustomGDPRAbstract<TModule> : LMGdprAbstract<TModule, LMCustomGDPRSettings>
    where TModule : LMCustomGDPRAbstract<TModule>, new()
{
    public List<Template<LMGDPRDisplayAbstract>> gdprWindows = [];

    private LMGDPRDisplayAbstract? currentWindow;

    protected override void InitSdk()
    {
        Log("Fetching localization...");
        LocalisationUtils.GetLocalisationCode(OnLocated);
    }

    protected override void RequestShow()
    {
        var display = LMRemoteConfig.GetIntValue(LMGDPRManager.DisplayKey);
        // Falls back on the first window when none matches: with windows 0 and 1, a display value
        // of 5 opens window 0. Null is left only for an empty list.
        var template = gdprWindows.Find(window => window.Prototype.RemoteConfigValue == display) ?? gdprWindows.FirstOrDefault();
        if (template is null)
        {
            LogError("Unable to ask for consent [NoWindow]");
            ConcludeUnasked(accepted: false, success: false);
            return;
        }

        // A repeated request replaces the earlier window instead of stacking a second one.
        currentWindow?.Owner.Destroy();
        currentWindow = template.Copy(Transform);
        currentWindow.OnValidated += status => Conclude(status);
        currentWindow.ShowGDPR();
    }

    private void OnLocated(Location location)
    {
        var isKnown = location.countryCode.Length > 0;
        Log(isKnown ? $"Localisation found : {{{location.countryCode} ; {location.regionCode}}}" : "Couldn't retrieve localisation code !");
        Manager.Location = location;

        // Tested ahead of the country, so full acceptance is reused anywhere. A stored partial
        // answer falls through, and the player is asked again where GDPR applies.
        if (Manager is { IsGDPRAlreadyAnswered: true, GdprStatus.IsFullyAccepted: true })
        {
            Log("GDPR already responded - Accepted ");
            Conclude(Manager.GdprStatus);
        }
        else if (LocalisationUtils.isGDPRApplied(location))
        {
            // If showing fails, no window will deliver an answer, so the step concludes here as
            // not accepted.
            if (!Guard("An exception was raised while Displaying GDPR:", Show))
                ConcludeUnasked(accepted: false, success: false);
        }
        else if (!isKnown && Manager.IsGDPRAlreadyAnswered)
        {
            // Not knowing where the player is gives no right to forget their refusal.
            Conclude(Manager.GdprStatus);
        }
        else
        {
            Log("No need for GDPR");
            ConcludeUnasked(accepted: true);
        }
    }
}
