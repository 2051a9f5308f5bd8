namespace Corlisk;

/// <summary>The menu's map tab. It takes its turn after the greeting popups, and the tutorials take theirs after it.</summary>
public sealed partial class MapPanel : Behaviour
{
    public Button? playButton;
    public InterfaceText districtProgression = new();
    public PopupEndChapter? popupEndChapter;
    public PopupEndChapter? popupEndCity;
    public PopupNewCity? popupNewCity;
    public CityMapViewer viewer = null!;

    /// <summary>Covers the screen while one city is swapped for the next.</summary>
    public Graphic? changeMapPanel;
    public ProgressionBar? chapterProgressionBar;

    private bool cameraLocked = true;

    /// <summary>Raised once in each visit to the menu, when the tabs and the play button are usable again.</summary>
    public static event Action? OnProgressionAnimationFinished;

    public enum ButtonState { Available, Hidden, Locked }

    /// <summary>True from the menu's start until the panel has had its turn.</summary>
    public bool IsCameraLocked => cameraLocked;

    private static bool HasJustWon =>
        GameManager.Existing is { PreviousState: GameManager.State.Level, StateData: not { unfinishedLevel: true } };
    private static bool HasJustOnboarded => GameManager.Existing is { PreviousState: GameManager.State.OnBoarding };

    private CityProgression Shown => viewer.DisplayedProgression;
    private CityMap Map => viewer.DisplayedMap!;

    /// <summary>Shows the next level, or after a win the level just won, from which the animation then moves on.</summary>
    public void Initialize()
    {
        var levelIndex = int.Max(0, (PlayerState.Existing?.CurrentLevelProgression ?? 0) - (HasJustWon ? 1 : 0));
        var progression = CityDatabase.Instance.RetrieveCurrentProgression(levelIndex);
        changeMapPanel?.Owner.SetActive(false);
        chapterProgressionBar?.SetProgressionLength(CityProgression.LevelCountPerDistrict, levelIndex);
        if (HasJustWon && progression.IsDistrictLastLevel)
            chapterProgressionBar?.SetProgressionFullyFilled(null, playAnimation: true);
        else
            chapterProgressionBar?.SetProgressionDisplay(progression.CurrentDistrictProgression, null, playAnimation: false);

        ShowCity(progression);
        if (!HasJustOnboarded)
            viewer.FocusDistrict(progression.CurrentDistrictIndex, 0);
        if (!HasJustWon)
            PayCarriedCapture();
    }

    public void PlayAnimation() => StartRoutine(Routine_FocusCurrentLevel(HasJustWon));

    public void SetPlayButtonState(ButtonState state)
    {
        playButton?.Owner.SetActive(state != ButtonState.Hidden);
        playButton?.Interactable = state != ButtonState.Locked;
    }

    public void SetLockMainMenuButtons(bool locked) => Scenes.Find<MainMenu>()?.SetLockedButtonState(locked);

    public void UpdateDistrictProgressionText(CityProgression progression) =>
        UpdateDistrictProgressionText(progression, progression.NormalizedDistrictProgression() * 100);

    public void UpdateDistrictProgressionText(CityProgression progression, float percent) =>
        districtProgression.Apply(CityDatabase.Instance.GetDistrictFullDisplayName(progression), Maths.RoundToInt(percent));

    /// <summary>Undoes the player's panning. The panel's routines go on, since the tutorials wait for their end.</summary>
    public void OnPanelFocused() => viewer.ResetCameraPosition();

    protected override void OnWake()
    {
        FacebookPopup.OnFinishedDisplay += TakeTurn;
        FacebookPopup.OnPostInitialization += OnSocialPopupDecided;
        MainMenu.OnTabSelected += OnTabSelected;
    }

    protected override void OnStart() => Initialize();

    protected override void OnDestroy()
    {
        FacebookPopup.OnFinishedDisplay -= TakeTurn;
        FacebookPopup.OnPostInitialization -= OnSocialPopupDecided;
        MainMenu.OnTabSelected -= OnTabSelected;
    }

    private void OnTabSelected(MenuSelectionButton button)
    {
        if (button.Owner.Name.Contains("Map"))
            OnPanelFocused();
    }

    private void OnSocialPopupDecided(bool popupShow)
    {
        if (!popupShow)
            TakeTurn();
    }

    private void TakeTurn() => StartRoutine(PlayNextFrame());

    private IEnumerator<Wait> PlayNextFrame()
    {
        yield return Wait.Frame;
        PlayAnimation();
    }

    /// <summary>
    /// A capture whose popup a crash kept from paying is paid without it. The wallet may already show the old amount, and
    /// counts up only through its coins, so it is set anew.
    /// </summary>
    private void PayCarriedCapture()
    {
        var popup = UnpaidWin.CarriedCapture switch
        {
            UnpaidWin.Capture.District => popupEndChapter,
            UnpaidWin.Capture.City => popupEndCity,
            _ => null,
        };
        if (popup is null)
            return;

        UnpaidWin.PayCapture(() => PlayerState.Instance.AddCurrency(popup.rewardAmount, Currencies.CurrencyType.Dollars));
        Scenes.Find<CurrencyPanel>()?.RefreshResources();
    }

    private void ShowCity(CityProgression progression)
    {
        viewer.DisplayCity(CityDatabase.Instance.LoadCity(progression), progression);
        viewer.Focus(Map.CenterWorldBounds, 0);
        UpdateDistrictProgressionText(progression);
    }

    private IEnumerator<Wait> Routine_FocusCurrentLevel(bool shouldIncrementProgression)
    {
        yield return Wait.Frame;
        cameraLocked = true;
        SetPlayButtonState(HasJustOnboarded ? ButtonState.Hidden : ButtonState.Locked);
        SetLockMainMenuButtons(true);
        if (HasJustOnboarded)
            yield return Wait.For(Routine_ZoomInCity(isFirstCity: true, incrementAnimation.waitBeforeZoomIn));

        viewer.FocusDistrict(Shown.CurrentDistrictIndex, 0);
        if (shouldIncrementProgression)
            yield return Wait.For(Routine_PlayIncrementAnimation());

        SetLockMainMenuButtons(false);
        SetPlayButtonState(ButtonState.Available);
        if (GameManager.Existing is { StateData: null })
            yield return Wait.For(RatingPopupWindowManager.Routine_RegisterEvent());

        OnProgressionAnimationFinished?.Invoke();
        cameraLocked = false;
    }

    /// <summary>A label and its format, in which "&lt;name&gt;" is the district and "&lt;value&gt;" its captured percentage.</summary>
    public sealed class InterfaceText
    {
        public Label? text;
        public string format = "DISTRICT - <value>%";

        public void Apply(string name, int percent) => text?.Text = format.Replace("<name>", name).Replace("<value>", $"{percent}");
    }
}
