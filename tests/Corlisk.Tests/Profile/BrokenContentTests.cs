/*
 * Breaks one file in a copy of the content and checks how the game answers, which depends on when
 * it reads the file. Damaged settings, or a missing icon, must stop the start with one exact
 * message. A damaged level must let the game reach its menu and be refused only once PLAY is
 * clicked. Both tests make the copy before the boot and hold it until their launch ends. The
 * messages for settings carry line numbers of the shipped files, so adding or removing lines there
 * can shift what the rows expect.
 */
using System.Text.RegularExpressions;

namespace Corlisk.Tests;

/// <summary>The shipped content with one file broken: what the game does with it, and the one line that tells why.</summary>
public sealed class BrokenContentTests
{
    /// <summary>
    /// The player gets this one text whatever is wrong with the level; the file, line and problem
    /// go to the log.
    /// </summary>
    private const string Damaged = "THIS LEVEL IS DAMAGED AND CANNOT BE PLAYED.";

    /// <summary>
    /// Each row gives the file, the text to find, its replacement and the whole message. With no
    /// text to find, the replacement becomes the whole file; with neither, the file is absent. A
    /// message has a line number only where an entry is left to point to: a missing file has none,
    /// nor has 'Heavy' once its entry is renamed 'Hulk'. NaN and 1e39 pass a plain check for values
    /// below 0: comparisons with NaN are false, and 1e39 exceeds the largest float, about 3.4e38,
    /// and becomes infinity.
    /// </summary>
    [Theory]
    [InlineData("settings/GameManager.yaml", null, "", "settings/GameManager.yaml:1: it names no main menu")]
    [InlineData("settings/GameManager.yaml", null, null, "settings/GameManager.yaml: the file is missing")]
    [InlineData("settings/PlayerState.yaml", null, null, "settings/PlayerState.yaml: the file is missing")]
    [InlineData("settings/OpponentArchetypes.yaml", null, null, "settings/OpponentArchetypes.yaml: the file is missing")]
    [InlineData("settings/AudioData.yaml", null, null, "settings/AudioData.yaml: the file is missing")]
    [InlineData("settings/CorliskEventsManager.yaml", null, null, "settings/CorliskEventsManager.yaml: the file is missing")]
    [InlineData("icons/heart.svg", null, null, "icons/heart.svg: the file is missing")]
    [InlineData(
        "settings/GameManager.yaml",
        "{ sceneName: MainMenu }",
        "{ sceneName: MainMenu",
        "settings/GameManager.yaml:3: The text breaks off here, or is not well-formed YAML.")]
    [InlineData(
        "settings/Catalogues/WeaponList.yaml", "price: 0", "price: [0]", "settings/Catalogues/WeaponList.yaml:10: Expected Int32, but found '[ 0 ]'.")]
    [InlineData(
        "settings/Catalogues/WeaponList.yaml",
        "rateOfFire: 220",
        "rateOfFire: -220",
        "settings/Catalogues/WeaponList.yaml:13: Bulldog needs a rate of fire above 0, and a damage and a magazine of at least 1")]
    [InlineData(
        "settings/Catalogues/WeaponList.yaml",
        "&rounds1 [{ level: 4, value: 1 }",
        "&rounds1 [{ level: 4, value: -9 }",
        "settings/Catalogues/WeaponList.yaml:13: Bulldog's upgrades leave it at level 4 with a rate of fire of 0 or less, or a damage or a magazine below 1")]
    [InlineData(
        "settings/Catalogues/WeaponList.yaml",
        "&rate10 [{ level: 3, value: 10 }",
        "&rate10 [{ level: 3, value: NaN }",
        "settings/Catalogues/WeaponList.yaml:13: Bulldog's upgrades leave it at level 3 with a rate of fire of 0 or less, or a damage or a magazine below 1")]
    [InlineData(
        "settings/Catalogues/CharacterStatsDatabase.yaml",
        "&health15 [\n        { level: 2, value: 15 }",
        "&health15 [\n        { level: 2, value: -300 }",
        "settings/Catalogues/CharacterStatsDatabase.yaml:5: CH01's upgrades leave him at level 2 with no health, or a reload speed that is no number")]
    [InlineData(
        "settings/Catalogues/CharacterStatsDatabase.yaml",
        "reloadSpeed: 100",
        "reloadSpeed: NaN",
        "settings/Catalogues/CharacterStatsDatabase.yaml:5: CH01's upgrades leave him at level 1 with no health, or a reload speed that is no number")]
    [InlineData("settings/PlayerState.yaml", "CH01", "CH99", "settings/PlayerState.yaml:2: there is no hero 'CH99'")]
    [InlineData(
        "settings/DailyBonusCalendar.yaml",
        "currencyAmount: 200,",
        "currencyAmount: -200,",
        "settings/DailyBonusCalendar.yaml:3: Day1 gives -200: a gift needs an amount above 0")]
    [InlineData(
        "settings/DailyBonusCalendar.yaml",
        "amount: 4,",
        "amount: 0,",
        "settings/DailyBonusCalendar.yaml:7: Day5 gives 0: a gift needs an amount above 0")]
    [InlineData(
        "settings/DailyBonusCalendar.yaml",
        "currencyAmount: 50,",
        "currencyAmount: -50,",
        "settings/DailyBonusCalendar.yaml:13: Day7 gives -50: a gift needs an amount above 0")]
    [InlineData("settings/DailyBonusCalendar.yaml", null, null, "settings/DailyBonusCalendar.yaml: the file is missing")]
    [InlineData(
        "settings/Catalogues/CityDatabase.yaml",
        "Cities/SaintOrrin",
        "Cities/Atlantis",
        "settings/Catalogues/CityDatabase.yaml:1: There is no Template of CityMap named 'Cities/Atlantis'.")]
    [InlineData(
        "settings/Cities/PortCalloway.yaml",
        "[[-640, -440], [-380, -390], [-110, -480], [170, -410], [400, -450], [460, -760], [370, -960], [430, -1230],\n            [170, -1410], [-150, -1360], [-430, -1420], [-680, -1220], [-590, -940], [-700, -700]]",
        "[[-640, -440], [-640, -440], [-640, -440]]",
        "settings/Cities/PortCalloway.yaml:8: The shore of Rail Yards encloses no land: it needs three corners or more that are numbers and not all in a line.")]
    [InlineData(
        "settings/Cities/PortCalloway.yaml",
        "shore: [[-380, -390], [-110, -480], [170, -410]",
        "shore: [[-380, -390], [-110, NaN], [170, -410]",
        "settings/Cities/PortCalloway.yaml:16: The shore of The Docks encloses no land: it needs three corners or more that are numbers and not all in a line.")]
    [InlineData(
        "settings/Cities/PortCalloway.yaml",
        "[[640, -1000], [800, -820], [1040, -880], [1080, -1130], [860, -1260], [660, -1200]]",
        "[[640, -1000], [800, -1000], [1040, -1000]]",
        "settings/Cities/PortCalloway.yaml:32: Shore 2 of the countryside encloses no land: it needs three corners or more that are numbers and not all in a line.")]
    [InlineData(
        "settings/Catalogues/ChestRoomDatabase.yaml",
        "weight: 15, item: { priceType: Dollars",
        "weight: -30, item: { priceType: Dollars",
        "settings/Catalogues/ChestRoomDatabase.yaml:7: a prize of Dollars has a weight below 0")]
    [InlineData(
        "settings/Catalogues/ShopCatalog.yaml",
        "amount: 200 }",
        "amount: -200 }",
        "settings/Catalogues/ShopCatalog.yaml:6: bundle_maestro lacks a price, its currency or its refresh")]
    [InlineData(
        "settings/Catalogues/LevelMetaDatabase.yaml",
        "Level_A7",
        "Level_Z7",
        "settings/Catalogues/LevelMetaDatabase.yaml:6: there is no level 'Level_Z7'")]
    [InlineData("settings/OpponentArchetypes.yaml", "Heavy:", "Hulk:", "settings/OpponentArchetypes.yaml: there is no archetype 'Heavy'")]
    [InlineData("settings/OpponentArchetypes.yaml", "lifepoints: 20", "lifepoints: 0", "settings/OpponentArchetypes.yaml:6: Thug has no life to lose")]
    [InlineData("settings/OpponentArchetypes.yaml", "agentSpeed: 4.6", "agentSpeed: -4.6", "settings/OpponentArchetypes.yaml:26: Gunner cannot move")]
    [InlineData(
        "settings/OpponentArchetypes.yaml", "lifepoints: 20", "lifepoints: 1e39", "settings/OpponentArchetypes.yaml:6: Thug has a life too large to be lost")]
    [InlineData(
        "settings/OpponentArchetypes.yaml",
        "attackDamages: 24",
        "attackDamages: -24",
        "settings/OpponentArchetypes.yaml:33: Gunner needs a damage of 0 or more")]
    [InlineData(
        "settings/OpponentArchetypes.yaml",
        "attackDamages: 20",
        "attackDamages: NaN",
        "settings/OpponentArchetypes.yaml:14: Thug needs a damage of 0 or more")]
    [InlineData(
        "settings/AudioData.yaml",
        "audioObjects:",
        "audioObjects: [",
        "settings/AudioData.yaml:5: While parsing a node, did not find expected node content.")]
    [InlineData(
        "settings/Lumora/LMMainSettings.yaml",
        "logLevel: None",
        "logLevel: [None]",
        "settings/Lumora/LMMainSettings.yaml:4: Expected LogLevel, but found '[ None ]'.")]
    [InlineData(
        "settings/AudioData.yaml",
        "delay: 0.12",
        "delay: -0.12",
        "settings/AudioData.yaml:92: Human_Death needs a delay of 0 or more")]
    [InlineData(
        "settings/AudioData.yaml",
        "clips: [Sniper]",
        "clips: []",
        "settings/AudioData.yaml:58: Sfx_Weapons_Sniper_Shoot has no clip")]
    [InlineData(
        "settings/AudioData.yaml",
        "          mixerGroup: Music\n",
        "",
        "settings/AudioData.yaml:97: Music is in no mixer group, so no switch silences it")]
    [InlineData(
        "settings/AudioData.yaml",
        "volume: 0.85",
        "volume: -0.85",
        "settings/AudioData.yaml:58: Sfx_Weapons_Sniper_Shoot needs a volume of 0 or more")]
    [InlineData(
        "settings/AudioData.yaml",
        "clips: [Sniper], volume: 0.85",
        "clips: [Sniper], volume: 0.85, randomPitch: false, pitch: 0",
        "settings/AudioData.yaml:58: Sfx_Weapons_Sniper_Shoot needs a pitch above 0")]
    [InlineData(
        "settings/AudioData.yaml",
        "minMaxPitch: [0.94, 1.06]",
        "minMaxPitch: [0, 1.06]",
        "settings/AudioData.yaml:48: Sfx_Weapons_Pistol_Shoot needs a pitch above 0")]
    [InlineData(
        "settings/AudioData.yaml",
        "clips: [Sniper], volume: 0.85",
        "clips: [Sniper], volume: 0.85, instanceMaxCount: 0",
        "settings/AudioData.yaml:58: Sfx_Weapons_Sniper_Shoot needs a limit of at least one play at once")]
    [InlineData(
        "settings/AudioData.yaml",
        "minDistance: 12",
        "minDistance: -12",
        "settings/AudioData.yaml:80: Sfx_Opponent_Pistol_Shoot needs a blend from 0 to 1, "
            + "and a nearest distance above 0 and no farther than its farthest")]
    public void Settings_that_the_game_cannot_start_with_stop_it_with_the_file_and_the_line(
        string file, string? sound, string? planted, string line) => Launch.Fresh(host =>
    {
        // The text to find must match the shipped file to the letter, with its line breaks and
        // indentation, as the row for the shore of Rail Yards does.
        using var content = ContentCopy.Broken(file, sound, planted);
        host.AllowErrors();

        // A refusal can arrive in two ways: as an exception out of the start or of a frame, or as
        // a fault that the app keeps while it asks to quit. Recording the exception lets the
        // assertions below treat both alike.
        var thrown = Record.Exception(() =>
        {
            Boot.Start();
            // The second condition ends the wait when the game does start in spite of the damage,
            // so that the assertions fail with a clear result. Until the manager exists Flow is
            // null, which the pattern does not match, so the wait goes on.
            host.RunUntil(() => App.IsQuitRequested || Flow is { CurrentState: not GameManager.State.Starting, IsChangingScene: false });
        });

        // A thrown ContentException comes first. An exception of another type turns into null here
        // and gives way to the app's fault; if there is none, the message is null and the row
        // fails.
        Assert.Equal(line, (thrown as ContentException ?? App.Fault)?.Message);
        // The right message is not enough: a fault could be noted while the game plays on. Either
        // the exception came out of the start, or a quit was requested.
        Assert.True(thrown is ContentException || App.IsQuitRequested, "The game goes no further.");
    });

