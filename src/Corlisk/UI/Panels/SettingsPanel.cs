/*
 * Ties the toggles of settingsFields to the audio and haptics managers, which hold the states; the
 * panel keeps no copy. OnStart binds toggles and buttons once. After that, Open pauses the game
 * and rereads the toggles, while Close resumes the game and flushes the preferences. Both managers
 * are reached through Existing, so without them the toggles read off and changes do nothing.
 */
using static Halvorn.AudioManager.MixerParameterType;

namespace Corlisk;

/// <summary>The switches for music, sound and haptics. The game is paused while they are shown.</summary>
public sealed class SettingsPanel : Behaviour
{
    public SettingField[] settingsFields = [];
    public Button exitButton = null!;
    public Button mainMenuButton = null!;
    public Button backgroundButton = null!;
    public Button facebookLinkButton = null!;

    /// <summary>The part that is shown and hidden; the panel's own object when unset.</summary>
    public RectTransform? content;

    public UIAnimator? animator;

    public enum ButtonLayout { Default, MainMenu }

    public enum SettingType { Music, Audio, Haptics }

    /// <summary>
    /// Haptics are hidden only when a manager exists and reports them unavailable; without a
    /// manager the row stays and reads off.
    /// </summary>
    public static bool IsSettingAvailable(SettingType type) =>
        type != SettingType.Haptics || (HapticsManager.Existing?.hapticsAvailable ?? true);

    public void OpenDefaultLayout() => Open(ButtonLayout.Default);

    /// <summary>Opens with the button that leaves the level.</summary>
    public void OpenLevelLayout() => Open(ButtonLayout.MainMenu);

    public void Open(ButtonLayout type)
    {
        SetEnabled(true);
        animator?.PlayAnimation("Appear");
        // A missing GameManager counts as not onboarding, so in the MainMenu layout the button is
        // hidden only while an onboarding level is known to be running.
        mainMenuButton.Owner.SetActive(type == ButtonLayout.MainMenu && GameManager.Existing is not { IsOnboardingLevel: true });
        TimescaleManager.SetPauseEnabled(true);
        RefreshFields();
    }

    public void Close()
    {
        TimescaleManager.SetPauseEnabled(false);
        SetEnabled(false);
        Preferences.Flush();
    }

    public void GoToMainMenu()
    {
        // The level is told to close while the game is still paused; Close then lifts the pause
        // and flushes the preferences.
        GameManager.Instance.CloseCurrentLevelAndGoToMainMenu();
        Close();
    }

    public void GoToFacebook() => SocialPage.Open();

    protected override void OnWake()
    {
        animator ??= Find<UIAnimator>();
        SetEnabled(false);
    }

    protected override void OnStart()
    {
        InitializeSettings();
        exitButton.Clicked += Close;
        backgroundButton.Clicked += Close;
        mainMenuButton.Clicked += GoToMainMenu;
        facebookLinkButton.Clicked += GoToFacebook;
    }

    public void InitializeSettings()
    {
        foreach (var field in settingsFields)
            InitializeField(field, register: true);
    }

    /// <summary>Shows the stored states again, without adding handlers a second time.</summary>
    public void RefreshFields()
    {
        foreach (var field in settingsFields)
            InitializeField(field, register: false);
    }

    /// <summary>
    /// With register set, a call adds one more handler to the toggle, so repeating it would run the
    /// setter several times per change. Refreshing therefore passes false.
    /// </summary>
    public void InitializeField(SettingField field, bool register)
    {
        var (type, row) = field;
        if (row is null)
            return;

        var isAvailable = IsSettingAvailable(type);
        row.Owner.SetActive(isAvailable);
        if (!isAvailable || row.FindInChildren<Toggle>() is not { } toggle)
            return;

        // Set before the handler is added, so on the first pass filling in the stored state can't
        // call a setter.
        toggle.IsOn = type == SettingType.Haptics ? IsHapticsEnabled() : IsAudioEnabled(MixerOf(type));
        if (register)
            toggle.Changed += type switch
            {
                SettingType.Haptics => SetHapticsEnabled,
                SettingType.Audio => SetAudioEnabled,
                _ => SetMusicEnabled,
            };
    }

    public bool IsHapticsEnabled() => HapticsManager.Existing?.HapticsEnabled ?? false;

    public void SetHapticsEnabled(bool on) => HapticsManager.Existing?.SetHapticsEnabled(on);

    public void SetAudioEnabled(bool on) => AudioManager.Existing?.SetMixerParamEnabled(SoundVolume, on);

    public void SetMusicEnabled(bool on) => AudioManager.Existing?.SetMixerParamEnabled(MusicVolume, on);

    private static bool IsAudioEnabled(AudioManager.MixerParameterType mixer) => AudioManager.Existing?.IsMixerParameterEnabled(mixer) ?? false;

    /// <summary>
    /// Haptics would also map to SoundVolume, so InitializeField sorts that type out before calling
    /// this.
    /// </summary>
    private static AudioManager.MixerParameterType MixerOf(SettingType type) => type == SettingType.Music ? MusicVolume : SoundVolume;

    private void SetEnabled(bool shown) => (content?.Owner ?? Owner).SetActive(shown);

    /// <summary>A setting, and the row that holds its toggle.</summary>
    public readonly record struct SettingField(SettingType Type, RectTransform Transform);
}
