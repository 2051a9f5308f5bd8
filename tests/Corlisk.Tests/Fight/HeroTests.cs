/*
 * Plays the hero through short fights: aiming, firing, reloading, being spotted and hit, healing,
 * and moving between covers. Each test sets up a Skirmish in a fresh launch, then works the
 * pointer or calls the aiming and health components directly, and compares ammunition, health and
 * camera afterwards. Most fights are frozen, and FireAtHero brings a bullet exactly when a test
 * wants one. Two tests pass settle: false instead, to catch the hero while he is still on the
 * move.
 */
using static Corlisk.Tests.Skirmish;

namespace Corlisk.Tests;

public sealed class HeroTests
{
    /// <summary>
    /// Looked up afresh on each use for the weapon now in hand, so it needs a running fight.
    /// </summary>
    private static int Magazine => TestGame.Player.GetMagSize(Weapon.WeaponName);

    [Theory]
    [InlineData(30, 540)]
    [InlineData(144, 540)]
    [InlineData(60, 1080)]
    public void A_drag_turns_the_aim_alike_at_any_frame_rate_and_size_and_never_drifts(int rate, int width) => Launch.Fresh(host =>
    {
        host.FrameTime = 1f / rate;
        Screen.Resize(width, width * 16 / 9);
        new Skirmish(host, Brawl).Frozen().Raise();
        var before = Camera.Main!.Transform.Euler;

        // Out through the edge of the window, where the pointer then rests.
        for (var i = 0; i < 10; i++)
            host.Pointer.MoveTo(Input.PointerPosition + new Vector2(-0.06f, 0.02f) * width);
        var turned = Camera.Main.Transform.Euler;
        host.Run(0.5f);

        // The ten moves add up to 0.6 of the width sideways and 0.2 up or down, and the angles
        // keep that ratio of three to one. Because the drag is measured in widths, one pair of
        // angles serves all the sizes.
        Assert.Equal(-28.3f, Maths.DeltaAngle(before.Y, turned.Y), 0.1f);
        Assert.Equal(-9.4f, Maths.DeltaAngle(before.X, turned.X), 0.1f);
        // The pointer has rested for half a second, so the comparison is exact: any leftover
        // motion would show.
        Assert.Equal(turned, Camera.Main.Transform.Euler);
    });

    [Fact]
    public void A_single_shot_leaves_on_release_but_not_after_a_mere_tap_and_a_touch_in_the_hold_chains_the_next() => Launch.Fresh(host =>
    {
        var fight = new Skirmish(host, Brawl).Frozen();
        host.Pointer.Click(Scenes.Find<AimButton>()!.Get<RectTransform>().ScreenCenter);
        Assert.Equal((Magazine, false), (Weapon.CurrentAmmoCount, Aiming.IsAiming));

        fight.ShootInTheHead(Living[0]);
        host.Step(2);
        // He is still aiming two steps after the shot. This is the hold, in which the next press
        // counts as a new aim even though it is not on the aim button.
        Assert.Equal((1, true), (Level.DeadOpponentsCount, Aiming.IsAiming));

        host.Pointer.Press(Screen.Size / 2);
        host.Run(0.6f);
        host.Pointer.Release();
        host.Run(0.5f);
        Assert.Equal((Magazine - 2, false), (Weapon.CurrentAmmoCount, Aiming.IsAiming));
    });

    [Theory]
    [InlineData("a run")]
    [InlineData("a reload")]
    [InlineData("a death")]
    public void Being_forced_out_of_aim_fires_nothing(string cause) => Launch.Fresh(host =>
    {
        var fight = new Skirmish(host, Brawl).Frozen();
        fight.Raise();
        host.Pointer.Release();
        host.Run(0.5f);
        int shots = 0;
        // The first aim's shot leaves before the counter is attached, so it is not counted; it
        // also leaves the magazine short of full, which gives the reload case something to load.
        PlayerWeapon.WeaponFire += _ => shots++;

        fight.Raise();
        if (cause == "a run")
        {
            Living.ForEach(Kill);
            host.RunUntil(() => Hero.CurrentEncounter is null);
        }
        else if (cause == "a reload")
        {
            Hero.PlayerManualReload();
        }
        else
        {
            Health.TakeDamage(10_000);
        }

        // The pointer was still down when the aim was broken off. Letting go is what normally
        // fires a single shot, so this is the moment at which a stray one would leave.
        host.Pointer.Release();
        host.Step(2);
        Assert.Equal((0, false), (shots, Aiming.IsAiming));
    });

