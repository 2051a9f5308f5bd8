/*
 * Decides at the menu's start whether the calendar opens, shows its days, and saves progress when
 * the preview reports a claim. currentBonusIndex is both the number of days claimed and the index
 * of the present day. The preview must raise OnClaimed before its partial or total event, because
 * those handlers count from the index that OnClaimed has advanced.
 */
namespace Corlisk;

/// <summary>The welcome calendar's popup, and the first link of the main menu's chain of popups.</summary>
public sealed class DailyBonusPanel : Behaviour
{
    public const string SaveDateTimeId = "CORLISK_DAILYBONUS_DATE";
    public const string SaveBonusIndexId = "CORLISK_DAILYBONUS_BONUS";

    private const int Days = 7;

    /// <summary>In calendar order.</summary>
    public List<DailyBonusDisplay> displays = [];

    public DailyBonusPreview dailyBonusPreview = null!;
    public Button closeButton = null!;
    public SceneObject content = null!;

    /// <summary>The levels to have won before it opens in the middle of a run. At a launch, one is enough.</summary>
    public int minProgression = 2;

    /// <summary>Hours.</summary>
    public float dailyBonusCooldown = 24;

    private DateTime lastClaimTime;
    private int currentBonusIndex;

    /// <summary>Raised when the menu starts, with whether the calendar opens.</summary>
    public static event Action<bool>? OnPostInitialization;

    public static event Action? OnFinishedDisplay;

    private static bool IsFirstMenu => GameManager.Instance.PreviousState == GameManager.State.Starting;

    /// <summary>
    /// With minProgression at 2, a player at progression 1 sees the calendar at a launch but not on
    /// a later return to the menu.
    /// </summary>
    private bool IsConsidered => IsFirstMenu
        ? PlayerState.Instance.CurrentLevelProgression != 0
        : !PlayerState.Instance.DisplayedBonusCalendar && PlayerState.Instance.CurrentLevelProgression >= minProgression;

    /// <summary>An unreadable date means that nothing was ever claimed.</summary>
    public static DateTime RetrieveLastClaimTime() => StoredDate.Read(SaveDateTimeId);

    /// <summary>The number of days claimed so far.</summary>
    public static int RetrieveBonusIndex() => Math.Max(0, Preferences.GetInt(SaveBonusIndexId));

    public DailyBonusDisplay? GetDailyBonusDisplay(string dailyBonusId) => displays.Find(display => display.dailyBonusId == dailyBonusId);

    public void OpenPanel()
    {
        PlayerState.Instance.DisplayedBonusCalendar = true;
        content.SetActive(true);
        RefreshDisplays();
        // Needs a display at this index; OnStart comes here only with an index below Days.
        dailyBonusPreview.InitializeDisplay(displays[currentBonusIndex], currentBonusIndex);
    }

    public void ClosePanel()
    {
        content.SetActive(false);
        OnFinishedDisplay?.Invoke();
    }

    protected override void OnWake()
    {
        if (IsFirstMenu)
            PlayerState.Instance.DisplayedBonusCalendar = false;

        closeButton.Clicked += ClosePanel;
        DailyBonusPreview.OnClaimed += DailyBonusPreview_OnClaimed;
        DailyBonusPreview.OnPartialClaim += OnPartialClaim;
        DailyBonusPreview.OnTotalClaim += OnTotalClaim;
    }

    protected override void OnStart()
    {
        (lastClaimTime, currentBonusIndex) = (RetrieveLastClaimTime(), RetrieveBonusIndex());
        // Index 7 means that all days are claimed. The wait is strict: at exactly 24 hours it is
        // still too early.
        var opens = IsConsidered && currentBonusIndex < Days && (Time.Now - lastClaimTime).TotalHours > dailyBonusCooldown;
        // Raised before the panel opens, and also when it stays shut.
        OnPostInitialization?.Invoke(opens);
        if (opens)
            OpenPanel();
    }

    protected override void OnDestroy()
    {
        // The events are static and outlive the panel, so they would go on calling it after its
        // end.
        DailyBonusPreview.OnClaimed -= DailyBonusPreview_OnClaimed;
        DailyBonusPreview.OnPartialClaim -= OnPartialClaim;
        DailyBonusPreview.OnTotalClaim -= OnTotalClaim;
    }

    private void RefreshDisplays()
    {
        foreach (var (day, display) in displays.Index())
        {
            display.InitializeDisplay();
            display.SetDisplayMode(
                day < currentBonusIndex ? DailyBonusDisplay.DisplayMode.Claimed
                : day == currentBonusIndex ? DailyBonusDisplay.DisplayMode.Current
                : DailyBonusDisplay.DisplayMode.Locked);
        }
    }

    private void DailyBonusPreview_OnClaimed()
    {
        // Claiming day 3 takes the index from 2 to 3, and the saved 3 makes day 4 the present one
        // at the next start.
        currentBonusIndex++;
        StoredDate.Write(SaveDateTimeId, Time.Now);
        Preferences.SetInt(SaveBonusIndexId, currentBonusIndex);
    }

    private void OnPartialClaim()
    {
        // The index has already moved on: after day 3 it is 3, so display 2 glows and display 3
        // shows its timer. After the last day there is no next display, and that step is skipped.
        displays.ElementAtOrDefault(currentBonusIndex - 1)?.PlayGlow();
        displays.ElementAtOrDefault(currentBonusIndex)?.ActivateTimer();
    }

    private void OnTotalClaim()
    {
        if (currentBonusIndex >= displays.Count)
            return;

        OnPartialClaim();
        // Now the day turns to claimed and the next to current. A partial claim does not redraw,
        // so the day still looks current while its gift can be doubled.
        RefreshDisplays();
    }
}
