namespace Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    private string StorePath => Path.Combine(data, "preferences.json");

    public void Dispose() => data.Dispose();

    [Fact]
    public void Values_survive_a_quit_with_their_types_and_only_flushed_ones_survive_a_crash()
    {
        Launch.Fresh(_ =>
        {
            Preferences.SetInt("level", 3);
            Preferences.SetFloat("volume", float.NegativeInfinity);
            Preferences.SetString("hat", "Fédora \"1\"");
        }, data);
        Launch.Fresh(host =>
        {
            Preferences.SetInt("level", 4);
            Preferences.Flush();
            Preferences.SetInt("level", 5);
            host.Crash();
        }, data);

        var read = Launch.Fresh(
            _ => (Preferences.GetInt("level"), Preferences.GetFloat("volume"), Preferences.GetString("hat"),
                Preferences.GetInt("hat", -1)), data);
        Assert.Equal((4, float.NegativeInfinity, "Fédora \"1\"", -1), read);
    }

    [Fact]
    public void A_background_flush_writes_the_values_of_its_call_and_a_failed_one_is_tried_again()
    {
        Launch.Fresh(host =>
        {
            Preferences.SetInt("level", 3);
            Preferences.FlushInBackground();
            Preferences.SetInt("level", 4);
            host.Crash();
        }, data);
        Assert.Equal(3, Launch.Fresh(_ => Preferences.GetInt("level"), data));

        Launch.Fresh(host =>
        {
            var obstacle = Directory.CreateDirectory(StorePath + ".tmp");
            Preferences.SetInt("level", 7);
            Preferences.FlushInBackground();
            Preferences.Flush();
            host.ExpectError("Unable to save the preferences");
            obstacle.Delete();
            Preferences.FlushInBackground();
            host.Crash();
        }, data);
        Assert.Equal(7, Launch.Fresh(_ => Preferences.GetInt("level"), data));
    }

    [Fact]
    public void Changes_made_together_reach_the_disk_together() => Launch.Fresh(_ =>
    {
        using (Preferences.Together())
        {
            using (Preferences.Together())
                Preferences.SetInt("keys", 2);
            Preferences.Flush();
            Assert.False(File.Exists(Path.Combine(App.DataFolder, "preferences.json")));
            Preferences.SetInt("prize", 50);
        }

        Assert.Matches("(?s)keys.*prize", File.ReadAllText(Path.Combine(App.DataFolder, "preferences.json")));
    });

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2")]
    [InlineData("[2]")]
    public void An_unreadable_file_is_set_aside_and_the_backup_is_used(string garbage)
    {
        foreach (var level in new[] { 1, 2 })
            Launch.Fresh(_ => Preferences.SetInt("level", level), data);
        File.WriteAllText(StorePath, garbage);

        Launch.Fresh(_ => Preferences.SetInt("level", Preferences.GetInt("level") + 10), data);
        Assert.Equal(11, Launch.Fresh(_ => Preferences.GetInt("level"), data));
        Assert.Equal(garbage, File.ReadAllText(StorePath + ".unreadable1"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_tried_again()
    {
        Launch.Fresh(host =>
        {
            var obstacle = Directory.CreateDirectory(StorePath + ".tmp");
            Preferences.SetInt("level", 7);
            Preferences.Flush();
            host.ExpectError("Unable to save the preferences");
            obstacle.Delete();
            Preferences.Flush();
            host.Crash();
        }, data);
        Assert.Equal(7, Launch.Fresh(_ => Preferences.GetInt("level"), data));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        using var firstGame = DataFolderLock.Claim(data);
        Assert.Contains("already running", Assert.ThrowsAny<Exception>(() => Launch.Fresh(_ => { }, data)).Message);
    }
}
