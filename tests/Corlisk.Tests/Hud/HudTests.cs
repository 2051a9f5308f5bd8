/*
 * Plays short fights and checks what the player reads on the screen: gauges, damage numbers,
 * markers, warnings, hints, and the choices after a death. Each test starts a fresh game through
 * Launch.Fresh, then enters a Skirmish or boots into a level. The display moves on with host.Step
 * and host.Run, so values read before and after them tell an instant change from a gradual one.
 * Layout tests move an opponent to a chosen point of the screen by way of the camera, then compare
 * boxes in screen coordinates.
 */
using static Corlisk.Tests.Skirmish;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_aim_button_and_the_count_are_away_during_a_reload_and_a_death_does_not_freeze_its_ring() => Launch.Fresh(host =>
    {
        new Skirmish(host, Brawl).Frozen().ShootInTheHead(Living[0]);
        var (ring, count) = (Scenes.Find<ReloadIndicator>()!.reloadIndicatorImage, Scenes.Find<AmmoCount>()!.ammoCountText);
        Assert.Equal($"{Player.GetMagSize(Weapon.WeaponName) - 1}", count.Text);
        host.Click("Reload");
        // Halfway through the reload the ring has to be half full, and the death that follows
        // strikes there, where a frozen ring would stand at 0.5.
        host.Run(Weapon.ReloadTimer / 2);
        Assert.Equal((null, false), (OnScreen.Find("Aim"), count.Enabled));
        Assert.Equal(0.5f, ring.FillAmount, 0.1f);

        Health.TakeDamage(1000);
        host.Click("REVIVE");
        Assert.Equal(0, ring.FillAmount);
        Assert.DoesNotContain("RELOADING", OnScreen.Texts);
        host.RunUntil(() => OnScreen.Find("Aim") is not null && count.Enabled);
        Assert.Equal((1, Player.GetPlayerMaxHealth()), (Time.Scale, Health.CurrentHealth));
    });

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.99f)]
    public void An_opponent_at_the_edge_of_the_view_keeps_his_numbers_whole(float across) => Launch.Fresh(host =>
    {
        new Skirmish(host, Duel).Frozen();
        var (opponent, camera) = (Living[0], Camera.Main!);
        var depth = camera.WorldToScreen(Head(opponent)).Z;
        // The body moves by the gap between where the head is and where it should be. The depth
        // stays as it was, so the opponent slides across the view without coming nearer. At 0.01
        // the head is a hundredth of the screen's width from the border, too close for numbers
        // centred over it.
        opponent.Transform.Position += camera.ViewportToWorld(new Vector3(across, 0.5f, depth)) - Head(opponent);
        opponent.Hit(AgentCharacterBodyPart.PartType.Chest, FiringRange.Bullet(7.5f));
        host.Run(0.5f);

        var numbers = opponent.FindInChildren<DamageNumbers>()!.damageText!;
        var corners = numbers.LetterAreas.SelectMany(area => new[] { area.Min, area.Max }).Select(numbers.RectTransform.LocalToScreen);
        Assert.All(corners, corner => Assert.True(Screen.Rect.Contains(corner), $"{numbers.Text} reaches {corner}"));
    });

    [Fact]
    public void Two_opponents_one_behind_the_other_keep_their_numbers_apart() => Launch.Fresh(host =>
    {
        new Skirmish(host, Brawl).Frozen();
        var (near, far) = (Living[0], Living[1]);
        var camera = Camera.Main!.Transform.Position;
        // Puts the far head 1.5 units behind the near one on the camera's line of sight, so that
        // both heads fall on the same point of the screen.
        far.Transform.Position += Head(near) + (Head(near) - camera).Normalized * 1.5f - Head(far);
        near.Hit(AgentCharacterBodyPart.PartType.Chest, FiringRange.Bullet(14));
        far.Hit(AgentCharacterBodyPart.PartType.Chest, FiringRange.Bullet(18));
        host.Run(0.5f);

        var boxes = new[] { near, far }.Select(agent => agent.FindInChildren<DamageNumbers>()!.damageText!)
            .Select(label => Rect.Around(label.LetterAreas.SelectMany(area => area.Corners.Select(label.RectTransform.LocalToScreen))))
            .ToArray();
        Assert.False(boxes[0].Overlaps(boxes[1]), $"{boxes[0]} and {boxes[1]} overlap");
    });

    // The warning wakes only when it first shows, long after the opponents' signs have started.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    public void An_opponent_under_the_warning_to_take_cover_brings_his_numbers_out_from_under_it(float above) => Launch.Fresh(host =>
    {
        new Skirmish(host, Duel).Frozen().Raise();
        host.RunUntil(() => OnScreen.Texts.Contains("TAKE COVER!"), seconds: 3);
        var warning = Scenes.FindAll<ClearOfSigns>(includeInactive: true)
            .Single(panel => panel.Find<PlayerSpottedDisplay>() is null && panel.FindInChildren<Label>()?.Text == "TAKE COVER!").ScreenBox;
        var (opponent, camera) = (Living[0], Camera.Main!);
        opponent.Hit(AgentCharacterBodyPart.PartType.Chest, FiringRange.Bullet(7.5f));
        host.Step();
        var numbers = opponent.FindInChildren<DamageNumbers>()!.damageText!;

        // The numbers hang over the head: the head goes where they would lie across the warning.
        var head = camera.WorldToScreen(Head(opponent));
        // Works back from the middle of the numbers to the head. With a warning at Y 100 and 40
        // high, an above of 0.4 aims at 100 + 0.9 * 40 = 136; if the numbers' middle lies 30 over
        // the head, the head goes to 106.
        var aim = new Vector2(warning.X + warning.Width / 2, warning.Y + (0.5f + above) * warning.Height) - (Middle(Box(numbers)) - head.XY);
        opponent.Transform.Position += camera.ViewportToWorld(new Vector3(aim / Screen.Size, head.Z)) - Head(opponent);
        host.Step();
        // If the warning had gone by now, the check that follows would prove nothing.
        Assert.Contains("TAKE COVER!", OnScreen.Texts);
        Assert.False(Box(numbers).Overlaps(warning), $"{numbers.Text} at {Box(numbers)} lies under the warning at {warning}");

        static Rect Box(Label label) => Rect.Around(label.LetterAreas.SelectMany(area => area.Corners.Select(label.RectTransform.LocalToScreen)));
        static Vector2 Middle(Rect box) => new(box.X + box.Width / 2, box.Y + box.Height / 2);
    });

    [Fact]
    public void The_health_gauges_trail_a_hit_and_lead_a_kit() => Launch.Fresh(host =>
    {
        new Skirmish(host, Duel).Frozen();
        var (display, full) = (Scenes.Find<PlayerHealthDisplay>()!, Player.GetPlayerMaxHealth());
        // No frame runs between the hits or before the check. Health drops at once to 0.5, while
        // the damage gauge stands at 0.75, the health before the second hit, and sinks to 0.5
        // afterwards.
        Health.TakeDamage(full / 4);
        Health.TakeDamage(full / 4);
        Assert.Equal((0.5f, 0.75f, 0), Gauges());
        host.Run(2);
        Assert.Equal((0.5f, 0.5f, 0), Gauges());

        Player.AddHealthKits(1);
        host.Click("Heal");
        // The heal gauge jumps to the new health first and the health gauge climbs after it; by
        // the end the heal gauge is empty again.
        Assert.Equal((0.5f, 0.5f, 1), Gauges());
        host.Run(2);
        Assert.Equal((1, 0, $"{full}"), (Gauges().Health, Gauges().Heal, display.playerHealthText.Text));

        (float Health, float Damage, float Heal) Gauges() =>
            (display.healthGauge.Value, display.damageGauge.Value, display.healGauge.Value);
    });

    /// <summary>
    /// x and z are in the camera's space, to the right and ahead. The last two cases stand 30
    /// behind the eye, where a plain projection would mirror left and right and put the marker on
    /// the wrong side.
    /// </summary>
    [Theory]
    [InlineData(0, 12, 0)]
    [InlineData(40, 12, 1)]
    [InlineData(-1, -30, -1)]
    [InlineData(1, -30, 1)]
    public void A_marker_is_over_its_opponent_or_at_the_border_on_his_true_side(float x, float z, int side) => Launch.Fresh(host =>
    {
        new Skirmish(host, Duel).Frozen();
        var (follower, eye) = (Living[0].FindInChildren<OutOfViewFollower>()!, Camera.Main!.Transform);
        follower.headTransform = new SceneObject().Transform;
        follower.headTransform.Position = eye.TransformPoint(new Vector3(x, -1, z));
        host.Step();

        var markers = OutOfViewFollowerDisplay.Instance.Transform;
        var marker = markers.Children[0];
        // Side 0 is the middle of the screen; 1 and -1 give 0.94 and 0.06 of its width.
        Assert.Equal(0.5f + side * 0.44f, marker.Position.X / Screen.Width, 0.02f);
        // The marker points down at an opponent in view and outwards at the border, within about
        // 26 degrees, whose cosine is 0.9.
        Assert.True(Vector3.Dot(marker.Up, side == 0 ? Vector3.Down : Vector3.Right * side) > 0.9f);

        follower.Destroy();
        host.Step(2);
        Assert.True(markers.Children.IsEmpty);
    });

    [Fact]
    public void Leaving_after_a_death_is_no_win() => Launch.Fresh(host =>
    {
        host.BootToLevel(2);
        Health.TakeDamage(1000);
        host.Click("No thanks");
        host.Click("BACK TO THE CITY");
        host.WaitForMenu();

        // The progression still stands at the level that was booted, and time runs at full speed
        // again.
        Assert.Equal((true, 2, 1), (GameManager.Instance.StateData?.unfinishedLevel, Player.CurrentLevelProgression, Time.Scale));
    });

    [Fact]
    public void A_death_in_the_onboarding_offers_it_again_but_no_way_round_it() => Launch.Fresh(host =>
    {
        host.BootGame();
        Health.TakeDamage(1000);
        host.Click("No thanks");
        host.Run(1);
        Assert.Contains("TRY AGAIN", OnScreen.Texts);
        Assert.DoesNotContain("BACK TO THE CITY", OnScreen.Texts);

        host.Click("TRY AGAIN");
        host.WaitForScene();
        Assert.Equal((Flow.onboardingLevel.LevelName, true), (Scenes.Active.Name, Flow.IsOnboardingLevel));
        Assert.True(SaveManager.FreshSave);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_damage_bonus_holds_the_level_and_pays_only_for_a_watched_ad(bool watches) => Launch.Fresh(host =>
    {
        host.BootToLevel(1);
        Assert.Equal((LevelInstance.LevelState.Waiting, null), (Level.CurrentState, OnScreen.Find("No thanks")));
        host.Click("TAKE IT");
        if (!watches)
            host.Click("Skip ad");
        // After a skipped ad the offer still has to be turned down before the level goes on. The
        // long wait leaves room for an ad that plays to its end.
        host.Click(watches ? "FIGHT!" : "No thanks", seconds: 30);

        Assert.Equal((LevelInstance.LevelState.Playing, watches), (Level.CurrentState, Player.HaveLevelBonus));
    });

    [Fact]
    public void The_warning_comes_when_the_exposure_bar_is_full_and_goes_with_a_hit_or_a_duck() => Launch.Fresh(host =>
    {
        const string Warning = "TAKE COVER!";
        new Skirmish(host, Duel).Frozen().Raise();
        var bar = Scenes.Find<PlayerSpottedDisplay>()!.spottedImage;
        Assert.Equal(0.3f, bar.FillAmount, 0.05f);
        Assert.DoesNotContain(Warning, OnScreen.Texts);

        host.Run(1.3f);
        Assert.Contains(Warning, OnScreen.Texts);
        FireAtHero(1);
        Assert.DoesNotContain(Warning, OnScreen.Texts);

        // The hit sets the bar back but does not stop it, so the warning has to return within 1.6
        // s without a new aim.
        host.RunUntil(() => OnScreen.Texts.Contains(Warning), seconds: 1.6f);
        Aiming.LeaveAim();
        host.Step(2);
        Assert.Equal((false, 0), (OnScreen.Texts.Contains(Warning), bar.FillAmount));
    });

    [Fact]
    public void The_meter_reads_red_only_while_a_hit_that_landed_shows() => Launch.Fresh(host =>
    {
        new Skirmish(host, Duel).Frozen().Raise();
        var display = Scenes.Find<PlayerSpottedDisplay>()!;
        var (bar, track) = (display.spottedImage, display.spottedImageBackround);
        var calm = track.Color;
        var shown = new List<(float Fill, Color Bar, Color Track)>();
        // Records each frame until the hero is spotted; the limit of 600 ends the loop if that
        // never comes.
        for (var frame = 0; frame < 600 && !Hero.Get<PlayerSpotted>().Spotted; frame++)
        {
            host.Step();
            shown.Add((bar.FillAmount, bar.Color, track.Color));
        }

        // Filling and full alike it stays clear of red, and once full it flashes, so that a warning never passes for a hit.
        Assert.All(shown, frame => Assert.Equal((calm, false), (frame.Track, IsRed(frame.Bar))));
        Assert.True(shown.Where(frame => frame.Fill >= 1).Select(frame => frame.Bar).Distinct().Count() > 1);

        FireAtHero(1);
        host.Step();
        Assert.Equal((0, true), (bar.FillAmount, IsRed(track.Color)));
        host.Run(0.7f);
        Assert.Equal(calm, track.Color);

        static bool IsRed(Color color) => color.R > 0.6f && color.G < 0.45f;
    });

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    [InlineData(1000)]
    public void A_full_meter_flashes_evenly_after_hours_in_the_game(double hours) => Launch.Fresh(host =>
    {
        // Seconds held in a float grow coarse with the hours: at 1000 h, or 3,600,000 s,
        // neighbouring values lie 0.25 s apart, and a flash reckoned from them would jump.
        host.Age(hours);
        var fight = new Skirmish(host, Duel).Frozen();
        // A duration of zero fills the meter as soon as the hero rises, so the frames recorded
        // below show a full one.
        Level.playerSpottingTimerDuration = 0;
        fight.Raise();
        var bar = Scenes.Find<PlayerSpottedDisplay>()!.spottedImage;
        var shown = new List<Color>();
        for (var frame = 0; frame < 60; frame++, host.Step())
            shown.Add(bar.Color);

        // Three flashes a second: at their steepest a frame moves the colour by a twentieth of Tau of half its way.
        var steepest = MathF.Tau / 20 / 2 * Distance(Palette.Brass, Palette.Cream);
        // Pairs each colour with the next. A step may be at most about 0.157 * 1.05, or 16.5 %, of
        // the way from Brass to Cream.
        var steps = shown.Zip(shown.Skip(1), Distance).ToList();
        Assert.All(steps, step => Assert.InRange(step, 0, steepest * 1.05f));
        // Three flashes there and back cover about six times the distance in 60 frames; asking for
        // more than four rules out a bar that hardly moves.
        Assert.True(steps.Sum() > 4 * Distance(Palette.Brass, Palette.Cream));

        static float Distance(Color a, Color b) => MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Abs(a.B - b.B));
    });

    [Fact]
    public void A_level_that_warns_at_once_keeps_the_exposure_bar_a_number() => Launch.Fresh(host =>
    {
        var fight = new Skirmish(host, Duel).Frozen();
        // A fill reckoned as time over duration would divide by zero here: 0 / 0 is NaN, which
        // would fail the check for 0.
        Level.playerSpottingTimerDuration = 0;
        var bar = Scenes.Find<PlayerSpottedDisplay>()!.spottedImage;
        host.Step();
        Assert.Equal(0, bar.FillAmount);

        fight.Raise();
        Assert.Equal(1, bar.FillAmount);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_follows_the_aim_and_suits_the_weapon(bool automatic) => Launch.Fresh(host =>
    {
        // Stored before the Skirmish is made, so that the fight starts with this weapon.
        if (automatic)
            Store((SaveManager.LevelProgressionId, 0), ("Typewriter", 1), ("WEAPON_EQUIPPED", "Typewriter"));
        var fight = new Skirmish(host, $"{Brawl}, tutorial: true").Frozen();
        var panel = Scenes.Find<OnboardingPanel>()!;
        Assert.Equal((true, true, false), Hints());
        Assert.Equal(automatic ? 40 : 20, panel.firstOpponent.MaxHealth);

        fight.Raise();
        // The hint to shoot comes up for the weapon that is not automatic; with the automatic one,
        // aiming clears all three.
        Assert.Equal((false, false, !automatic), Hints());

        Living.ForEach(Kill);
        host.RunUntil(() => Hero.CurrentEncounter is null);
        Assert.Equal((false, false, false), Hints());
        host.RunUntil(() => Hero.CurrentEncounter is not null);
        Assert.Equal((true, false), (Hints().Hand, panel.opponentTarget!.Owner.IsActive));

        (bool Hand, bool Aim, bool Shoot) Hints() => (panel.hand.IsActive, panel.textAim.IsActive, panel.textShoot.IsActive);
    });

    [Fact]
    public void A_sniper_gets_his_banner_and_a_scope_that_stays_through_the_long_hold_but_not_through_a_death() => Launch.Fresh(host =>
    {
        host.BootToLevel(3);
        host.RunUntil(() => OnScreen.Texts.Contains("SNIPER MISSION"), seconds: 2);
        AgentBehaviour.agentPaused = true;
        var scope = Scenes.Find<SniperInterface>(includeInactive: true)!;
        var aim = OnScreen.Find("Aim")!.RectTransform.ScreenCenter;

        host.Pointer.Press(aim);
        host.Run(2);
        host.Pointer.Release();
        host.Run(1);
        // The scope outlasts the release: it is still up after 1 s and gone after 2 s, when the
        // classic reticle is back.
        Assert.Equal((1, 0), Sights());
        host.Run(1);
        Assert.Equal((0, 1), Sights());

        host.Pointer.Press(aim);
        host.Run(0.5f);
        // The hero dies with the aim still held and the pointer is let go only afterwards, so the
        // scope has to be gone once he is revived.
        Health.TakeDamage(10_000);
        host.Pointer.Release();
        host.Click("REVIVE");
        host.RunUntil(() => !Health.IsDead);
        Assert.Equal((0, 1), Sights());

        (float Scope, float Reticle) Sights() => (scope.Get<CanvasGroup>().Alpha, scope.classicReticleDisplay.Alpha);
    });

    /// <summary>
    /// Indices count from zero and 10 is Level_B1, so 9 is the last level of its district and 8 is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void Only_the_last_level_of_a_district_announces_its_don(int level, bool announces) => Launch.Fresh(host =>
    {
        host.BootToLevel(level);
        host.Run(1.5f);

        Assert.Equal(announces, OnScreen.Texts.Contains($"DON {CityDatabase.Instance.GetLevelFamilyName(level)}"));
    });
}
