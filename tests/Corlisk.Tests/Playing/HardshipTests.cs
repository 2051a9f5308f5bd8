/*
 * Damages what the game has saved and checks that whatever is still readable survives and the game
 * goes on. The tests usually follow one path: a launch fills a temporary folder or a set of stored
 * values, the test garbles some of it, and another launch starts from the result. Profile, files
 * and log are then compared with values noted before the damage. Errors may be logged where a test
 * allows them, but exceptions in the log fail it.
 */
using Corlisk.Autoplay;

namespace Corlisk.Tests;

public sealed class HardshipTests
{
    private const string Dollars = "CURRENCY_DOLLARS_ID";

    [Theory]
    [InlineData("x:-1:|;NaN|")]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void With_every_other_key_and_file_garbled_the_game_keeps_level_and_money_and_can_be_played(object garbage)
    {
        using var data = new TemporaryFolder();
        var dollars = Launch.Fresh(host =>
        {
            new FairPlayer(Session.Start(host, level: 5)).PlayUntil(() => LevelInstance.IsValid());
            App.Shutdown();
            // The app is shut down first, so that the running game cannot put its own values over
            // the garbage. Flush then brings the garbage to disk.
            TestGame.Store([.. Preferences.Keys.Except([SaveManager.LevelProgressionId, Dollars]).Select(key => (key, garbage))]);
            Preferences.Flush();
            return Preferences.GetInt(Dollars);
        }, data);
        var files = Directory.GetFiles(data, "*", SearchOption.AllDirectories);
        // Every other file is overwritten, a backup included, so level and money can only come
        // from the main save.
        foreach (var file in files.Where(file => Path.GetFileName(file) != "preferences.json"))
            File.WriteAllText(file, $"{garbage}");

        Launch.Fresh(host =>
        {
            host.AllowErrors();
            var player = new FairPlayer(Session.Start(host));
            host.RunUntil(() => TestGame.Player.IsLoaded);
            // The stored progress counts from zero: a session started at level 5 holds 4.
            Assert.Equal(4, TestGame.Player.CurrentLevelProgression);
            Assert.Equal(dollars, TestGame.Player.GetCurrencyAmount(Currencies.CurrencyType.Dollars));
            // While there is no level the comparison with null is false, so the player goes on
            // until a fight has cost an opponent.
            Assert.True(player.PlayUntil(() => LevelInstance.Existing?.DeadOpponentsCount > 0));
            Assert.DoesNotContain(host.Log, line => line.Exception is not null);
        }, data);
    }

    [Fact]
    public void Each_key_garbled_in_turn_costs_nothing_that_another_key_holds()
    {
        using var data = new TemporaryFolder();
        var save = Launch.Fresh(host =>
        {
            new FairPlayer(Session.Start(host, level: 8)).Win(1);
            App.Shutdown();
            return Stored();
        }, data);

        // A launch counts itself and stamps dates, whatever was garbled.
        var lasting = save.Intersect(Relaunch(save)).ToDictionary();
        // Guards against a set so small that the check below would prove nothing.
        Assert.Contains(Dollars, lasting);
        Assert.All(save.Keys, key =>
        {
            // Each pass garbles one key in a copy of the save. Entries that are missing or changed
            // afterwards count as lost, and only the garbled key itself may be among them.
            var lost = lasting.Except(Relaunch(new(save) { [key] = "x:-1:|;NaN|" })).Select(entry => entry.Key);
            Assert.Empty(lost.Except([key]));
        });

        static Dictionary<string, object> Stored() => Preferences.Keys.ToDictionary(key => key, key => Preferences.Peek(key)!);

        static Dictionary<string, object> Relaunch(Dictionary<string, object> stored) => Launch.Fresh(host =>
        {
            host.AllowErrors();
            host.BootGame([.. stored.Select(entry => (entry.Key, entry.Value))]);
            Assert.DoesNotContain(host.Log, line => line.Exception is not null);
            App.Shutdown();
            return Stored();
        });
    }

