/*
 * Drives the shop's weapon tab the way a player would, by names and labels on the screen, and
 * checks the equipped weapon, the wallet and the stored ranks afterwards. Every test runs inside
 * Launch.Fresh: it boots to the menu with a level and some stored values, opens the tab, acts, and
 * then reads both the screen and the profile. The tests about lasting effects launch twice on one
 * temporary folder, so the second launch knows only what the first one saved.
 */
using static Corlisk.Tests.Shopping;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class WeaponTabTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the player of the launch that is running.
    /// </summary>
    private static WeaponProgression Weapons => Player.CurrentWeaponProgression;

    /// <summary>
    /// The hand is found by its place in the tree: the control it points at is one of its parents.
    /// Null means that there is no hand, or that it hangs under no control.
    /// </summary>
    private static Control? PointedAt => Scenes.Find<PointingHand>()?.FindInParents<Control>();

    /// <summary>The tip of the hand's finger, which lies at this share of the picture's box from its middle.</summary>
    private static Vector2 Fingertip(RectTransform hand) => hand.LocalToScreen(hand.Rect.Center + hand.Rect.Size * new Vector2(-0.11f, 0.42f));

    /// <summary>
    /// The 100,000 dollars must cover every earned weapon and one upgrade, or a purchase in the
    /// loop leaves the wrong balance.
    /// </summary>
    [Fact]
    public void Every_earned_weapon_can_be_bought_at_its_price_and_an_upgrade_survives_a_relaunch()
    {
        using var data = new TemporaryFolder();
        var (last, dollars) = Launch.Fresh(host =>
        {
            host.BootToMenu(level: 61, Dollars(100_000));
            host.OpenTab("Weapons");
            foreach (var name in Weapons.Progressions.Select(record => record.weaponName).Where(WeaponList.Instance.IsEarnedByPlaying))
            {
                // The balance to expect is worked out before the click, while the wallet still
                // holds the old sum.
                var left = Wallet.Dollars - Player.GetWeaponPrice(name);
                host.Pick(name);
                host.Click("BUY");
                Assert.Equal((name, left), (EquippedWeapon, Wallet.Dollars));
            }

            // The loop leaves the last weapon bought equipped, so this is the weapon that is
            // upgraded and returned.
            var afterUpgrade = Wallet.Dollars - Player.GetWeaponUpgradeCost(EquippedWeapon);
            host.Click("UPGRADE");
            // Waiting for the new rank on the screen makes sure that the upgrade has happened
            // before the game is cut off.
            host.See("Rank 2");
            host.Crash();
            return (EquippedWeapon, afterUpgrade);
        }, data.Path);

        Launch.Fresh(host =>
        {
            host.LoadProfile();
            // Rank 2 is the bought rank 1 plus one upgrade. The dollars are the sum worked out in
            // the first launch, so a lost payment would show as well as a lost rank.
            Assert.Equal((last, 2, dollars), (EquippedWeapon, Weapons.GetWeaponLevel(last), Wallet.Dollars));
        }, data.Path);
    }

    [Fact]
    public void A_weapon_out_of_reach_or_too_dear_says_so_and_changes_nothing() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 4, Dollars(5));
        host.OpenTab("Weapons");
        host.Pick("Jackhammer");
        // The text counts the levels still missing from level 4: an unlock level of 9 would read
        // "Play 5 level(s) to unlock".
        host.See($"Play {WeaponList.Instance.GetUnlockLevel("Jackhammer") - 4} level(s) to unlock");
        Assert.DoesNotContain("Jackhammer", OnScreen.Texts);

        host.Pick("Typewriter");
        host.Click("BUY");
        host.See("Not enough money");
        // The refused purchase must leave all three alone: the gun in hand, the five dollars and
        // the lock.
        Assert.Equal(("Bulldog", 5, true), (EquippedWeapon, Wallet.Dollars, Weapons.IsWeaponLocked("Typewriter")));
    });

    [Fact]
    public void An_equipped_gun_without_a_button_gives_way_to_an_owned_one() => Launch.Fresh(host =>
    {
        // The shop is still closed at the first level, so a gun bought there earlier has no button.
        host.BootToMenu(level: 1, ("Duchess", 1), (SaveManager.EquippedWeaponId, "Duchess"));
        Assert.Equal("Duchess", EquippedWeapon);

        host.OpenTab("Weapons");
        host.ExpectError("No button display");
        // The first name that the weapon list gives is itself still locked in this profile, so
        // falling back on that name would equip a gun the player does not own.
        Assert.Equal(("Bulldog", true), (EquippedWeapon, Weapons.IsWeaponLocked(WeaponList.Instance.GetFirstUnlockedWeaponName())));
    });

    [Fact]
    public void With_no_owned_gun_on_a_button_the_tab_opens_and_keeps_the_equipped_one() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 1, ("Duchess", 1), (SaveManager.EquippedWeaponId, "Duchess"));
        // Locks the Bulldog too, which would otherwise take over. This has to come before the tab
        // opens, since opening it is what picks a replacement.
        foreach (var record in Weapons.Progressions.Where(record => record.weaponName != "Duchess"))
            record.isLocked = true;

        host.OpenTab("Weapons");
        host.ExpectError("No button display");
        Assert.Equal("Duchess", EquippedWeapon);
    });

    /// <summary>
    /// Watched to the end, the ad lifts the Bulldog from rank 1 to 2; skipped, it leaves rank 1.
    /// The five dollars stay untouched in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void An_ad_upgrades_for_free_only_when_watched_to_its_end(bool skip, int level) => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 4, Dollars(5));
        host.OpenTab("Weapons");
        host.Click("Free upgrade");
        host.FinishAd(skip);
        Assert.Equal((level, 5), (Weapons.GetWeaponLevel("Bulldog"), Wallet.Dollars));
    });

    [Theory]
    [InlineData(10)]
    [InlineData(14)]
    public void A_weapon_at_or_past_its_last_rank_offers_no_upgrade(int storedLevel) => Launch.Fresh(host =>
    {
        // With this much money, a missing upgrade button cannot be put down to an empty wallet.
        host.BootToMenu(level: 4, Dollars(99_999), ("Bulldog", storedLevel));
        host.OpenTab("Weapons");
        host.See("Max Lv.");
        Assert.Null(OnScreen.Find("UPGRADE"));
    });

    [Fact]
    public void The_preview_spins_under_a_drag_glides_on_and_returns_to_its_sway() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 4);
        host.OpenTab("Weapons");
        var model = Scenes.Find<WeaponModelPreview>()!.Transform;
        var before = model.LocalEuler.Y;
        host.Pointer.Drag(new Vector2(200, 700), new Vector2(320, 700), frames: 20);
        var released = model.LocalEuler.Y;
        // Dragging 120 to the right must turn the model by a negative angle. The bound of -170
        // stays short of a half turn, past which the difference would change its sign.
        Assert.InRange(Maths.DeltaAngle(before, released), -170, -45);

        host.Run(0.2f);
        // Measured from the moment of release, so only the turn made without the pointer counts,
        // and it must go on in the same direction.
        Assert.InRange(Maths.DeltaAngle(released, model.LocalEuler.Y), -90, -10);
        host.Run(12);
        Assert.InRange(Maths.DeltaAngle(0, model.LocalEuler.Y), -40, 40);
    });

    [Fact]
    public void The_rank_beside_another_weapon_says_that_it_is_the_equipped_ones() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 4, ("Typewriter", 1), ("Bulldog", 2));
        host.Click("Weapons button");
        host.Click("Typewriter");
        host.Run(0.5f);
        // The Typewriter is selected but has rank 1, so the rank 2 on show belongs to the Bulldog,
        // and the text checked next has to say so.
        Assert.Contains("Rank 2", OnScreen.Texts);
        Assert.Contains("Equipped: Bulldog", OnScreen.Texts);

        host.Click("EQUIP");
        host.Run(0.5f);
        Assert.Contains("Rank 1", OnScreen.Texts);
        Assert.DoesNotContain(OnScreen.Texts, text => text.StartsWith("Equipped", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData(SaveManager.OnBoardingEquip, "Bulldog", "Typewriter,EQUIP,Map button,PLAY")]
    [InlineData(SaveManager.OnBoardingUpgrade, "Bulldog", "UPGRADE,Map button,PLAY")]
    [InlineData(SaveManager.OnBoardingEquip, "Typewriter", "")]
    public void A_tutorial_leads_back_to_play_and_runs_only_once(string flag, string equipped, string steps)
    {
        using var data = new TemporaryFolder();
        Launch.Fresh(host =>
        {
            host.BootToMenu(level: 4, (flag, 0), Dollars(999), ("Typewriter", 1), (SaveManager.EquippedWeaponId, equipped));
            host.Run(2);
            // Dropping empty entries lets a case without steps skip the loop, so that no nameless
            // control is looked for.
            foreach (var step in steps.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                Assert.Equal(step, PointedAt?.Owner.Name);
                // The hand is given half a second to settle before its place is measured; which
                // control it belongs to was checked before that.
                host.Run(0.5f);
                var hand = Scenes.Find<PointingHand>()!.RectTransform;
                Assert.True(PointedAt!.RectTransform.ContainsScreenPoint(Fingertip(hand)), $"{step} is missed");
                foreach (var label in PointedAt.FindAllInChildren<Label>().Where(label => label.Owner.IsActive && label.Text != ""))
                    Assert.False(hand.ContainsScreenPoint(label.RectTransform.ScreenCenter), $"The hand covers {label.PlainText} on {step}");
                // PLAY is only pointed at. Clicking it would leave the menu, where the wait below
                // still looks for that button.
                if (step != "PLAY")
                    host.Click(step);
            }

            host.RunUntil(() => OnScreen.Find("PLAY") is not null);
        }, data.Path);

        Launch.Fresh(host =>
        {
            host.BootGame();
            host.WaitForMenu();
            host.Run(2);
            Assert.Null(PointedAt);
            // Only one flag was stored as unfinished, yet both are checked, so finishing one
            // tutorial must not leave the other to start on the next launch.
            Assert.True(Player.OnBoardingEquipFinished && Player.OnBoardingUpgradeFinished);
        }, data.Path);
    }
}
