/*
 * Plays the chest room and the level keys that open it, from shooting a jug to seeing a prize in
 * the wallet. Most tests boot to the menu with a stored number of keys, click through the real
 * screens and compare the player's holdings with what is displayed. Tests about winning keys enter
 * a level through EnterLevelWithJugs, which puts jugs into the player's next level.
 */
using Corlisk.Content;
using Lumora;
using static Corlisk.ChestRoomDatabase;
using static Corlisk.Currencies;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

public sealed class ChestRoomTests
{
    /// <summary>
    /// Adds up the holdings a case can pay into, so that a prize shows as a rise whichever of them
    /// it lands in.
    /// </summary>
    private static int Wealth =>
        Player.GetCurrencyAmount(CurrencyType.Dollars) + Player.GetCurrencyAmount(CurrencyType.Gold) + Player.HealthKitAmount;

    [Fact]
    public void Nine_keys_from_two_offers_pay_what_the_cases_show_and_end_with_the_hat() => Launch.Fresh(host =>
    {
        host.BootToMenu(6, Keys(3));
        var (hat, before) = (ChestRoomDatabase.Instance.GetHatPrize()!, Wealth);
        host.Click("Keys");
        for (var number = 1; number <= 9; number++)
        {
            host.Click($"Suitcase {number}");
            // Three keys open three cases, so the player runs out after cases 3 and 6, and trying
            // case 9 then leads to the offer.
            if (number is not (3 or 6))
                continue;

            host.Click("Suitcase 9");
            host.Click("MORE KEYS");
            // A skipped ad must pay nothing, which the zero below confirms; the second offer is
            // watched to its end and pays for the next three cases.
            host.Click("Skip ad");
            host.See($"X{number / 3 + 1}");
            Assert.Equal(0, Player.ChestRoomKeysAmount);
            host.Click("MORE KEYS");
            host.Run(LocalAdNetwork.AdSeconds + 1);
        }

        host.Run(4);
        // Eight cases show an amount such as "+50", and these must add up to the gain in wealth.
        // The ninth gives the hat, which has no amount and is checked as an unlocked item.
        var shown = OnScreen.Texts.Where(text => text[0] == '+').Select(int.Parse).ToList();
        Assert.Equal((8, Wealth - before, 0), (shown.Count, shown.Sum(), Player.ChestRoomKeysAmount));
        Assert.True(Player.CurrentCustomizationProgression.GetItemProgression(hat.id)!.IsAvailable);
        Assert.Null(OnScreen.Find("MORE KEYS"));
        Assert.All(Scenes.Find<CurrencyPanel>()!.currencies, c => Assert.Equal(Player.GetCurrencyAmount(c.currencyType), c.DisplayedValue));

        host.Click("Leave");
        host.Click("Keys");
        host.See("NOT ENOUGH KEYS");
    });

    [Fact]
    public void Leaving_while_a_case_shakes_still_brings_its_prize_to_the_wallet() => Launch.Fresh(host =>
    {
        host.BootToMenu(6, Keys(3));
        // Kits have no counter on the currency panel, so drawing one would leave nothing there to
        // compare.
        ChestRoomDatabase.Instance.prizes.items.RemoveAll(entry => entry.item.priceType == ChestRoomPrize.PriceType.HealthKit);
        host.Click("Keys");
        host.Click("Suitcase 1");
        host.Click("Leave");
        host.Run(3);

        Assert.Equal(Wealth - Player.HealthKitAmount, Scenes.Find<CurrencyPanel>()!.currencies.Sum(counter => counter.DisplayedValue));
    });

