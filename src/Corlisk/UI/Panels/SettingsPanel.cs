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

    public static bool IsSettingAvailable(SettingType type) =>
        type != SettingType.Haptics || (HapticsManager.Existing?.hapticsAvailable ?? true);

    public void OpenDefaultLayout() => Open(ButtonLayout.Default);

    /// <summary>Opens with the button that leaves the level.</summary>
    public void OpenLevelLayout() => Open(ButtonLayout.MainMenu);

    public void Open(ButtonLayout type)
    {
        SetEnabled(true);
        animator?.PlayAnimation("Appear");
        mainMenuButton.Owner.SetActive(type == ButtonLayout.MainMenu && GameManager.Existing is not { IsOnboardingLevel: true });
        TimescaleManager.SetPauseEnabled(true);
        InitializeFields(register: false);
    }

    public void Close()
    {
        TimescaleManager.SetPauseEnabled(false);
        SetEnabled(false);
        Preferences.Flush();
    }

    public void GoToMainMenu()
    {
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
        InitializeFields(register: true);
        exitButton.Clicked += Close;
        backgroundButton.Clicked += Close;
        mainMenuButton.Clicked += GoToMainMenu;
        facebookLinkButton.Clicked += GoToFacebook;
    }

    private static bool IsOn(SettingType type) => type == SettingType.Haptics
        ? HapticsManager.Existing?.HapticsEnabled ?? false
        : AudioManager.Existing?.IsMixerParameterEnabled(MixerOf(type)) ?? false;

    private static void Switch(SettingType type, bool on)
    {
        if (type == SettingType.Haptics)
            HapticsManager.Existing?.SetHapticsEnabled(on);
        else
            AudioManager.Existing?.SetMixerParamEnabled(MixerOf(type), on);
    }

    private static AudioManager.MixerParameterType MixerOf(SettingType type) => type == SettingType.Music ? MusicVolume : SoundVolume;

    private void SetEnabled(bool shown) => (content?.Owner ?? Owner).SetActive(shown);

    private void InitializeFields(bool register)
    {
        foreach (var (type, row) in settingsFields)
        {
            var isAvailable = IsSettingAvailable(type);
            row.Owner.SetActive(isAvailable);
            if (!isAvailable || row.FindInChildren<Toggle>() is not { } toggle)
                continue;

            toggle.IsOn = IsOn(type);
            if (register)
                toggle.Changed += on => Switch(type, on);
        }
    }

    /// <summary>A setting, and the row that holds its toggle.</summary>
    public readonly record struct SettingField(SettingType Type, RectTransform Transform);
}
