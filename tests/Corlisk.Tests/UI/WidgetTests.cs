/*
 * Tries single widgets without booting the whole game: dialogs, notices, amounts, offer timers,
 * the unfolding list and the loading screen. Most tests build the one piece they need with
 * Construction or Kit, drive it through the host and read the visible texts or the component's own
 * values. Static entry points such as ShowWindowPopup, DisplayPopupMessage and SetLockState work
 * on the piece that was built, so building comes first.
 */
using System.Globalization;
using Corlisk.Content;
using static Corlisk.PopupWindow;

namespace Corlisk.Tests;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(ButtonLayout.Ok, "OK", "OK", PopupResponse.Accept)]
    [InlineData(ButtonLayout.Retry, "RETRY", "RETRY", PopupResponse.Accept)]
    [InlineData(ButtonLayout.YesNo, "NO YES", "NO", PopupResponse.Decline)]
    [InlineData(ButtonLayout.YesNoNever, "NO YES NEVER", "NEVER", PopupResponse.Opt_1)]
    public void A_dialog_answers_once_and_refuses_others_meanwhile(
        ButtonLayout layout, string shown, string press, PopupResponse expected) => Launch.Fresh(host =>
    {
        Construction.Run(DialogScreens.Window);
        List<PopupResponse> answers = [];
        Assert.True(ShowWindowPopup(layout, "Message", "TITLE", answers.Add));
        // Both dialogs report to the same list, so an answer from the refused one would show up as
        // a second entry.
        Assert.False(ShowWindowPopup(ButtonLayout.Ok, "Other", "OTHER", answers.Add));
        host.Run(0.5f);
        Assert.Equal($"TITLE Message {shown}", string.Join(' ', OnScreen.Texts));

        host.Click(press);
        // Presses the same spot again while the window is closing, which must not answer a second
        // time.
        host.Pointer.Click(Input.PointerPosition);
        host.Run(0.5f);

        Assert.Equal([expected], answers);
        Assert.Empty(OnScreen.Texts);
    });

    /// <summary>
    /// A notice is gone within two seconds of its call, so the first one's time is over at 2.0.
    /// SECOND still showing at 2.5 proves that it got a time of its own, and by 3.5 it has left.
    /// </summary>
    [Fact]
    public void A_notice_shows_its_latest_text_and_leaves_by_itself() => Launch.Fresh(host =>
    {
        Construction.Run(DialogScreens.Notice);
        GlobalMessagePopup.DisplayPopupMessage("FIRST");
        host.Run(1.5f);
        GlobalMessagePopup.DisplayPopupMessage("SECOND");
        host.Run(1);
        Assert.Equal(["SECOND"], OnScreen.Texts);
        host.Run(1);
        Assert.Empty(OnScreen.Texts);
    });

    /// <summary>
    /// Five characters are allowed before shortening, and the minus sign counts, so -12340 is
    /// shortened while 99999 is not. 12345678 stays in thousands because 12345 still fits, while
    /// 123456789 would need six digits there and moves on to millions.
    /// </summary>
    [Theory]
    [InlineData(99999, "99999")]
    [InlineData(123456, "123.46K")]
    [InlineData(12345678, "12345.68K")]
    [InlineData(123456789, "123.46M")]
    [InlineData(-12340, "-12.34K")]
    public void Long_amounts_are_shortened(int value, string expected) =>
        Assert.Equal(expected.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator), CurrencyPanel.RoundFormat(value, 5));

    /// <summary>
    /// After Z the letters double as in spreadsheet columns: 26 single letters and 676 pairs make
    /// 702 names, so index 701 is ZZ.
    /// </summary>
    [Theory]
    [InlineData(0, "A")]
    [InlineData(25, "Z")]
    [InlineData(27, "AB")]
    [InlineData(701, "ZZ")]
    public void Steps_are_lettered(int index, string expected) => Assert.Equal(expected, ProgressionBarElement.GetLetter(index));

    /// <summary>
    /// An offer lasts 12 hours, so one hour in leaves 11. At nine hours the restarting kind already
    /// begins again at the full time, and without restarting an offer past its end stays at zero.
    /// </summary>
    [Theory]
    [InlineData(60, true, "11:00:00")]
    [InlineData(540, true, "12:00:00")]
    [InlineData(800, false, "00:00:00")]
    public void An_offer_counts_down_from_its_stored_start(int minutesAgo, bool restarts, string expected) => Launch.Fresh(host =>
    {
        Preferences.SetString("SHOPOFFER_deal_DATE", RemainingTimerDisplay.SerializeDateTime(Time.Now.AddMinutes(-minutesAgo)));
        Kit.Heading("").As(out Label label).Owner.Add(new RemainingTimerDisplay { id = "deal", resetTimerAutomatically = restarts });
        // Steps then take no time, so the text can be compared to the second.
        host.FrameTime = 0;
        host.Step(2);
        Assert.Equal(expected, label.Text);
    });

    /// <summary>An offer whose start is to come, after the clock was set back while the game ran, starts over from now.</summary>
    [Theory]
    [InlineData(-21)]
    [InlineData(-24 * 365 - 5)]
    public void An_offer_counts_down_from_its_duration_after_the_clock_is_set_back(int hoursMoved) => Launch.Fresh(host =>
    {
        Kit.Heading("").As(out Label label).Owner.Add(new RemainingTimerDisplay { id = "deal" });
        host.FrameTime = 0;
        host.Step(2);
        // The start noted a moment ago now lies hours or a year ahead. Counting from it would show
        // more than 12 hours, so the offer has to take the present as its new start.
        host.Clock.AdjustTime(host.Clock.GetUtcNow().AddHours(hoursMoved));
        host.Step(2);
        Assert.Equal("12:00:00", label.Text);

        host.Clock.Advance(TimeSpan.FromHours(8.5));
        host.Step(2);
        Assert.Equal("03:30:00", label.Text);
        // The stored start must be the moment of the set-back clock, 8.5 hours ago, or a restart
        // of the game would bring the future date back.
        Assert.Equal(RemainingTimerDisplay.SerializeDateTime(Time.Now.AddHours(-8.5)), Preferences.GetString("SHOPOFFER_deal_DATE"));
    });

    [Fact]
    public void A_list_unfolds_to_its_rows_and_folds_again() => Launch.Fresh(host =>
    {
        var list = Construction.Run(() =>
        {
            var unfold = new ViewportUnfold();
            var rows = Kit.Column(20, Enumerable.Range(0, 5).Select(_ => Kit.Gap(100))).Padded(10).As(out unfold.layoutGroup);
            var scroller = Kit.Scroller(rows).As(out unfold.scrollRect);
            scroller.Owner.Add(unfold);
            var buttons = Kit.Column(Button.Primary("MORE", out unfold.unfoldButton), Button.Link("Less", out unfold.foldButton));
            Kit.Page("Page", 0, buttons, scroller);
            return scroller.At(Anchor.Top);
        });

        host.Click("MORE");
        host.Run(0.5f);
        // 360 is the height of three rows of 100, two gaps of 20 and a padding of 10 at either
        // end, less than the five rows need together.
        Assert.Equal(360, list.Size.Y);
        host.Click("Less");
        host.Run(0.5f);
        Assert.Equal(-1, list.Size.Y);
    });

    [Fact]
    public void The_loading_screen_holds_a_scene_until_its_lock_is_released() => Launch.Fresh(host =>
    {
        var panel = Construction.Run(LoadingScreen.Build);
        Scenes.Define("Next", () => { });
        LoadingPanel.SetLockState(true, "Connecting");
        panel.GameManager_OnSceneLoadStart(new InternalLoadingOperation("Next", SceneMode.Additive, allowSceneActivation: true));
        // With game time stopped, both the waiting and the closing after release have to run on
        // real time.
        Time.Scale = 0;
        host.Run(2);
        Assert.Contains("Connecting", OnScreen.Texts);
        Assert.Null(Scenes.FindLoaded("Next"));

        LoadingPanel.SetLockState(false, "");
        host.RunUntil(() => !panel.Owner.IsActive, 0.2f);
        Assert.NotNull(Scenes.FindLoaded("Next"));
    });

    /// <summary>
    /// Building a scene can hold up a frame, so the full gauge must have been seen before that
    /// happens, yet for one frame only.
    /// </summary>
    [Fact]
    public void The_loading_screen_lets_a_scene_build_in_the_frame_after_its_gauge_is_first_seen_full() => Launch.Fresh(host =>
    {
        var panel = Construction.Run(LoadingScreen.Build);
        var gauge = panel.gauges[0].Gauge;
        var isBuilt = false;
        Scenes.Define("Next", () => isBuilt = true);
        panel.GameManager_OnSceneLoadStart(new InternalLoadingOperation("Next", SceneMode.Additive, allowSceneActivation: true));

        // The gauge as each frame showed it, up to the frame that built the scene.
        List<float> shown = [];
        // The value is noted before each step, so the last entry is what was on show when the
        // building frame began. The limit of 60 frames ends the loop if the scene is never built.
        while (!isBuilt && shown.Count < 60)
        {
            shown.Add(gauge.Value);
            host.Step();
        }

        Assert.True(isBuilt);
        Assert.Equal(1, shown[^1]);
        Assert.All(shown[..^1], value => Assert.True(value < 1, $"The gauge showed {value} a frame too early: {string.Join(", ", shown)}"));
    });
}
