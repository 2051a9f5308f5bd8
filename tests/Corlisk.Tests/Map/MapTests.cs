/*
 * Drives the city map through a headless host and checks what the player sees: captured tokens,
 * end-of-district and end-of-city popups, camera limits, figurines and the free space for names.
 * Each test body runs as a callback inside Launch.Fresh; a crash test runs several launches over
 * one data folder to see what was saved. Tests about a finished fight start with ReturnFromLevel,
 * which stops as soon as a map exists, while its progression animation is still to play.
 * WaitForMenu then carries the map to its settled state, and AssertCaptured compares tokens and
 * fills with the expected number of captured levels.
 */
using System.Globalization;
using static Corlisk.MapLevelToken.State;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class MapTests
{
    /// <summary>
    /// Looked up at each read, so a test that changes scenes or cities does not go on using an
    /// earlier viewer.
    /// </summary>
    private static CityMapViewer Viewer => Scenes.Find<CityMapViewer>()!;

    private static CityDistrict Focused => Viewer.CurrentFocusedDistrict!;

    private static int Dollars => Player.GetCurrencyAmount(Currencies.CurrencyType.Dollars);

    /// <summary>Edges on the screen, to a hundredth of a pixel.</summary>
    private static readonly IEqualityComparer<(float, float)> near =
        EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f);

    /// <summary>
    /// Level 3 means three tokens are already captured, so a win must show four and a loss still
    /// three.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void A_win_moves_the_band_on_and_a_loss_does_not(bool won, int captured) => Launch.Fresh(host =>
    {
        var finished = 0;
        ReturnFromLevel(host, level: 3, won);
        MapPanel.OnProgressionAnimationFinished += () => finished++;
        // Even after a win the map first shows the state from before the fight; the band moves
        // only in the animation.
        AssertCaptured(3);

        // Selecting the default tab while the animation is under way must not play it twice, which
        // the count of one below would reveal.
        Scenes.Find<MainMenu>()!.defaultTabButtonSelected!.Select();
        host.WaitForMenu();
        host.Run(1);

        AssertCaptured(captured);
        // The zero after the number turns tokens into a percentage: 4 captured of 10 reads "40%".
        host.See($"Rail Yards, Southside  {captured}0%");
        Assert.Equal(1, finished);
        Assert.NotNull(OnScreen.Find("PLAY"));
    });

    [Fact]
    public void The_first_city_is_introduced_after_the_onboarding_level() => Launch.Fresh(host =>
    {
        // Leaves out the first stored entry and starts Boot by hand, so that the game goes through
        // the onboarding level instead of straight to the menu.
        Store(Veteran(0)[1..]);
        Boot.Start();
        Scenes.Define(Flow.onboardingLevel.LevelName, () => { });
        host.WaitForScene();
        Flow.LoadMainMenu();

        host.See("Port Calloway");
        // Measured while the introduction still shows the whole city, as the yardstick for the
        // zoom onto the first district below.
        var wholeCity = Viewer.CurrentDistance;
        host.Click("LET'S GO");
        host.Run(0.5f);
        Assert.NotNull(OnScreen.Find("PLAY"));
        host.WaitForMenu();

        Assert.True(Viewer.CurrentDistance < wholeCity / 1.5f);
        AssertCaptured(0);
    });

    [Fact]
    public void A_captured_district_pays_and_leads_to_the_next() => Launch.Fresh(host =>
    {
        // Level 9 is the tenth of its district, so winning it completes the district.
        ReturnFromLevel(host, level: 9);
        host.See("Rail Yards");
        host.Click("CONTINUE");
        host.WaitForMenu();

        var map = Viewer.DisplayedMap!;
        // ReturnFromLevel pays nothing for the level itself, so the wallet must hold exactly the
        // reward of the popup.
        Assert.Equal(Scenes.Find<MapPanel>()!.popupEndChapter!.rewardAmount, Dollars);
        Assert.Equal((1f, false), (map.districts[0].Progression, map.districts[0].PathRootObject!.ActiveSelf));
        Assert.Same(map.districts[1], Focused);
        Assert.Equal(map.currentDistrictSettings.fillColor, Focused.BackgroundImage!.Color);
        AssertCaptured(0);
    });

    [Fact]
    public void A_conquered_city_is_replaced_by_the_next() => Launch.Fresh(host =>
    {
        // A city has three districts of ten levels, so level 29 is the last of the first city.
        ReturnFromLevel(host, level: 29);
        host.See("Port Calloway");
        host.Click("CONTINUE");
        host.See("Saint Orrin");
        host.Click("LET'S GO");
        host.WaitForMenu();

        // Assert.Single also proves that the conquered city is gone, not merely hidden behind the
        // new one.
        Assert.Equal("Generated_MapSaintOrrin", Assert.Single(Scenes.FindAll<CityMap>()).Owner.Name);
        Assert.Equal(0, Viewer.CurrentFocusDistrictIndex);
        AssertCaptured(0);
        Assert.NotNull(OnScreen.Find("PLAY"));
    });

    /// <summary>The process dies once the fight is won and before the end-of-level panels; the map pays the capture instead.</summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(29, true)]
    public void A_capture_cut_short_by_a_crash_is_paid_once_and_shown_in_the_wallet(int level, bool city)
    {
        // The launches share this folder, so what the crashed one saved is what the later ones
        // load.
        using var data = new TemporaryFolder();
        var owed = Launch.Fresh(host =>
        {
            host.BootToMenu(level);
            Flow.LoadLevel(0);
            host.WaitForScene();
            LevelInstance.Instance.RequestState(LevelInstance.LevelState.Finished);
            host.Step();
            // Read before the crash: the record is split at colons, and its second and third
            // fields add up to what the player is owed for the win.
            var record = Preferences.GetString("PROGRESSION_UNPAID_WIN").Split(':');
            host.Crash();
            return int.Parse(record[1], CultureInfo.InvariantCulture) + int.Parse(record[2], CultureInfo.InvariantCulture);
        }, data.Path);

        // The first launch pays the debt and the second must find the same balance, which rules
        // out a second payment.
        for (var launch = 0; launch < 2; launch++)
            Launch.Fresh(host =>
            {
                host.BootGame();
                host.WaitForMenu();
                var map = Scenes.Find<MapPanel>()!;
                // The last level of a city pays the city reward in place of the district reward,
                // not on top of it.
                var capture = (city ? map.popupEndCity : map.popupEndChapter)!.rewardAmount;
                Assert.Equal((level + 1, owed + capture), (Player.CurrentLevelProgression, Dollars));
                Assert.Equal(Dollars, Scenes.Find<CurrencyPanel>()!.RetrieveField(Currencies.CurrencyType.Dollars)!.DisplayedValue);
            }, data.Path);
    }

    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 3)]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 1)]
    public void The_ad_multiplies_once_and_a_failed_one_loses_nothing(bool watched, bool afterBase, int rewards) => Launch.Fresh(host =>
    {
        // With a reward of 100, an ad taken before the base amount is paid gives 200 in all, one
        // taken after it gives 300, and a failed one leaves the plain 100.
        host.BootToMenu(level: 10);
        var popup = Scenes.Find<MapPanel>()!.popupEndChapter!;
        // With the ads manager gone the click is rewarded at once, so this case has no ad to sit
        // through.
        if (watched)
            GameAdsManager.Instance.DestroyNow();
        popup.Open();
        // Stops a tenth of a second before or after the moment the base money is paid.
        host.Run(popup.timeBeforeMoneyAnim + (afterBase ? 0.1f : -0.1f));

        popup.rewardedButton.Click();
        Assert.Equal(!watched, popup.rewardedButton.Owner.IsActive);
        if (!watched)
        {
            host.Click("Skip ad");
            host.Click("CONTINUE");
        }

        host.RunUntil(() => !popup.IsOpen);
        // Time for a late payment to arrive, so that one too many would show in the wallet.
        host.Run(3);
        Assert.Equal(rewards * popup.rewardAmount, Dollars);
    });

    [Fact]
    public void Every_district_is_framed_with_all_its_tokens_in_the_open() => Launch.Fresh(host =>
    {
        host.BootToMenu();
        // Steps through the first level of nine districts, three in each of three cities.
        for (var level = 0; level < 90; level += 10)
        {
            var place = CityDatabase.Instance.RetrieveCurrentProgression(level);
            Viewer.DisplayCity(CityDatabase.Instance.LoadCity(place), place);
            Viewer.FocusDistrict(place.CurrentDistrictIndex, 0);

            Assert.Equal(0, Vector2.Distance(Focused.WorldRect.center.XY, Focused.WorldBounds.Center), 0.001f);
            Assert.Equal(0, Vector2.Distance(Focused.WorldRect.size, Focused.WorldBounds.Size), 0.001f);
            // Only the horizontal extent is checked: the district must fit the width of the view.
            Assert.All(Focused.WorldVertices, vertex => Assert.InRange(Viewer.camera.WorldToViewport(vertex).X, 0, 1));
            Assert.All(Focused.Tokens, token =>
            {
                // The router judges by where the pointer is, so it has to be moved onto the token
                // before asking.
                host.Pointer.MoveTo(token.RectTransform.ScreenCenter);
                Assert.False(PointerRouter.IsOverUI, $"A token of {Focused.name} is covered.");
            });
        }
    });

    [Fact]
    public void The_map_follows_the_pointer_and_zooms_within_its_limits() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 12);
        var (controls, token) = (Scenes.Find<MapCameraController>()!, Focused.Tokens[4].RectTransform);
        var (home, grip) = (Viewer.CurrentLookAt, token.ScreenCenter);

        host.Pointer.Press(grip);
        host.Pointer.MoveTo(grip + new Vector2(-60, 40));
        // The token held must stay under the pointer, to within half a pixel.
        Assert.True(Vector2.Distance(token.ScreenCenter, grip + new Vector2(-60, 40)) < 0.5f);
        host.Pointer.Release();
        host.Run(1);
        // The drag covered 60 pixels to the left; more than 70 proves that the map kept moving
        // after the release.
        Assert.True(token.ScreenCenter.X < grip.X - 70, "It glides on.");

        // Repeated drags to the left and up push the focus into the corner of largest X and
        // smallest Y, where it must stop.
        for (var drags = 0; drags < 6; drags++)
            host.Pointer.Drag(new Vector2(500, 350), new Vector2(40, 700));
        Assert.True(Vector2.Distance(new(controls.maxFocusX, controls.minFocusY), controls.GetFocusPosOnPlane()) < 1);

        // Scrolling forward zooms in to the smallest distance and backward out to the largest; ten
        // turns each are more than enough to hit the limit.
        foreach (var (notches, limit) in new[] { (30, controls.minCameraDistance), (-3, controls.maxCameraDistance) })
        {
            for (var turns = 0; turns < 10; turns++)
                host.Pointer.Scroll(notches);
            Assert.Equal(limit, Viewer.CurrentDistance, 0.01f);
        }

        // Leaving the tab and coming back must undo the dragging and return to the first look-at
        // point.
        host.Click("Weapons button");
        host.Run(1);
        host.Click("Map button");
        host.Run(1);
        Assert.Equal(home, Viewer.CurrentLookAt);
    });

    [Fact]
    public void The_map_stays_put_under_a_button_and_during_its_animation() => Launch.Fresh(host =>
    {
        ReturnFromLevel(host, level: 3);
        var home = Viewer.camera.Transform.Position;
        // The first drag and scroll fall within the progression animation; the second drag comes
        // after it but starts on the PLAY button. Neither may move the camera.
        host.Pointer.Drag(Screen.Size / 2, Screen.Size / 3);
        host.Pointer.Scroll(2);
        host.Step(3);
        host.WaitForMenu();
        host.Pointer.Drag(OnScreen.Find("PLAY")!.RectTransform.ScreenCenter, Screen.Size / 2);

        Assert.Equal(home, Viewer.camera.Transform.Position);
    });

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    [InlineData(1000)]
    public void The_band_fought_for_pulses_at_its_pace_after_hours_on_the_map(double hours) => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 3);
        host.Age(hours);
        var map = Viewer.DisplayedMap!;
        // The band being fought for belongs to the district whose current and next progression
        // differ.
        var band = map.districts.First(district => district.Progression != district.NextProgression).MiddleImage!;
        // Frames in one blink period; a blink of 1 second at 0.02 seconds a frame would give 50.
        var frames = Maths.RoundToInt(map.currentDistrictSettings.blinkAnimation.duration / host.FrameTime);

        var seen = new List<Color>();
        for (var frame = 0; frame < 2 * frames; frame++, host.Step())
            seen.Add(band.Color);

        // Each colour comes back a period later, and a period holds the whole swell.
        Assert.Equal(seen[..frames], seen[frames..], (a, b) => Distance(a, b) < 0.005f);
        // A band that never changed colour would pass the comparison above, so a visible swing is
        // required as well.
        Assert.True(seen.Max(colour => Distance(colour, seen[0])) > 0.1f);
    });

    [Fact]
    public void The_authoring_tour_conquers_one_city_after_another() => Launch.Fresh(host =>
    {
        host.BootToMenu();
        // Starts on the last level of the first city, so the tour has to cross into the second.
        // Levels within a city count from 1 here, so level 2 means one captured token.
        new SceneObject().Add(new CityViewerTest { autoIncrementProgression = true, currentProgression = 29 });
        host.RunUntil(() => Viewer.DisplayedProgression is { currentCityIndex: 1, currentLevel: 2 });

        AssertCaptured(1);
    });

    [Fact]
    public void Figurines_meet_on_either_side_of_the_last_token() => Launch.Fresh(host =>
    {
        ReturnFromLevel(host, level: 38);
        var panel = Scenes.Find<MapPanel>()!;
        panel.playerFigurineTemplate = panel.bossFigurineTemplate = new Template("Piece", () => new SceneObject());
        // Level 38 is the ninth of its district, index 8, where the hero stands until the
        // animation moves him on to the last token, index 9.
        panel.SetupFigurines(Viewer.DisplayedProgression, playProgression: true);
        var (hero, boss) = (Scenes.FindNamed("Generated_FigurinePlayer")!.Transform, Scenes.FindNamed("Generated_FigurineBoss")!.Transform);
        Assert.Equal(Focused.Tokens[8].Transform.Position, hero.Position);
        Assert.Equal(38, CityDatabase.Instance.GetLevelIndex(Viewer.DisplayedProgression));

        host.WaitForMenu();
        // Each figurine stands one offset away from the token on opposite sides, so their midpoint
        // is the token and their distance is twice the offset.
        Assert.Equal(0, Vector3.Distance(Focused.Tokens[9].Transform.Position, (hero.Position + boss.Position) / 2), 0.001f);
        Assert.Equal(2 * panel.figurineConfrontationOffsetDistance, Vector3.Distance(hero.Position, boss.Position), 0.001f);
    });

    /// <summary>The map's names show between the lowest edge of the bars above and the highest of what is shown below.</summary>
    [Fact]
    public void The_band_for_the_names_lies_between_the_bars_that_are_shown() => Launch.Fresh(host =>
    {
        host.BootToMenu();
        var clearance = Scenes.Find<MapClearance>()!;
        var (header, play, tabs) = (Placed(clearance.above[0]), clearance.below[0], Placed(clearance.below[1]));
        Assert.True(Placed(play).Y > tabs.Top);

        // Y grows upwards, so the free band runs from the top of the highest element below to the
        // bottom edge of the header. Hiding PLAY lowers it to the tabs, and with no bar shown it
        // is the whole screen.
        Assert.Equal((Placed(play).Top, header.Y), Edges(clearance.Band), near);
        play.Owner.SetActive(false);
        Assert.Equal((tabs.Top, header.Y), Edges(clearance.Band), near);
        clearance.above[0].Owner.SetActive(false);
        clearance.below[1].Owner.SetActive(false);
        Assert.Equal(new Rect(0, 0, Screen.Width, Screen.Height), clearance.Band);

        static Rect Placed(RectTransform element) => Rect.Around(element.Rect.Corners.Select(element.LocalToScreen));
        static (float Bottom, float Top) Edges(Rect band) => (band.Y, band.Top);
    });

    /// <summary>
    /// Plays a level without its gameplay: boots at the given level, loads an empty scene in its
    /// place, then goes back to the menu as a winner or a loser. It returns once a map exists and
    /// not when the menu is ready, so callers can observe or disturb the animation.
    /// </summary>
    private static void ReturnFromLevel(HeadlessHost host, int level, bool won = true)
    {
        host.BootToMenu(level);
        Scenes.Define("Empty", () => { });
        Flow.LoadLevel(LevelResource.LocalScene("Empty"), false, () => Flow.SetState(GameManager.State.Level));
        host.WaitForScene();
        if (won)
        {
            // The progression must rise before the menu loads, since the map works out what to
            // animate from it.
            Player.IncrementLevelProgression();
            Flow.LoadMainMenu();
        }
        else
        {
            Flow.CloseCurrentLevelAndGoToMainMenu();
        }

        host.RunUntil(() => Scenes.Find<CityMap>() is not null);
    }

    /// <summary>
    /// Expects a district of ten tokens with the given number captured, from 0 to 9. For 3 that is
    /// three controlled, one current and six held by opponents.
    /// </summary>
    private static void AssertCaptured(int levels)
    {
        Assert.Equal(
            [.. Enumerable.Repeat(Controlled, levels), Current, .. Enumerable.Repeat(MapLevelToken.State.Opponents, 9 - levels)],
            Focused.Tokens.Select(token => token.CurrentState));
        Assert.Equal(levels / 10f, Focused.FillImage!.FillAmount, 0.001f);
        // The fills leave a tenth for the band being fought for: 3 captured gives 0.3 filled, 0.6
        // background and 0.1 between them.
        Assert.Equal(0.9f - levels / 10f, Focused.BackgroundImage!.FillAmount, 0.001f);
        Assert.True(Focused.Tokens[levels].currentImage!.Owner.IsActive);
    }

    /// <summary>
    /// The largest difference in any one colour channel; alpha is left out.
    /// </summary>
    private static float Distance(Color a, Color b) => MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Abs(a.B - b.B));
}
