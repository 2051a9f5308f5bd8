namespace Corlisk;

/// <summary>Invites the player, once ever, to the game's social page. It is the third link of the menu's chain of popups.</summary>
public sealed class FacebookPopup : Behaviour
{
    public SceneObject panelContent = null!;

    /// <summary>The levels to have won before it shows.</summary>
    public int displayLevel;

    public Button closeButton = null!;
    public Button facebookButton = null!;

    /// <summary>Raised once the popups before it are done, with whether this one shows.</summary>
    public static event Action<bool>? OnPostInitialization;

    public static event Action? OnFinishedDisplay;

    public void OpenPanel()
    {
        PlayerState.Instance.DisplayedFacebookPopup();
        panelContent.SetActive(true);
    }

    public void ClosePanel()
    {
        panelContent.SetActive(false);
        OnFinishedDisplay?.Invoke();
    }

    public void OpenFacebook() => SocialPage.Open();

    protected override void OnWake()
    {
        ChestRoomPanel.OnPostInitialization += AwaitTurn;
        closeButton.Clicked += ClosePanel;
        facebookButton.Clicked += OpenFacebook;
    }

    protected override void OnDestroy()
    {
        ChestRoomPanel.OnPostInitialization -= AwaitTurn;
        StopWaiting();
    }

    private void AwaitTurn(bool chestRoomShown, bool dailyBonusShown)
    {
        if (chestRoomShown)
            ChestRoomPanel.OnFinishedDisplay += TakeTurn;
        else if (dailyBonusShown)
            DailyBonusPanel.OnFinishedDisplay += TakeTurn;
        else
            TakeTurn();
    }

    private void TakeTurn()
    {
        StopWaiting();
        var shows = PlayerState.Instance is { FacebookPopupDisplayed: false } player && player.CurrentLevelProgression >= displayLevel;
        if (shows)
            OpenPanel();
        OnPostInitialization?.Invoke(shows);
    }

    private void StopWaiting()
    {
        ChestRoomPanel.OnFinishedDisplay -= TakeTurn;
        DailyBonusPanel.OnFinishedDisplay -= TakeTurn;
    }
}