    [Fact]
    public void An_automatic_fires_only_on_a_target_and_reloads_itself_from_cover() => Launch.Fresh(host =>
    {
        var fight = new Skirmish(host, Brawl, Automatic).Frozen();
        // With this much health he outlasts the magazine; if he died, the firing would stop before
        // the gun ran dry.
        Living[0].SetMaxHealth(10_000);
        var target = Living[0].Transform.Position + Vector3.Up;
        fight.Raise();
        fight.DragOnto(target + Vector3.Up * 3);
        // Read only after the drag, since rounds may leave while the aim is still passing over
        // him.
        int loaded = Weapon.CurrentAmmoCount;
        host.Run(0.5f);
        Assert.Equal(loaded, Weapon.CurrentAmmoCount);

        fight.DragOnto(target);
        host.RunUntil(() => Weapon.Reloading);
        // The pointer has not been released, so it is the empty magazine that ended the aim.
        Assert.Equal((0, false), (Weapon.CurrentAmmoCount, Aiming.IsAiming));
        host.Run(Weapon.ReloadTimer + 0.05f);
        Assert.Equal(Magazine, Weapon.CurrentAmmoCount);
    });

    [Fact]
    public void The_aim_forgives_a_miss_by_its_ring_and_no_wider_one() => Launch.Fresh(host =>
    {
        new Skirmish(host, Duel).Frozen();
        var head = Living[0].RetrieveBodyPart(AgentCharacterBodyPart.PartType.Head)!;
        var eye = Camera.Main!.Transform.Position;
        var direction = Vector3.Normalize(Head(Living[0]) - eye);
        var aside = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
        Ray Beside(float metres) => new(eye + aside * metres, direction);

        // How far aside the bare ray first misses the head.
        var (hits, misses) = (0f, 1f);
        // Bisection: the ray at hits always strikes the head and the ray at misses never does, and
        // each pass halves the gap. Thirty passes shrink one metre to about a billionth, so misses
        // ends right at the edge.
        for (var i = 0; i < 30; i++)
        {
            var middle = (hits + misses) / 2;
            var onTheHead = Physics.Raycast(Beside(middle), out var hit, 200) && hit.Collider.Owner == head.Owner;
            (hits, misses) = onTheHead ? (middle, misses) : (hits, middle);
        }

        var query = default(EnvironmentCollisionQuery.RaycastHitQuery);
        var (tolerance, rays) = (Aiming.aimTolerancyOffset, Aiming.aimTolerancySampleCount);
        // The distance is counted from the edge of the head: 0.6 of the tolerance beyond it must
        // still hit, 1.5 must not. The same query is used for both, so the second call also has to
        // clear the first one's hit.
        Assert.True(Aiming.CheckForShootableObjects(Beside(misses + tolerance * 0.6f), ref query, tolerance, rays));
        Assert.Same(head.Owner, query.hitObject);
        Assert.False(Aiming.CheckForShootableObjects(Beside(misses + tolerance * 1.5f), ref query, tolerance, rays));
        Assert.Null(query.hitObject);
    });

    [Fact]
    public void Only_a_hero_who_overstays_the_warning_is_hit_once_and_never_in_the_hold_after_his_shot() => Launch.Fresh(host =>
    {
        var fight = new Skirmish(host, Brawl).Frozen();
        int full = Health.CurrentHealth;
        fight.Raise();
        host.Run(1.1f);
        // After 1.1 seconds in the open the warning still protects him; 0.2 seconds later it no
        // longer does.
        FireAtHero(5.9f);
        Assert.Equal(full, Health.CurrentHealth);

        host.Run(0.2f);
        FireAtHero(5.9f);
        FireAtHero(5.9f);
        // Two bullets arrive but one counts, as the first hit brings the protection back. The
        // damage of 5.9 takes 5 whole points and is not rounded up to 6.
        Assert.Equal(full - 5, Health.CurrentHealth);

        host.RunUntil(() => Hero.Get<PlayerSpotted>().Spotted);
        host.Pointer.Release();
        // He is spotted again and could be hit, but the release has just fired his shot, and the
        // hold after it protects him.
        FireAtHero(5.9f);
        Assert.Equal(full - 5, Health.CurrentHealth);
    });

