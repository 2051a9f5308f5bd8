/*
 * Connects the testers' buttons and toggles to the game's services and shows the journal. OnStart
 * wires everything and then hides the content, which SetEnabled shows and hides from then on.
 * Journal entries pass through one static handler into a shared list, then through OnLogRecieved
 * to the panel, which redraws its label. Command buttons show their outcome for a moment in their
 * own text, whose authored words are kept aside and put back by a routine or when the panel next
 * opens.
 */
namespace Corlisk;

/// <summary>The testers' panel: jumps to a level, unlocks and resets things, flips the debug flags and shows the log.</summary>
public sealed class GameCheatPanel : Behaviour
{
    private const float ResultSeconds = 1;
    /// <summary>
    /// Limits only what the label shows; the cache keeps every line until it is cleared.
    /// </summary>
    private const int ShownLogLines = 200;

    /// <summary>
    /// Static, so a panel created later still shows the lines gathered before it.
    /// </summary>
    private static readonly List<string> logCache = [];
    private static bool logCallbackRegistered;

    public SceneObject content = null!;
    public Button open = null!, close = null!, prev = null!, next = null!, playLevel = null!;
    public Label? levelName;
    public Button? unlockAllWeapons, unlockAllCustomization;
    public Button? clearDailyBonusDate, clearDownloadedBundles, clearPrefsData;
    public Toggle? noReticleButton, noSniperScope, noReloadInterface, noWarningInterface, opponentsNotAiming;
    public Button? showLogButton, closeLogButton, clearLogButton;
    public SceneObject? logPopupObject;
    public Label? logDisplayText;

    /// <summary>
    /// The getters let the panel show current flag values when it opens; the keys also stop a
    /// toggle from being wired twice.
    /// </summary>
    private readonly Dictionary<Toggle, Func<bool>> toggleHandlers = [];
    /// <summary>
    /// The words each text had before its first result, kept for restoring.
    /// </summary>
    private readonly Dictionary<Label, string> textEntries = [];
    private int currentLevelIndex;

    /// <summary>Every line of the engine's log, on the main thread.</summary>
    public static event Action<string, Severity>? OnLogRecieved;

    public static string GenerateLogMsg(string msg, Severity type) => $"{type}: {msg}";

    public void SetEnabled(bool enabled)
    {
        // This also stops any pending Restore, which would leave a result standing in its text;
        // that is why opening calls ResetAllTexts.
        StopAllRoutines();
        if (enabled)
        {
            logPopupObject?.SetActive(false);
            foreach (var (toggle, get) in toggleHandlers)
                toggle.SetSilently(get());
            ResetAllTexts();
        }

        content.SetActive(enabled);
    }

    /// <summary>Wraps below the first level; an index past the last one counts round the list.</summary>
    public void ChangeLevel(int count)
    {
        // Any step below zero lands on the last level rather than on a remainder: with 5 levels,
        // going back 3 from 1 gives index 4.
        currentLevelIndex += count;
        if (currentLevelIndex < 0)
            currentLevelIndex = GameManager.Instance.GetLevelCount() - 1;
        RefreshLevelName();
    }

    public void RefreshLevelName()
    {
        var level = GameManager.Instance.GetMainLoopLevel(currentLevelIndex);
        levelName?.Text = level.LevelName;
        if (level is not { IsPackaged: true, Reference: { } reference })
            return;

        ResourceManager.RequestCheckAssetAvailability(reference, isLocal =>
        {
            // The answer may come after the tester has moved on, so the tag is added only if this
            // level's name still stands alone. A text that already has its tag no longer matches,
            // so it gets no second one.
            if (levelName?.Text == level.LevelName)
                levelName.Text += $"[Addr:{(isLocal ? "Local" : "Server")}]";
        });
    }

    public void PlaySelectedLevel() => GameManager.Instance.LoadMainLoopLevel(currentLevelIndex);

    public static void UnlockAllWeapons()
    {
        foreach (var weapon in WeaponList.Instance.WeaponDatas)
            PlayerState.Existing?.CurrentWeaponProgression.UnlockWeapon(weapon.WeaponName);
    }

    public static void UnlockAllCustomization()
    {
        // Without a player state the loop runs over an empty list, and the save is still
        // requested.
        foreach (var item in PlayerState.Existing?.CurrentCustomizationProgression.Progression ?? [])
            item.SetProgressionState(CustomizationProgression.ItemProgressionState.Avalaible);
        SaveManager.TriggerSave(SaveManager.SaveFlags.CustomizationProgression);
    }

    public void AddToggle(Toggle? toggle, Action<bool> set, Func<bool> get)
    {
        // TryAdd fails for a toggle already registered, so its setter is attached only once.
        if (toggle is not null && toggleHandlers.TryAdd(toggle, get))
            toggle.Changed += set;
    }

    /// <summary>Shows a result after a text's own words, for so many real seconds.</summary>
    public void DisplayResultOnText(Label? text, string result, float duration)
    {
        if (text is null || result.Length == 0)
            return;

        // Only the first call stores the text. If a second result comes while "Unlock [OK]" is
        // showing, the stored words are still "Unlock".
        textEntries.TryAdd(text, text.Text);
        text.Text = $"{textEntries[text]} [{result}]";
        StartRoutine(Restore());

        IEnumerator<Wait> Restore()
        {
            // Real seconds keep the wait independent of the time scale.
            yield return Wait.RealSeconds(duration);
            text.Text = textEntries[text];
        }
    }

