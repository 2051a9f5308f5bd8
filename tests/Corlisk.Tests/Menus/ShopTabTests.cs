/*
 * Buys from the shop tab with money and ads and checks that goods, prices, counters and cool-downs
 * agree with what the player ends up holding. Holdings takes a snapshot of money, kits and weapon,
 * After predicts the snapshot that a purchase should lead to, and Confirm presses through the
 * popup. Tests about saving or waiting run two launches over one folder, some with the clock moved
 * between them. The last test presses at random to see that a player without money gains nothing.
 */
using static Corlisk.Tests.Shopping;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class ShopTabTests
{
    /// <summary>
    /// A value tuple, so each read is an independent snapshot that can be compared as a whole.
    /// </summary>
    private static (int Dollars, int Gold, int Kits, string Weapon) Holdings =>
        (Wallet.Dollars, Wallet.Gold, Player.HealthKitAmount, EquippedWeapon);

    [Fact]
    public void Everything_on_sale_is_granted_once_at_its_price_and_saved()
    {
        using var data = new TemporaryFolder();
        var holdings = Launch.Fresh(host =>
        {
            host.BootToMenu(level: 21, Dollars(100_000), Gold(1000));
            foreach (var item in ShopCatalog.Instance.shopItems)
            {
                // Must be worked out before the purchase, because After starts from what is held
                // at the time of the call.
                var expected = After(item);
                host.OpenTab("Shop");
                host.Pick(item.id);
                if (item.price.type == ShopCatalog.Price.PriceType.Rewarded)
                    host.FinishAd();
                else
                    Confirm(host, item.price.amount);

                // Gives the purchase, and a wrongly accepted second press, time to take effect
                // before the holdings are compared.
                host.Run(1);
                Assert.Equal((item.id, expected), (item.id, Holdings));
            }

            // With the weapons bought, their heading has nothing left to stand over.
            Assert.False(Scenes.Find<ShopMenu>()!.weaponsTitle.Owner.ActiveSelf);
            host.Crash();
            return Holdings;
        }, data.Path);

        Launch.Fresh(host =>
        {
            host.LoadProfile();
            Assert.Equal(holdings, Holdings);
        }, data.Path);
    }

    /// <summary>
    /// Sums that would pass the largest int stop there instead of wrapping to a negative number.
    /// The kits cost 600 dollars, so 5 below the maximum becomes 605 below it, while one free place
    /// takes all three kits. The stack costs 20 of the 100 gold.
    /// </summary>
    [Theory]
    [InlineData("dollars_stack", int.MaxValue, 80, int.MaxValue - 1)]
    [InlineData("kits_three", int.MaxValue - 605, 100, int.MaxValue)]
    public void A_purchase_into_a_wallet_or_a_bag_of_kits_that_is_all_but_full_fills_it_to_the_top(
        string item, int dollars, int gold, int kits) => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 4, Dollars(int.MaxValue - 5), Gold(100), ("CONSUMABLE_HEALTHKIT_COUNT", int.MaxValue - 1));
        host.OpenTab("Shop");
        host.Pick(item);
        Confirm(host, ShopCatalog.Instance.GetBuyableItem(item)!.price.amount);
        host.Run(1);

        var counter = Scenes.Find<CurrencyPanel>()!.RetrieveField(Currencies.CurrencyType.Dollars)!.amount!;
        Assert.Equal((dollars, gold, kits), (Wallet.Dollars, Wallet.Gold, Player.HealthKitAmount));
        // The counter shows a shortened form of large amounts, so it is compared with the same
        // formatting of the wallet.
        Assert.Equal(CurrencyPanel.RoundFormat(dollars, 5), counter.Text);
    });

    [Fact]
    public void A_purchase_made_while_the_coins_of_another_still_fly_leaves_the_counter_on_what_the_wallet_holds() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 4, Dollars(10_000), Gold(100));
        var popup = ShopMenuConfirmationPopup.ConfirmationPopup!;
        var gold = Scenes.Find<CurrencyPanel>()!.RetrieveField(Currencies.CurrencyType.Gold)!;
        host.OpenTab("Shop");
        host.Pick("gold_bar");
        host.Click("Confirm");
        host.RunUntil(() => !popup.Owner.IsActive);
        // Pressed directly, because Pick first lets 0.6 seconds pass and the coins would have
        // landed by then.
        host.Pointer.Click(Scenes.Find<ShopMenu>()!.RetrieveSlotDisplayById("dollars_stack")!.buyButton.RectTransform.ScreenCenter);
        host.RunUntil(() => OnScreen.CanPress(popup.confirmButton));
        // Confirms the situation under test: the first purchase has not yet reached the counter.
        Assert.Equal(100, gold.DisplayedValue);
        host.Pointer.Click(popup.confirmButton.RectTransform.ScreenCenter);
        host.Run(1);

        // The bar adds 25 gold and the stack costs 20, so 100 ends at 105 in both the wallet and
        // the counter.
        Assert.Equal((105, "105"), (Wallet.Gold, gold.amount!.Text));
    });

    [Fact]
    public void An_ad_counter_counts_only_watched_ads_and_tells_the_last() => Launch.Fresh(host =>
    {
        host.BootToMenu();
        var counter = new SceneObject().Add(new RewardedCounter { rewardedId = "Test", rewardedNumber = 2 });
        List<bool> answers = [];
        host.RunUntil(GameAdsManager.Instance.IsRewardedReady);
        // The skipped ad in the middle gives no answer at all. Of the two that are watched, the
        // first answers false and the second, which completes the count, true.
        foreach (var skip in new[] { false, true, false })
        {
            counter.OnRewardedClicked(answers.Add);
            host.FinishAd(skip);
        }

        Assert.Equal([false, true], answers);
    });

    [Fact]
    public void Declining_and_too_little_money_change_nothing() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 4, Dollars(1000), Gold(0));
        var before = Holdings;
        host.OpenTab("Shop");
        // One item is affordable but declined, the other costs too much; both must leave the same
        // holdings.
        host.Pick("kits_three");
        host.Click("Decline");
        host.Pick("kits_ten");
        host.See("NOT ENOUGH MONEY");
        Assert.Equal(before, Holdings);
    });

    [Theory]
    [InlineData("kits_ten")]
    [InlineData("bundle_maestro")]
    public void The_notice_of_too_little_money_hides_nothing_on_the_shelves(string item) => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 21, Dollars(0), Gold(0));
        host.OpenTab("Shop");
        host.Pick(item);
        host.See("NOT ENOUGH MONEY");
        host.Run(0.3f);
        var notice = GlobalMessagePopup.Instance!.popMessageAnimator.Owner.Get<RectTransform>()!;
        var shelves = Scenes.Find<ShopMenu>()!.scrollRect;
        // Collects the text of each visible label with a corner under the notice and within the
        // list's own area, so a failure names what is covered. Labels scrolled out of the list do
        // not count.
        Assert.Empty(shelves.Content.FindAllInChildren<Label>()
            .Where(label => OnScreen.IsVisible(label.RectTransform))
            .Where(label => Corners(label.RectTransform).Any(corner => notice.ContainsScreenPoint(corner) && shelves.RectTransform.ContainsScreenPoint(corner)))
            .Select(label => label.PlainText));
    });

    private static IEnumerable<Vector2> Corners(RectTransform element) => element.Rect.Corners.Select(element.LocalToScreen);

    [Fact]
    public void A_free_pack_counts_down_across_a_relaunch_and_a_skipped_ad_gives_nothing()
    {
        using var data = new TemporaryFolder();
        Launch.Fresh(host =>
        {
            host.BootToMenu(level: 4, Dollars(0));
            host.OpenTab("Shop");
            host.Pick("dollars_free");
            host.FinishAd(skip: true);
            Assert.Equal(0, Wallet.Dollars);
            host.See("SOMETHING WENT WRONG\nPLEASE RETRY");
            // Can be picked again at once, so a skipped ad must not start the cool-down.
            host.Pick("dollars_free");
            host.FinishAd();
        }, data.Path);

        Launch.Fresh(host =>
        {
            host.BootToMenu(level: 4);
            host.OpenTab("Shop");
            var slot = (BuyableRewardedDisplay)Scenes.Find<ShopMenu>()!.RetrieveSlotDisplayById("dollars_free")!;
            Assert.False(slot.rewardedButton.Owner.IsActive);
            // The wait is 15 minutes, so after a relaunch the text must still read between 10 and
            // 19 minutes.
            Assert.Matches(@"^00:1\d:\d\d$", slot.refreshDisplayText!.Text);

            // Advancing by exactly the remaining time must be enough; the step lets the slot
            // notice it.
            host.Clock.Advance(slot.RemainingTimeUntilUnlock());
            host.Step();
            Assert.True(slot.rewardedButton.Owner.IsActive);
        }, data.Path);
    }

    /// <summary>Set back a year, the clock would have shown the pack's cool-down without its days, for a year.</summary>
    [Fact]
    public void A_free_pack_claimed_ahead_of_a_clock_set_back_waits_no_longer_than_its_cool_down()
    {
        using var data = new TemporaryFolder();
        var start = new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
        Launch.Fresh(host =>
        {
            host.BootToMenu(level: 4);
            host.OpenTab("Shop");
            host.Pick("dollars_free");
            host.FinishAd();
        }, data.Path, now: start);

        Launch.Fresh(host =>
        {
            host.BootToMenu(level: 4);
            host.OpenTab("Shop");
            var slot = (BuyableRewardedDisplay)Scenes.Find<ShopMenu>()!.RetrieveSlotDisplayById("dollars_free")!;
            // The claim lies a year ahead of this launch's clock, yet the wait is held to one
            // cool-down of 15 minutes.
            Assert.InRange(slot.RemainingTimeUntilUnlock(), TimeSpan.FromMinutes(14), TimeSpan.FromMinutes(15));
            // Allows 15 as well as 14 minutes, since a wait that has only just begun may still
            // show 00:15:00.
            Assert.Matches(@"^00:1[45]:\d\d$", slot.refreshDisplayText!.Text);

            host.Clock.Advance(slot.RemainingTimeUntilUnlock());
            host.Step();
            Assert.True(slot.rewardedButton.Owner.IsActive);
        }, data.Path, now: start.AddYears(-1));
    }

    [Fact]
    public void A_free_pack_claimed_before_the_clock_is_set_back_in_the_same_run_waits_no_longer_than_its_cool_down() =>
        Launch.Fresh(host =>
        {
            host.BootToMenu(level: 4);
            host.OpenTab("Shop");
            host.Pick("dollars_free");
            host.FinishAd();
            var slot = (BuyableRewardedDisplay)Scenes.Find<ShopMenu>()!.RetrieveSlotDisplayById("dollars_free")!;

            // Here the slot is already on display when the clock jumps, so it has to correct
            // itself without being loaded again.
            host.Clock.AdjustTime(host.Clock.GetUtcNow().AddYears(-1));
            host.Step();
            Assert.InRange(slot.RemainingTimeUntilUnlock(), TimeSpan.FromMinutes(14), TimeSpan.FromMinutes(15));
            Assert.Matches(@"^00:1[45]:\d\d$", slot.refreshDisplayText!.Text);

            host.Clock.Advance(slot.RemainingTimeUntilUnlock());
            host.Step();
            Assert.True(slot.rewardedButton.Owner.IsActive);
        });

    [Theory]
    [InlineData("Duchess", "IN SHOP", "weapon_duchess")]
    [InlineData("Maestro", "ON OFFER", "bundle_maestro")]
    public void A_shop_weapon_leads_to_its_slot(string weapon, string button, string item) => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 21);
        host.OpenTab("Weapons");
        host.Pick(weapon);
        host.Click(button);
        host.Run(1);
        // The button can be pressed only if it is in view, so this shows that the shop scrolled to
        // the slot without help.
        Assert.True(OnScreen.CanPress(Scenes.Find<ShopMenu>()!.RetrieveSlotDisplayById(item)!.buyButton));
    });

    [Fact]
    public void No_run_of_hasty_presses_gives_a_penniless_player_anything() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 30, Dollars(0), Gold(0));
        // The fixed seed repeats the same presses on each run, so a failure can be reproduced.
        var (before, dice) = (Belongings(), new Rng(7));
        for (var press = 0; press < 300; press++)
        {
            // Listed anew for each press, because the last one may have opened, closed or moved
            // controls.
            var controls = OnScreen.Controls.Where(control => IsInTheTabs(control) && OnScreen.CanPress(control)).ToList();
            host.Pointer.Click(controls[dice.Range(0, controls.Count)].RectTransform.ScreenCenter);
            host.Pointer.Scroll(dice.Range(-2, 3));
            host.Step(dice.Range(1, 20));
        }

        Assert.Equal(before, Belongings());

        // Leaves out ad buttons, which may rightly give something, and PLAY, which would leave the
        // menu. What remains are the controls inside tabs and the buttons that switch between
        // them.
        static bool IsInTheTabs(Control control) => control.Find<RewardedButton>() is null && control.Owner.Name != "PLAY"
            && (control.FindInParents<MenuTab>() is not null || control.Find<MenuSelectionButton>() is not null);

        // Puts holdings, hero, health, customization and weapon levels into one text, so a change
        // to one of them breaks the comparison.
        static string Belongings() => string.Join(' ',
        [
            $"{Holdings} {Player.CurrentCharacterId} {Player.GetPlayerMaxHealth()}",
            .. Player.CurrentCustomizationProgression.Progression.Select(item => item.Serialize()),
            .. Player.CurrentWeaponProgression.Progressions.Select(weapon => $"{weapon.level}{weapon.isLocked}"),
        ]);
    });

    /// <summary>Checks the price shown, and presses twice, as an eager player does.</summary>
    private static void Confirm(HeadlessHost host, int price)
    {
        Assert.Equal($"{price}", ShopMenuConfirmationPopup.ConfirmationPopup!.textPrice.Text);
        host.Click("Confirm");
        // The pointer still rests where Confirm was; this second press must not buy again, which
        // the callers see from the totals.
        host.Pointer.Click(Input.PointerPosition);
    }

    /// <summary>
    /// Predicts the holdings after a purchase: takes off the price, then adds each item of a
    /// bundle, or the single item. An item paid for with an ad costs no currency.
    /// </summary>
    private static (int, int, int, string) After(BuyableShopItem item)
    {
        var held = Holdings;
        if (item.price.type == ShopCatalog.Price.PriceType.InGameCurrency)
            Add(item.price.currency, -item.price.amount);

        IEnumerable<ShopItem?> goods =
            item is BundleItem bundle ? bundle.contentIds.Select(ShopCatalog.Instance.GetBundleContentItem) : [item];
        foreach (var good in goods)
        {
            held.Kits += (good as BuyableMedikitItem)?.count ?? 0;
            // A weapon is equipped when bought, so it replaces the one held; other goods leave it
            // as it is.
            held.Weapon = (good as BuyableWeaponItem)?.WeaponName ?? (good as BundleWeaponItem)?.WeaponName ?? held.Weapon;
            if (good is CurrencyItem pack)
                Add(pack.currencyType, pack.currencyAmount);
            else if (good is CurrencyBundleItem money)
                Add(money.currencyType, money.currencyAmount);
        }

        return held;

        // The conditional picks a reference to one field of held, so the addition changes held
        // itself. A negative amount pays a price.
        void Add(Currencies.CurrencyType currency, int amount) =>
            (currency == Currencies.CurrencyType.Gold ? ref held.Gold : ref held.Dollars) += amount;
    }
}