    /// <summary>
    /// Peeks through the pointer at a frame rate, with a bullet at the hero after every frame: a peek, a hide, and a tap that
    /// goes down and up inside the hold after the shot of each peek when it is given. The meter is read as the last frame drew it.
    /// </summary>
    [Theory]
    [InlineData(60, 0.9f, 1.3f, 0, false)]
    [InlineData(8, 0.9f, 1.3f, 0, false)]
    [InlineData(5, 0.9f, 1.3f, 0.1f, false)]
    [InlineData(60, 0.9f, 0.3f, 0, true)]
    [InlineData(8, 0.9f, 0.25f, 0, true)]
    [InlineData(8, 1.6f, 1, 0.1f, false)]
    [InlineData(8, 2.4f, 1, 0.1f, true)]
    [InlineData(5, 0.6f, 0.1f, 0.1f, true)]
    public void No_hit_lands_while_the_meter_reads_less_than_full_or_the_hero_is_in_cover(
        int rate, float peek, float hide, float tap, bool isHit) => Launch.Fresh(host =>
    {
        new Skirmish(host, Brawl).Frozen();
        var meter = Scenes.Find<PlayerSpottedDisplay>()!.spottedImage;
        var button = Scenes.Find<AimButton>()!.Get<RectTransform>().ScreenCenter;
        var (hits, drawn) = (new List<(float Meter, bool IsAiming)>(), 0f);
        // The handler stores the meter from the last drawn frame, which is what a player would
        // have seen when the bullet landed.
        OpponentShoot.OpponentShotPlayer += () => hits.Add((drawn, Aiming.IsAiming));
        host.FrameTime = 1f / rate;

        var cycle = peek + hide;
        for (var elapsed = 0f; elapsed < 12; elapsed += host.FrameTime)
        {
            var at = elapsed % cycle;
            Input.FeedPointer(button);
            // With a peek of 0.9 and a tap of 0.1, the button is down from 0 to 0.9 and again from
            // 0.95 to 1.05 in each cycle. At low frame rates a tap can fall between two frames and
            // go unseen.
            Input.FeedButton(at < peek || (tap > 0 && at > peek + 0.05f && at < peek + 0.05f + tap));
            host.Step();
            // The order matters: input, then the frame, then the reading of the meter, then the
            // bullet. Firing before the reading would pair a hit with the meter of an earlier
            // frame.
            drawn = meter.FillAmount;
            FireAtHero(1);
        }

        Assert.All(hits, hit => Assert.Equal((1f, true), hit));
        // Without this, a case in which nobody was hit would pass the check above unnoticed. A
        // peek of 0.9 is harmless with a hide of 1.3 but not with 0.3, so a short hide does not
        // empty the meter.
        Assert.Equal(isHit, hits.Count > 0);
    });

    [Fact]
    public void A_hero_revived_in_mid_fall_stays_on_his_feet_and_fights_on() => Launch.Fresh(host =>
    {
        var fight = new Skirmish(host, Brawl).Frozen();
        var model = Hero.FindInChildren<PlayerGameplayModel>()!;
        var (reloadSpeed, chest) = (model.animator.GetFloat("ReloadSpeed"), model.spine.Position);
        Health.TakeDamage(10_000);
        host.RunUntil(() => Time.Scale == 1);

        Health.Revive();
        // Health is revived directly here, so the test has to put the panel away itself before it
        // can go on with the fight.
        Scenes.Find<GameOverPanel>()!.content.SetActive(false);
        host.Run(3);

        // Three seconds on, the chest must be back where it was before the fall, and the reload
        // speed must have survived the revival, or the gun would handle differently.
        Assert.True(Vector3.Distance(chest, model.spine.Position) < 0.1f);
        Assert.Equal((RagdollState.Alive, reloadSpeed), (model.ragdollController.State, model.animator.GetFloat("ReloadSpeed")));
        fight.ShootInTheHead(Living[0]);
        host.Step(2);
        Assert.Equal(1, Level.DeadOpponentsCount);
    });

    [Fact]
    public void Letting_go_of_the_aim_while_sliding_into_cover_does_not_strand_him() => Launch.Fresh(host =>
    {
        _ = new Skirmish(host, Brawl, settle: false);
        host.RunUntil(() => Hero.CurrentEncounter is not null);
        Aiming.SetAiming(true);
        // One step between the two calls lets the aim begin, so that it is really broken off
        // during the slide and not cancelled within a single frame.
        host.Step();
        Aiming.SetAiming(false);
        host.Run(1);

        Assert.True(Vector3.Distance(Hero.Transform.Position, Hero.CurrentEncounter!.coverPoint.Position) < 0.01f);
    });