    public void DisplayResultOnButtonText(Button button, string result, float duration) =>
        DisplayResultOnText(button.FindInChildren<Label>(), result, duration);

    public void ResetAllTexts()
    {
        foreach (var (text, authored) in textEntries)
            text.Text = authored;
    }

    /// <summary>Adds a line to the panel's log alone.</summary>
    public void LogMessage(string message)
    {
        logCache.Add(message);
        ShowLog();
    }

    protected override void OnStart()
    {
        CaptureLog();
        OnLogRecieved += OnLogged;
        // Opens on the player's own level, or on the first when there is no player state.
        currentLevelIndex = PlayerState.Existing?.CurrentLevelProgression ?? 0;
        WireNavigation();
        WireCommands();
        AddToggle(noReticleButton, on => GameCheat.hideReticle = on, () => GameCheat.hideReticle);
        AddToggle(noSniperScope, on => GameCheat.hideScope = on, () => GameCheat.hideScope);
        AddToggle(noReloadInterface, on => GameCheat.hideReloadInterface = on, () => GameCheat.hideReloadInterface);
        AddToggle(noWarningInterface, on => GameCheat.hideDamageWarningInterface = on, () => GameCheat.hideDamageWarningInterface);
        AddToggle(opponentsNotAiming, on => GameCheat.opponentsAreNotAiming = on, () => GameCheat.opponentsAreNotAiming);
        SetEnabled(false);
        RefreshLevelName();
    }

    /// <summary>
    /// The event is static and would otherwise keep a destroyed panel subscribed.
    /// </summary>
    protected override void OnDestroy() => OnLogRecieved -= OnLogged;

    /// <summary>
    /// Subscribes to the journal once for all panels. The handler uses only static members, so it
    /// holds on to no panel and needs no removal when one is destroyed.
    /// </summary>
    private static void CaptureLog()
    {
        if (logCallbackRegistered)
            return;

        logCallbackRegistered = true;
        // Moved to the main thread because the list is not thread-safe and listeners change
        // labels. The line is cached before the event is raised, so ShowLog already finds it.
        Journal.Written += entry => MainThread.Post(() =>
        {
            logCache.Add(GenerateLogMsg(entry.Message, entry.Severity));
            OnLogRecieved?.Invoke(entry.Message, entry.Severity);
        });
    }

    private static void ClearDailyBonus()
    {
        Preferences.SetString(DailyBonusPanel.SaveDateTimeId, "");
        Preferences.SetInt(DailyBonusPanel.SaveBonusIndexId, 0);
        Preferences.Flush();
    }

    /// <summary>
    /// The result goes to the button's text, while a failure is also journalled and so turns up in
    /// this panel's log.
    /// </summary>
    private static bool ClearDownloads()
    {
        var isCleared = Packages.ClearCache();
        if (!isCleared)
            Journal.Error("Unable to clear the cache (Try to restart the game then clear the cache again)");
        return isCleared;
    }

    private void WireNavigation()
    {
        open.Clicked += () => SetEnabled(true);
        close.Clicked += () => SetEnabled(false);
        prev.Clicked += () => ChangeLevel(-1);
        next.Clicked += () => ChangeLevel(1);
        playLevel.Clicked += PlaySelectedLevel;
        // Handlers run in the order they were added: the popup must be active before ShowLog,
        // which skips an inactive label.
        showLogButton?.Clicked += () => logPopupObject?.SetActive(true);
        showLogButton?.Clicked += ShowLog;
        closeLogButton?.Clicked += () => logPopupObject?.SetActive(false);
        // The cache is emptied first, so the redraw that follows leaves the label blank.
        clearLogButton?.Clicked += logCache.Clear;
        clearLogButton?.Clicked += ShowLog;
    }

    private void WireCommands()
    {
        RegisterButton(unlockAllWeapons, UnlockAllWeapons);
        RegisterButton(unlockAllCustomization, UnlockAllCustomization);
        RegisterButton(clearDailyBonusDate, ClearDailyBonus);
        RegisterButton(clearPrefsData, Preferences.DeleteAll);
        // Wired apart from the others because its outcome can be an error, while RegisterButton
        // reports only success.
        clearDownloadedBundles?.Clicked += () =>
            DisplayResultOnButtonText(clearDownloadedBundles, ClearDownloads() ? "OK" : "ERROR", ResultSeconds);
    }

    /// <summary>
    /// OK appears only once the action has returned; an exception in it skips the message. A
    /// missing button is passed over.
    /// </summary>
    private void RegisterButton(Button? button, Action onClick) => button?.Clicked += () =>
    {
        onClick();
        DisplayResultOnButtonText(button, "OK", ResultSeconds);
    };

    private void OnLogged(string message, Severity type) => ShowLog();

    private void ShowLog()
    {
        // While the label is inactive the lines only gather in the cache, and opening the popup
        // catches up. With 250 cached lines it shows the 51st to the 250th.
        if (logDisplayText is { Owner.IsActive: true })
            logDisplayText.Text = string.Join('\n', logCache.TakeLast(ShownLogLines));
    }
}
