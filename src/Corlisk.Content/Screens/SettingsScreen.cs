using Lumora;
using static Corlisk.Content.Kit;
using static Corlisk.SettingsPanel;

namespace Corlisk.Content;

/// <summary>The settings dialog, which is also a level's pause screen.</summary>
public static class SettingsScreen
{
    private const float RowWidth = 740;

    /// <summary>Builds the dialog on a page of its own, and returns the button that opens it, pinned to the top left.</summary>
    public static RectTransform Opener(ButtonLayout layout)
    {
        var panel = Build(layout == ButtonLayout.MainMenu ? "PAUSED" : "SETTINGS");
        var gear = Button.Square("gear", out var button).Named("Settings").At(Anchor.TopLeft, Space.M, -Space.M);
        button.Clicked += () => panel.Open(layout);
        return gear;
    }

    private static SettingsPanel Build(string title)
    {
        var page = Page("Settings panel", CanvasOrder.Settings).Add(out SettingsPanel panel);
        panel.settingsFields =
        [
            Setting(SettingType.Music, "music", "Music"),
            Setting(SettingType.Audio, "sound", "Sound"),
            Setting(SettingType.Haptics, "haptics", "Vibration"),
        ];

        var backdrop = Backdrop().Add(out panel.backgroundButton);
        var dialog = Dialog(title, RowWidth + 2 * Space.L,
            Column([.. panel.settingsFields.Select(setting => setting.Transform), AnalyticsConsent()]),
            Button.Secondary("OUR PAGE", out panel.facebookLinkButton, "friends").Sized(RowWidth, 140),
            Button.Danger("LEAVE MISSION", out panel.mainMenuButton, "home").Sized(RowWidth, 140),
            Button.Primary("CONTINUE", out panel.exitButton).Wide(RowWidth));
        page.With(Layer(backdrop, dialog).As(out panel.content)).Animated(Motion.Named("Appear").FadeIn(backdrop).PopIn(dialog));
        return panel;
    }

    /// <summary>The player's answer to the consent window's analytics question, which can be changed here at any time.</summary>
    private static RectTransform AnalyticsConsent() =>
        SwitchRow("upgrade", "Analytics", Switch(out _).Named("Analytics").Add(out LMAnalyticsTrackingButton _));

    private static SettingField Setting(SettingType type, string icon, string name) =>
        new(type, SwitchRow(icon, name, Switch(out _).Named(name)));

    private static RectTransform SwitchRow(string icon, string name, RectTransform control) =>
        Well(Icon(icon, 88), Gap(0), Body(name, 52), Spacer(), control).Sized(RowWidth, 140);
}
