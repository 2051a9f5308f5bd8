using System.Text;

namespace Engine.Tests;

public sealed class ConsoleTests
{
    [Fact]
    public void A_console_that_refuses_its_lines_loses_them_and_the_game_goes_on_saving()
    {
        using var data = new TemporaryFolder();
        Launch.Fresh(host =>
        {
            Journal.EchoTo(new FullDisk());
            Journal.Warning("A line that the console cannot take");

            // The failed save logs an error, which the console refuses too.
            var obstacle = Directory.CreateDirectory(Path.Combine(App.DataFolder, "preferences.json.tmp"));
            Preferences.SetInt("level", 7);
            Preferences.Flush();
            host.ExpectError("Unable to save the preferences");
            obstacle.Delete();
            Preferences.Flush();
            host.Crash();
        }, data);

        Assert.Equal(7, Launch.Fresh(_ => Preferences.GetInt("level"), data));
    }

    /// <summary>The error stream sent to a file on a disk with no room left.</summary>
    private sealed class FullDisk : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        public override void Write(char value) => throw new IOException("No space left on device");
    }
}
