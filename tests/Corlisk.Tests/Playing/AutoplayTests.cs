using Corlisk.Autoplay;

namespace Corlisk.Tests;

public sealed class AutoplayTests
{
    [Fact]
    public void A_new_player_wins_his_first_levels_through_the_pointer_and_goes_on_after_a_relaunch()
    {
        using var data = new TemporaryFolder();
        Assert.Equal(["Level_Onboarding", "Level_A1", "Level_A2"], Win(2, data));
        Assert.Equal(["Level_A3"], Win(1, data));

        static string[] Win(int levels, string data) => Launch.Fresh(host =>
        {
            var player = new FairPlayer(Session.Start(host));
            Assert.True(player.Win(levels));
            return player.Fights.Select(fight => fight.Level).ToArray();
        }, data);
    }

    [Fact]
    public void Random_abuse_breaks_nothing()
    {
        using var data = new TemporaryFolder();
        Assert.True(Monkey.Run(frames: 8000, data, seed: 1, level: 2) is { Errors: 0, Stuck: 0, Frames: >= 8000 });
    }
}