    [Theory]
    [InlineData("""{"CURRENCY_DOLLARS_ID": [1], "PROGRESSION_LEVELCOUNT": true}""")]
    [InlineData("Bulldog: 7.5")]
    public void A_save_of_the_wrong_kinds_gives_way_to_its_backup_which_outlives_the_play(string damage)
    {
        using var data = new TemporaryFolder();
        var (save, backup) = (Path.Combine(data, "preferences.json"), Path.Combine(data, "preferences.backup.json"));
        // Two launches with different values make the save and its backup tell apart which of them
        // was used.
        foreach (var (level, dollars) in new[] { (6, 900), (7, 950) })
            Launch.Fresh(host => host.BootToMenu(level, (Dollars, dollars), ("Bulldog", 3)), data);

        // Read before the save is damaged. Damage that replaces the whole file must bring back the
        // backup's level and money; a single spoilt rank must leave those of the save in place,
        // with the Bulldog back at 3.
        var good = damage.StartsWith('{') ? Keys(backup) : Keys(save);
        var damaged = damage.StartsWith('{') ? damage : File.ReadAllText(save).Replace("\"Bulldog\": 3", "\"Bulldog\": 7.5");
        File.WriteAllText(save, damaged);

        var profile = Launch.Fresh(host =>
        {
            host.BootGame();
            host.WaitForMenu();
            // Twenty seconds of play give the game time to save by itself, which must not spoil
            // the files checked below.
            host.Run(20);
            return (TestGame.Player.CurrentLevelProgression, TestGame.Player.GetCurrencyAmount(Currencies.CurrencyType.Dollars),
                TestGame.Player.CurrentWeaponProgression.GetWeaponLevel("Bulldog"));
        }, data);

        Assert.Equal((good[SaveManager.LevelProgressionId], good[Dollars], 3), profile);
        // The damaged text must be kept word for word beside the save.
        Assert.Equal(damaged, File.ReadAllText(save + ".unreadable1"));
        foreach (var file in new[] { save, backup })
            Assert.Equal((good[SaveManager.LevelProgressionId], good[Dollars], 3), (Keys(file)[SaveManager.LevelProgressionId], Keys(file)[Dollars], Keys(file)["Bulldog"]));

        // Entries that are not numbers are skipped, but a fraction such as 7.5 would make GetInt32
        // throw, so this is only for files expected to be whole.
        static Dictionary<string, int> Keys(string file) => System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)).RootElement
            .EnumerateObject().Where(entry => entry.Value.ValueKind == System.Text.Json.JsonValueKind.Number)
            .ToDictionary(entry => entry.Name, entry => entry.Value.GetInt32());
    }

    [Theory]
    [InlineData(-5, -950)]
    [InlineData(2_000_000, -1)]
    public void Counts_out_of_their_bounds_give_way_to_the_backup_which_the_next_save_keeps(int level, int dollars)
    {
        using var data = new TemporaryFolder();
        var (save, backup) = (Path.Combine(data, "preferences.json"), Path.Combine(data, "preferences.backup.json"));
        foreach (var (earlier, money) in new[] { (6, 900), (7, 950) })
            Launch.Fresh(host => host.BootToMenu(earlier, (Dollars, money)), data);
        var good = Counts(backup);
        // Only the two counts are changed. The file stays valid JSON with numbers of the right
        // kind, so it is their range alone that must be noticed.
        var damaged = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(save))!;
        (damaged[SaveManager.LevelProgressionId], damaged[Dollars]) = (level, dollars);
        File.WriteAllText(save, damaged.ToJsonString());

        var profile = Launch.Fresh(host =>
        {
            host.BootGame();
            host.WaitForMenu();
            // Forces the save that the last check reads; without it the file might still hold the
            // damaged counts.
            Preferences.Flush();
            return (TestGame.Player.CurrentLevelProgression, TestGame.Player.GetCurrencyAmount(Currencies.CurrencyType.Dollars));
        }, data);

        Assert.Equal(good, profile);
        Assert.Equal(good, Counts(save));

        // The var pattern matches whatever it is given and only names the root for use in the
        // tuple, so the default branch is never taken.
        static (int, int) Counts(string file) => System.Text.Json.JsonDocument.Parse(File.ReadAllText(file)).RootElement is var root
            ? (root.GetProperty(SaveManager.LevelProgressionId).GetInt32(), root.GetProperty(Dollars).GetInt32())
            : default;
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_does_not_stop_the_game()
    {
        // What the game writes there is taken by what it cannot write over, as a folder that lets nothing be written would refuse it.
        using var data = new TemporaryFolder();
        // A folder under the name of a file makes writing that file fail.
        foreach (var folder in new[] { "game.lock", "preferences.json.tmp", "remoteConfig.json.tmp" })
            Directory.CreateDirectory(Path.Combine(data, folder));
        // Here it is the other way round: a file takes the name, so no folder can be made there.
        File.WriteAllText(Path.Combine(data, "services"), "");

        Launch.Fresh(host =>
        {
            host.AllowErrors();
            Assert.True(new FairPlayer(Session.Start(host)).Win(2));
            Assert.DoesNotContain(host.Log, line => line.Exception is not null);
            // Proves that the writes really did fail and were reported, so the two wins were not
            // played on a working folder.
            Assert.Contains(host.Log, line => line.Message.StartsWith("Unable to write to", StringComparison.Ordinal));
        }, data);
    }
}