    /// <summary>
    /// These rows all damage Level_A3 and expect only a part of the message. They tell apart kinds
    /// of emptiness: '[]' is a wave with nobody in it, '~' is a null opponent within a wave, a bare
    /// '-' is a null wave, and 'waves: []' leaves the encounter without any wave. The row with no
    /// text to find replaces the whole file with its setting alone, so no encounters remain. In the
    /// rows with 'up', -3 is reported as 3 m below the street.
    /// </summary>
    [Theory]
    [InlineData("\n    waves:", "\n    wavez:", "EncounterPlan has no 'wavez'.")]
    [InlineData("[{ at: [-3.2, 12]", "[{ at: [-3.2, 12]]", "did not find expected ',' or '}'")]
    [InlineData("archetype: Heavy", "archetype: Hevy", "'Hevy' is unknown")]
    [InlineData("[{ at: [-1.4, 14], archetype: Gunner }, { at: [1.6, 14] }]", "[]", "Encounter 1 has a wave with nobody in it.")]
    [InlineData("[{ at: [-1.4, 14], archetype: Gunner }, { at: [1.6, 14] }]", "[{ at: [-1.4, 14], archetype: Gunner }, ~]", "Expected OpponentPlan")]
    [InlineData("[{ at: [-1.4, 14], archetype: Gunner }, { at: [1.6, 14] }]", "\n      -", "Expected OpponentPlan[]")]
    [InlineData(
        "waves:\n      - [{ at: [-3.2, 12], behind: barrels }, { at: [3.4, 12], behind: trunks }]\n      - [{ at: [-1.4, 14], archetype: Gunner }, { at: [1.6, 14] }]",
        "waves: []",
        "Encounter 1 has nobody to fight")]
    [InlineData(null, "setting: RailYard\n", "The level has no encounters.")]
    [InlineData("{ at: [-3.2, 12], behind: barrels }", "{ at: [1000, 11], behind: barrels }", "has an opponent at [1000, 11], outside the street")]
    [InlineData("{ at: [2, 21], behind: crateStack, side: Left }", "{ at: [2, 21], behind: crateStack, side: Left, up: -3 }", "Encounter 2 has its cover 3 m below the street")]
    [InlineData("{ at: [2.2, 12] }", "{ at: [2.2, 12], on: platform, up: -0.5 }", "Encounter 2 has an opponent on a platform 0.5 m below the street")]
    [InlineData("{ name: cart, at: [-4.8, 7], turn: 60 }", "{ name: cart, at: [NaN, 7], turn: 60 }", "Encounter 1 has a cart whose at is not a finite number.")]
    [InlineData("{ name: truck, at: [5.4, 14], turn: 185 }", "{ name: truck, at: [5.4, 14], turn: 1e39 }", "Encounter 2 has a truck whose turn is not a finite number.")]
    [InlineData("{ name: dustbin, at: [4.6, 8] }", "{ name: dustbin, at: [4.6, 8], up: -1e39 }", "Encounter 1 has a dustbin whose up is not a finite number.")]
    public void A_broken_level_is_refused_to_the_player_who_stays_in_a_usable_menu(string? sound, string planted, string problem) =>
        Launch.Fresh(host =>
        {
            using var content = ContentCopy.Broken("levels/Level_A3.yaml", sound, planted);
            // The level count must be one at which PLAY loads Level_A3, or the damage would never
            // be met. Reaching the menu at all shows that a broken level does not stop the start.
            host.BootToMenu(level: 2);

            host.Click("PLAY");
            // The level is read after the click, so the refusal takes some frames to show.
            host.RunUntil(() => PopupWindow.Instance.IsDisplayingPopup);
            host.See(Damaged);
            host.Click("Accept");
            host.WaitForMenu();

            // Exactly one such entry may be in the log: a refusal reported twice fails as much as
            // one not reported.
            var refusal = Assert.Single(host.Log, entry => entry is { Severity: Severity.Error, Exception: ContentException });
            // Any line number is accepted, so the level can be edited without touching the rows.
            // The problem is escaped because it holds signs that a pattern would interpret:
            // unescaped, '[1000, 11]' would match a single character. As '.' stops at a line
            // break, the problem must stand on the first line of the message.
            Assert.Matches($@"^ContentException: levels/Level_A3\.yaml:\d+: .*{Regex.Escape(problem)}", refusal.Message);
            host.ExpectError("levels/Level_A3.yaml");
            Assert.Equal(GameManager.State.MainMenu, Flow.CurrentState);
            // The state alone could be right while the popup or a loading screen still covers the
            // menu; PLAY must be on screen again for the player to go on.
            host.RunUntil(() => OnScreen.Find("PLAY") is not null);
        });

    /// <summary>
    /// Looked up anew at each use, since the manager comes into being only during the boot.
    /// </summary>
    private static GameManager Flow => GameManager.Instance;
}
