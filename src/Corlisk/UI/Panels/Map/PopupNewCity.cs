/*
 * Shows a city's name and briefing and holds back the close button for a while. Open fills and
 * reveals the content, and the close button leads to ClosePanel, which hides it again. MapPanel
 * opens it and polls IsOpen, so the camera zooms in only after the content is hidden.
 */
namespace Corlisk;

/// <summary>Introduces the city of the player's next level.</summary>
public sealed class PopupNewCity : Behaviour
{
    public Label? cityTitle;
    public Label? cityBriefing;
    public Button closeButton = null!;
    public SceneObject content = null!;

    /// <summary>Seconds before the popup can be closed.</summary>
    public float showCloseButtonTiming = 1;
    public string firstCityBriefing = "First map, <city>\nYou must avenge yourself";
    public string defaultCityBriefing = "New city, new life\nconquer all the 5 district of <city>";

    public event Action? OnClosed;

    public bool IsOpen => content.ActiveSelf;

    public void Open(bool isFirstCity)
    {
        var briefing = isFirstCity ? firstCityBriefing : defaultCityBriefing;
        content.SetActive(true);
        // The city comes from the player's saved progression, not from what the map displays.
        cityTitle?.Text = CityDatabase.Instance.RetrieveCityName(PlayerState.RetrieveCurrentProgression());
        cityBriefing?.Text = MarkupText.GenerateText(briefing, PlayerState.Instance.CurrentLevelProgression, MarkupText.TypoType.Default);
        StartRoutine(ShowCloseButtonLater());
        Find<UIAnimator>()?.PlayAnimation("Appear");
    }

    public void ClosePanel()
    {
        // Handlers run before the content is hidden, so IsOpen is still true for them.
        OnClosed?.Invoke();
        content.SetActive(false);
    }

    /// <summary>
    /// Drops every subscriber at once, which outside code cannot do, as it can only add or remove
    /// handlers.
    /// </summary>
    public void ClearOnCloseEvents() => OnClosed = null;

    public void SetCloseButtonEnabled(bool enabled) => closeButton.Owner.SetActive(enabled);

    protected override void OnWake()
    {
        closeButton.Clicked += CloseButton_OnClick;
        content.SetActive(false);
    }

    private void CloseButton_OnClick() => ClosePanel();

    private IEnumerator<Wait> ShowCloseButtonLater()
    {
        SetCloseButtonEnabled(false);
        // At zero or less the wait is skipped, and the button is back within the same step.
        if (showCloseButtonTiming > 0)
            yield return Wait.Seconds(showCloseButtonTiming);
        SetCloseButtonEnabled(true);
    }
}
