/*
 * Checks how a stored answer, the player's location and a consent form decide what the ad network
 * is told. Each test prepares preferences, a location server or scripted forms before the kit
 * starts, then compares the consent state with what the network received. The scripted forms hold
 * their own status and write the player's choices into the local device's preferences, where the
 * consent code finds them.
 */
namespace Lumora.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// The stored answer is a refusal in each case. Only a location that was read and needs no
    /// consent (JP, or US with NY) overrides it; no address, a failed lookup and California leave
    /// it standing.
    /// </summary>
    [Theory]
    [InlineData("", 200, false)]
    [InlineData("{}", 500, false)]
    [InlineData("""{"countryCode":"JP"}""", 200, true)]
    [InlineData("""{"countryCode":"US","region":"NY"}""", 200, true)]
    [InlineData("""{"countryCode":"US","region":"CA"}""", 200, false)]
    public void A_stored_refusal_yields_only_where_no_consent_is_needed(string location, int status, bool consents) => Launch.Fresh(host =>
    {
        using var lookup = new LoopbackServer(location, status);
        (Sdk.Settings.LocationAddress, Sdk.Settings.LocationKey) = (location == "" ? "" : lookup.Address, "secretkey");
        host.AllowErrors("country code");
        Preferences.SetInt("isGdrpAnswered", 1);
        Preferences.SetInt("hasGdprConsent", 0);
        Preferences.SetInt("hasAnalyticsConsent", 0);
        Sdk.Start(host);

        Assert.Equal(consents, LMUserConsent.HasFullConsent);
        Assert.Equal(consents ? 1 : 0, Preferences.GetInt("hasGdprConsent"));
        Assert.Equal((consents, consents), (Sdk.Network.HasUserConsent, Sdk.Network.UserId is not null));
        // Both records stay empty in all five cases, even in the two where the network is told of
        // consent.
        Assert.Empty(Sdk.Recorded("analytics").Concat(Sdk.Recorded("events")));
        Assert.DoesNotContain(host.Log, entry => entry.Message.Contains("secretkey"));
    });

    /// <summary>
    /// The eleven digits are read by position: a 0 in the eleventh still gives full consent, while
    /// a 0 in the tenth refuses it, though the module succeeds either way. A form that is required
    /// but missing, or an unknown status, fails the module and gives no consent.
    /// </summary>
    [Theory]
    [InlineData(ConsentStatus.NotRequired, false, "", true, true)]
    [InlineData(ConsentStatus.Required, true, "11111111110", true, true)]
    [InlineData(ConsentStatus.Required, true, "11111111101", false, true)]
    [InlineData(ConsentStatus.Required, false, "", false, false)]
    [InlineData(ConsentStatus.Unknown, true, "", false, false)]
    public void The_form_always_ends_the_step(ConsentStatus status, bool hasForm, string purposes, bool consents, bool succeeds) =>
        Launch.Fresh(host =>
        {
            App.Host.Provide<IConsentForms>(new ScriptedForms { Status = status, IsFormAvailable = hasForm, Purposes = purposes });
            Sdk.Start(host, ("GdprType", 2), ("GdprBeforeAtt", 0));

            Assert.Equal((consents, succeeds), (LMUserConsent.HasFullConsent, LMGoogleUMP.Instance.IsInitialized));
            Assert.Equal(purposes != "", LMUserConsent.IsIABCompliant);
        });

    [Fact]
    public void Nothing_loads_or_is_told_while_consent_waits_and_a_silent_library_is_given_up() => Launch.Fresh(host =>
    {
        App.Host.Provide<IConsentForms>(new ScriptedForms { IsSilent = true });
        Sdk.Wake(("GdprType", 2));
        host.Step(5);
        LMMediation.ShowBanner();
        LMMediation.ShowRewarded(null);
        // The wait is bracketed: after 9 seconds nothing has been decided, and 2 seconds later it
        // is over, consent counts as refused and the banner asked for earlier appears.
        host.Run(9);

        Assert.Equal((false, false), (LMMediation.IsBannerReady, LMMediation.IsRewardedReady));
        Assert.Equal((null, null), (Sdk.Network.HasUserConsent, Sdk.Network.UserId));
        host.Run(2);

        Assert.False(Sdk.Network.HasUserConsent);
        Assert.True(LMMediationManager.Instance.IsAdShowing(LMAdType.Banner));
    });

    private sealed class ScriptedForms : IConsentForms
    {
        public ConsentStatus Status { get; set; }

        public bool IsFormAvailable { get; init; }

        public bool IsSilent { get; init; }

        public string Purposes { get; init; } = "";

        public void Start(string? testDeviceId, Action<string> started) => MainThread.Post(() => started(""));

        public void UpdateInformation(string testDeviceId, bool isUnderAge, Action<ConsentError?> answered) => LoadForm(answered);

        /// <summary>
        /// The other two form steps answer through this method, so IsSilent mutes all three; Start
        /// still answers.
        /// </summary>
        public void LoadForm(Action<ConsentError?> loaded)
        {
            if (!IsSilent)
                MainThread.Post(() => loaded(null));
        }

        public void ShowForm(Action<ConsentError?> dismissed)
        {
            // The choices and the new status are stored before the dismissal is posted, so they
            // are there when the callback reads them.
            var stored = ((LocalDevice)Vendors.Device).SharedPreferences;
            (stored["IABTCF_PurposeConsents"], stored["IABTCF_TCString"], Status) = (Purposes, "string", ConsentStatus.Obtained);
            LoadForm(dismissed);
        }
    }
}