    [Fact]
    public void A_pause_in_mid_run_leaves_his_speed_a_number() => Launch.Fresh(host =>
    {
        _ = new Skirmish(host, Brawl, settle: false);
        host.Run(0.3f);
        TimescaleManager.SetPauseEnabled(true);
        host.Step(3);

        // No time passes in a paused frame, so distance over time would be 0 / 0; the resulting
        // NaN would fail this comparison.
        Assert.Equal(0, Hero.FindInChildren<Animator>()!.GetFloat("MoveSpeed"));
    });

    [Fact]
    public void A_zoom_that_is_let_go_halfway_turns_back_without_a_jump() => Launch.Fresh(host =>
    {
        new Skirmish(host, Brawl).Frozen();
        var cover = Hero.CurrentEncounter!.CoverAimBehavior;
        Aiming.SetAiming(true);
        host.Run(cover.aimZoomInDuration / 2);
        var halfway = cover.coverCamera.FieldOfView;
        // The margin of 3 on both sides proves that the zoom is truly under way, neither barely
        // begun nor nearly done.
        Assert.InRange(halfway, cover.zoomedIn.fov + 3, cover.zoomedOut.fov - 3);

        Aiming.SetAiming(false);
        // Read in the same frame as the release: a zoom out that started from the fully zoomed-in
        // view would fall below halfway and be caught.
        Assert.InRange(cover.coverCamera.FieldOfView, halfway, halfway + 2);
        host.Run(cover.aimZoomOutDuration);
        Assert.Equal(cover.zoomedOut.fov, cover.coverCamera.FieldOfView);
    });

    [Fact]
    public void An_aim_held_from_one_fight_of_a_chase_into_the_next_stays_zoomed_in() => Launch.Fresh(host =>
    {
        const string Fight = "{ cars: [[{ at: [2, 10], riders: [Thug] }]] }";
        new Skirmish(host, $"[{Fight}, {Fight}], type: Carchase").Frozen().Raise();
        var first = Hero.CurrentEncounter;
        Living.ForEach(Kill);
        host.Run(2);

        var cover = Hero.CurrentEncounter!.CoverAimBehavior;
        // The pointer is never released, and this makes sure that the second fight has begun;
        // otherwise the zoom checked below would still be the first one's.
        Assert.NotSame(first, Hero.CurrentEncounter);
        Assert.Equal((true, cover.zoomedIn.fov), (Aiming.IsAiming, cover.coverCamera.FieldOfView));
    });

    [Fact]
    public void A_kit_is_spent_only_when_it_heals() => Launch.Fresh(host =>
    {
        new Skirmish(host, Duel).Frozen();
        var (player, full) = (TestGame.Player, Health.CurrentHealth);
        player.ConsumeHealthKits(player.HealthKitAmount);
        player.AddHealthKits(1);

        // The rows build on each other: unhurt, he keeps the kit; wounded by 30, he spends it and
        // is whole again; wounded once more with none left, he stays 30 short.
        foreach (var (wound, health, kits) in new[] { (0, full, 1), (30, full, 0), (30, full - 30, 0) })
        {
            Health.TakeDamage(wound);
            host.Click("Heal");
            Assert.Equal((health, kits), (Health.CurrentHealth, player.HealthKitAmount));
        }
    });

    [Fact]
    public void A_left_cover_takes_the_gun_into_the_left_hand_with_the_rounds_it_has() => Launch.Fresh(host =>
    {
        const string Covers = "[{ placed: [{ at: [0.5, 12] }] }, { cover: { at: [0, 18], side: Left }, waves: [[{ at: [0, 12] }]] }]";
        new Skirmish(host, Covers).Frozen().ShootInTheHead(Living[0]);
        var model = Hero.FindInChildren<PlayerGameplayModel>()!;
        Assert.Same(model.rightHand, Weapon.Transform.Parent);

        host.RunUntil(() => Hero.CurrentEncounter?.coverOrientation == Encounter.Orientation.Left);
        // One round went into the first opponent, and the change of hands must neither refill the
        // magazine nor empty it.
        Assert.Equal((model.leftHand, Magazine - 1), (Weapon.Transform.Parent, Weapon.CurrentAmmoCount));
    });

    [Fact]
    public void A_gun_whose_kick_can_never_pass_its_filter_still_fires() => Launch.Fresh(host =>
    {
        var fight = new Skirmish(host, Brawl).Frozen();
        Weapon.shakeXAxisFilter = 0;

        fight.ShootInTheHead(Living[0]);

        // The round count shows that the shot got through with the filter at zero, whether or not
        // it killed.
        Assert.Equal(Magazine - 1, Weapon.CurrentAmmoCount);
    });
}
