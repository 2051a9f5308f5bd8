/*
 * Buys, tries on and equips heroes, outfits and hats in the crew tab, and checks the wallet, the
 * ownership and the looks that follow. The tests act through the pointer helpers of Shopping and
 * read the result from Player, so the screen and the stored state are checked together. Obtain is
 * the common path for getting one item: it works out the expected wallet beforehand, pays with
 * money or ads, then compares. A relaunch over the same folder shows what was saved.
 */
using static Corlisk.AvatarCustomizationDatabase;
using static Corlisk.Tests.Shopping;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class CrewTabTests
{
    private static AvatarCustomizationDatabase Catalogue => AvatarCustomizationDatabase.Instance;

    /// <summary>
    /// Hero, outfit and hat as the player data holds them, which picking an item to try on does not
    /// change by itself.
    /// </summary>
    private static (string, string, string) Worn => (Player.CurrentCharacterId, Player.CurrentOutfitId, Player.CurrentHatId);

    [Fact]
    public void Every_hero_outfit_and_hat_can_be_had_at_its_price_and_survives_a_relaunch()
    {
        using var data = new TemporaryFolder();
        var (worn, wallet) = Launch.Fresh(host =>
        {
            host.BootToMenu(level: 4, Dollars(100_000), Gold(5000));
            host.OpenTab("Crew");
            foreach (var hero in Catalogue.characterModelItems)
            {
                Obtain(host, hero, "HIRE", "");
                foreach (var outfit in Catalogue.GetOutfitItems(hero.id))
                {
                    Obtain(host, outfit, "Buy outfit", "Free outfit");
                    // Putting on an outfit also puts on the hat that goes with it. Hats are
                    // therefore bought after the outfits, or the next outfit would replace them.
                    Assert.Equal((hero.id, outfit.id, Looks.Outfit(outfit.id).Hat), Worn);
                }
            }

            foreach (var hat in Catalogue.hatsItems)
            {
                Obtain(host, hat, "Buy hat", "Free hat");
                Assert.Equal(hat.id, Player.CurrentHatId);
            }

            // Ends the launch abruptly, so the next one can only find what was saved at the time
            // of each purchase.
            host.Crash();
            return (Worn, Wallet);
        }, data.Path);

        Launch.Fresh(host =>
        {
            host.LoadProfile();
            Assert.Equal((worn, wallet), (Worn, Wallet));
            Assert.All(Catalogue.AllItems, item => Assert.True(Owns(item.id), item.id));
        }, data.Path);
    }

    [Theory]
    [InlineData("CH02", "HIRE", "Not enough money!")]
    [InlineData("CH01_2", "Buy outfit", "NOT ENOUGH MONEY")]
    [InlineData("Crown", "Buy hat", "NOT ENOUGH MONEY")]
    public void Trying_on_is_free_but_too_little_money_buys_nothing(string item, string button, string message) => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 4, Dollars(5), Gold(5));
        host.OpenTab("Crew");
        host.Pick(item);
        host.Click(button);
        host.See(message);
        // Five of each currency is below every price tried here, so the starting looks and the
        // wallet must be untouched.
        Assert.Equal((("CH01", "CH01_1", "Fedora"), (5, 5), false), (Worn, Wallet, Owns(item)));
    });

    [Fact]
    public void What_is_not_for_sale_does_not_keep_the_last_buy_button() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 4, Dollars(100_000));
        host.OpenTab("Crew");
        host.Pick("Boater");
        // Picked straight after a hat that does have a buy button, to show that the button goes
        // away.
        host.Pick("Cloche");
        Assert.Null(OnScreen.Find("Buy hat"));

        host.Pick("CH01_2");
        host.Pick("CH02");
        // CH02 has been picked but not hired, so its outfit must not offer the button seen on
        // CH01_2.
        host.Pick("CH02_2");
        Assert.Null(OnScreen.Find("Buy outfit"));
    });

    [Fact]
    public void Upgrades_are_paid_for_then_offered_for_an_ad_and_the_last_one_clears_the_dot() => Launch.Fresh(host =>
    {
        // The stored text gives the hero, level 8, the outfit and the hat. With no money the next
        // upgrade is offered for an ad.
        host.BootToMenu(level: 4, Dollars(0), (SaveManager.CharacterDataId, "CH01:8:CH01_1:Fedora"));
        var dot = Scenes.Find<CharacterMenu>()!.characterMenuSelectButton.notificationObject;
        host.OpenTab("Crew");
        host.Click("Free upgrade");
        host.FinishAd();
        host.See("Lv. 9");
        Assert.False(dot.ActiveSelf);

        // The cost is read at level 9, so exactly 50,000 must remain after the upgrade to 10. With
        // that much left, the missing button and dot can only mean that no upgrade is left.
        Player.AddCurrency(Player.GetCharacterUpgradeCost("CH01") + 50_000, Currencies.CurrencyType.Dollars);
        Assert.True(dot.ActiveSelf);
        host.Click("UPGRADE");
        host.See("Lv. 10");
        Assert.Equal((50_000, false, null), (Wallet.Dollars, dot.ActiveSelf, OnScreen.Find("UPGRADE")));
    });

    [Fact]
    public void What_is_equipped_is_seen_in_the_next_level() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 2, Dollars(100_000), ("Typewriter", 1));
        host.OpenTab("Crew");
        host.Pick("CH02");
        host.Click("HIRE");
        host.Pick("CH02_2");
        host.Click("Buy outfit");
        host.OpenTab("Weapons");
        host.Pick("Typewriter");
        host.Click("EQUIP");
        host.OpenTab("Map");
        host.Click("PLAY");
        // The level takes time to load; the weapon's presence tells that the hero has been built.
        host.RunUntil(() => Scenes.Find<PlayerWeapon>() is not null);

        var hero = Scenes.Find<PlayerGameplayModel>()!;
        var meshes = hero.FindAllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.mesh);
        Assert.Contains(Looks.Outfit("CH02_2").BodyMesh, meshes);
        // No hat was picked, so this one must have come with the outfit.
        Assert.Contains(Hats.Mesh("Panama"), meshes);
        Assert.Equal("Typewriter", hero.FindInChildren<PlayerWeapon>()!.weaponName);
    });

    /// <summary>
    /// Gets an item by whatever its price asks and leaves it equipped. An item already owned is
    /// only picked and must cost nothing.
    /// </summary>
    private static void Obtain(HeadlessHost host, Item item, string buyButton, string adButton)
    {
        var (expected, price) = (Wallet, item.price);
        host.Pick(item.id);
        if (!Owns(item.id) && price.type == Price.PriceType.InGameCurrency)
        {
            host.Click(buyButton);
            var isGold = price.currency == Currencies.CurrencyType.Gold;
            expected = (expected.Dollars - (isGold ? 0 : price.currencyAmount), expected.Gold - (isGold ? price.currencyAmount : 0));
        }

        // Counts down the ads still to watch: a price of 3 shows 3/3, 2/3 and 1/3. After a
        // purchase with money the item is owned and the loop is skipped.
        for (var left = Owns(item.id) ? 0 : price.rewardedCounter; left > 0; left--)
        {
            host.See($"{left}/{price.rewardedCounter}");
            host.Click(adButton);
            host.FinishAd();
        }

        // The id stands on both sides only to name the item when the comparison fails.
        Assert.Equal((item.id, true, expected), (item.id, Owns(item.id), Wallet));
    }
}
