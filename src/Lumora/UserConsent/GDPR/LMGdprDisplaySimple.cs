/*
 * Turns three toggles into a consent status. Confirm passes their values to ValidateGDPR, and each
 * change of a toggle decides again whether the confirm button can be clicked.
 */
namespace Lumora;

/// <summary>A consent window with three toggles and a confirm button.</summary>
public class LMGdprDisplaySimple : LMGDPRDisplayAbstract
{
    public Button confirmButton = null!;
    public Toggle targetedAdvertisingToggle = null!;
    public Toggle analyticsToggle = null!;
    public Toggle ageLimitToggle = null!;

    private Toggle[] Toggles => [targetedAdvertisingToggle, analyticsToggle, ageLimitToggle];

    protected override void OnAwake()
    {
        confirmButton.Clicked += Confirm;
        foreach (var toggle in Toggles)
        {
            toggle.IsOn = Flexibility == GdprFlexibility.Flexible;
            toggle.Changed += OnToggled;
        }

        // Needed once here, as the toggles got their first values before OnToggled was attached.
        UpdateConfirmButton();
    }

    /// <summary>
    /// Unless the flexibility is Flexible, two toggles on out of three leave the button disabled.
    /// </summary>
    protected virtual void UpdateConfirmButton() =>
        confirmButton.Interactable = Flexibility == GdprFlexibility.Flexible || Toggles.All(toggle => toggle.IsOn);

    private void OnToggled(bool isOn) => UpdateConfirmButton();

    private void Confirm() => ValidateGDPR(new LMGDPRStatus
    {
        TargetedAdvertisingAccepted = targetedAdvertisingToggle.IsOn,
        AnalyticsAccepted = analyticsToggle.IsOn,
        IsAboveAgeLimit = ageLimitToggle.IsOn,
    });
}