    [Fact]
    public void A_crash_while_a_case_shakes_keeps_the_prize()
    {
        using var data = new TemporaryFolder();
        // The wealth is returned from the first launch because the player's state has to be read
        // while that launch is running.
        var before = Launch.Fresh(host =>
        {
            host.BootToMenu(6, Keys(3));
            var wealth = Wealth;
            host.Click("Keys");
            host.Click("Suitcase 5");
            host.Crash();
            return wealth;
        }, data.Path);

        Launch.Fresh(host =>
        {
            // Nothing is passed to LoadProfile, so it reads what the crashed launch stored: one of
            // three keys spent, and the prize already paid although its animation had not ended.
            Assert.Equal(2, host.LoadProfile().ChestRoomKeysAmount);
            Assert.True(Wealth > before);
        }, data.Path);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_flying_kit_calls_back_and_is_removed(bool displayed) => Launch.Fresh(host =>
    {
        host.BootToMenu();
        var panel = Scenes.Find<MenuHealthKitPanel>()!;
        // Flying kits are children of the panel, so an equal count afterwards shows that they were
        // removed. A hidden panel must still make the three callbacks, or a caller waiting for
        // them would hang.
        var (parts, landed) = (panel.Transform.Children.Length, 0);
        if (!displayed)
            panel.Disappear();

        panel.PlayAddHealthKitAnimation(1, 3, Kit.Group(), () => landed++);
        host.Run(3);

        Assert.Equal((3, parts), (landed, panel.Transform.Children.Length));
        Assert.Equal(displayed, OnScreen.Find("Health kits") is not null);
    });

    /// <summary>
    /// The cases fit a gap of at least five levels since the last key and fewer than three keys
    /// held. Level 8 after 4 is too early and 9 after 4 is due; with -1 for no key taken, level 4
    /// is the first that is due.
    /// </summary>
    [Theory]
    [InlineData(3, 0, -1, false)]
    [InlineData(4, 2, -1, true)]
    [InlineData(4, 3, -1, false)]
    [InlineData(8, 0, 4, false)]
    [InlineData(9, 0, 4, true)]
    public void A_level_offers_a_key_only_when_one_is_due(int level, int keys, int lastTaken, bool expected) => Launch.Fresh(host =>
    {
        host.BootToMenu(level, Keys(keys));
        SaveValue(CooldownType.KeyTaken, lastTaken, triggerSave: false);
        Assert.Equal(expected, EnterLevelWithJugs(host, 1)[0].Owner.IsActive);
    });

    [Fact]
    public void Each_shot_jug_pays_one_key_at_the_win_and_never_again() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 6);
        // A jug shot in a level that is not won pays nothing, and the last round shows that jugs
        // paid for once are not paid for again.
        Play(jugsShot: 1, won: false);
        Assert.Equal(0, Player.ChestRoomKeysAmount);
        Play(jugsShot: 2, won: true);
        Assert.Equal((2, 6), (Player.ChestRoomKeysAmount, GetLastLevelIndexForCooldown(CooldownType.KeyTaken)));
        Play(jugsShot: 0, won: true);
        Assert.Equal(2, Player.ChestRoomKeysAmount);

        void Play(int jugsShot, bool won)
        {
            EnterLevelWithJugs(host, jugsShot).ForEach(jug => jug.React());
            host.Run(3);
            if (won)
                Assert.True(LevelInstance.Instance.RequestState(LevelInstance.LevelState.Finished));
            GameManager.Instance.LoadMainMenu();
            host.WaitForScene();
        }
    });

    [Fact]
    public void A_key_won_in_a_fight_is_shown_clear_of_the_warning_to_take_cover() => Launch.Fresh(host =>
    {
        host.BootToMenu(level: 6);
        EnterLevelWithJugs(host, 1)[0].React();
        host.Run(1);
        // The warning is switched on by hand, since this test does not wait for an opponent to
        // spot the player.
        var shown = Scenes.Find<PlayerSpottedDisplay>()!.dangerTextObject;
        shown.SetActive(true);
        host.Step();
        var warning = (RectTransform)shown.Transform;
        var slots = Scenes.Find<KeyObtainingPanel>()!.keyCounterButton;
        Assert.True(slots.ContainsScreenPoint(slots.ScreenCenter));

        // Screen height grows upwards, so Y is the foot of the warning and Top the head of the
        // slots: a top of 300 under a foot of 320 passes.
        var (warningBottom, slotsTop) = (warning.LocalToScreen(warning.Rect).Y, slots.LocalToScreen(slots.Rect).Top);
        Assert.True(slotsTop < warningBottom, $"The key slots reach {slotsTop}, over the warning's foot at {warningBottom}");
    });

    /// <summary>
    /// The numbers must stay ints, because Store chooses the kind of preference from the value's
    /// type.
    /// </summary>
    private static (string, object)[] Keys(int count) => [("CONSUMABLE_KEYS_COUNT", count), ("FLAG_ObtainedKey", 1)];

    private static List<ChestRoomKey> EnterLevelWithJugs(HeadlessHost host, int count)
    {
        List<ChestRoomKey> jugs = [];
        var level = Player.CurrentLevelProgression;
        // The scene must be defined under the level's name before LoadLevel asks for it. The
        // callback fills the list while the scene is built, so the jugs exist only after
        // WaitForScene. The layout is the same file whatever the level.
        Scenes.Define(GameManager.Instance.GetLevel(level).LevelName, () =>
        {
            jugs.AddRange(Enumerable.Range(0, count).Select(_ => Breakables.KeyJug.Copy()));
            LevelScene.Build(Levels.Read(Path.Combine(App.Host.ContentFolder, "levels", "Level_A1.yaml")));
        });
        GameManager.Instance.LoadLevel(level);
        host.WaitForScene();
        return jugs;
    }
}
