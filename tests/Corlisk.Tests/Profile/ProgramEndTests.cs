using System.Diagnostics;

namespace Corlisk.Tests;

/// <summary>The program itself, ended by the system as a player's session or terminal ends it.</summary>
public sealed class ProgramEndTests
{
    [Theory]
    [InlineData("HUP", "services/events.jsonl")]
    [InlineData("TERM", "game.lock")]
    /// <param name="writtenBefore">The file that tells when to send it: the services' record is written in play, the lock as the game
    /// starts to boot.</param>
    public async Task A_signal_ends_the_game_as_closing_its_window_does(string signal, string writtenBefore)
    {
        using var data = new TemporaryFolder();
        var (code, said) = await RealProgram.Run(RealProgram.Game, data, meanwhile: async process =>
        {
            while (!File.Exists(Path.Combine(data, writtenBefore)))
                await Task.Delay(10, TestContext.Current.CancellationToken);

            using var kill = Process.Start("kill", ["-s", signal, $"{process.Id}"]);
            await kill.WaitForExitAsync(TestContext.Current.CancellationToken);
        });

        // A process that the signal ended has the code 128 and the signal's number.
        Assert.Equal((0, []), (code, said));
    }
}
