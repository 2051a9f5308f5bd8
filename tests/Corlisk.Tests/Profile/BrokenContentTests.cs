using System.Text.RegularExpressions;

namespace Corlisk.Tests;

/// <summary>The shipped content with one file broken: what the game does with it, and the one line that tells why.</summary>
public sealed class BrokenContentTests
{
    private const string Damaged = "THIS LEVEL IS DAMAGED AND CANNOT BE PLAYED.";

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
    [InlineData("settings/PlayerState.yaml", "CH01", "CH99", "settings/PlayerState.yaml:2: there is no hero 'CH99'")]
    [InlineData(
        "settings/Catalogues/CityDatabase.yaml",
        "Cities/SaintOrrin",
        "Cities/Atlantis",
        "settings/Catalogues/CityDatabase.yaml:1: There is no Template of CityMap named 'Cities/Atlantis'.")]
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
        using var content = ContentCopy.Broken(file, sound, planted);
        host.AllowErrors();

        var thrown = Record.Exception(() =>
        {
            Boot.Start();
            host.RunUntil(() => App.IsQuitRequested || Flow is { CurrentState: not GameManager.State.Starting, IsChangingScene: false });
        });

        Assert.Equal(line, (thrown as ContentException ?? App.Fault)?.Message);
        Assert.True(thrown is ContentException || App.IsQuitRequested, "The game goes no further.");
    });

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
    public void A_broken_level_is_refused_to_the_player_who_stays_in_a_usable_menu(string? sound, string planted, string problem) =>
        Launch.Fresh(host =>
        {
            using var content = ContentCopy.Broken("levels/Level_A3.yaml", sound, planted);
            host.BootToMenu(level: 2);

            host.Click("PLAY");
            host.RunUntil(() => PopupWindow.Instance.IsDisplayingPopup);
            host.See(Damaged);
            host.Click("Accept");
            host.WaitForMenu();

            var refusal = Assert.Single(host.Log, entry => entry is { Severity: Severity.Error, Exception: ContentException });
            Assert.Matches($@"^ContentException: levels/Level_A3\.yaml:\d+: .*{Regex.Escape(problem)}", refusal.Message);
            host.ExpectError("levels/Level_A3.yaml");
            Assert.Equal(GameManager.State.MainMenu, Flow.CurrentState);
            host.RunUntil(() => OnScreen.Find("PLAY") is not null);
        });

    private static GameManager Flow => GameManager.Instance;
}
