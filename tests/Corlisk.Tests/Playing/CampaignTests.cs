/*
 * Plays long stretches of the campaign with an automatic player and judges it by its record of
 * fights.
 */
using Corlisk.Autoplay;

namespace Corlisk.Tests;

public sealed class CampaignTests
{
    [Theory]
    [InlineData('A', 1)]
    [InlineData('B', 11)]
    [InlineData('C', 21)]
    public void A_fair_player_wins_every_level_of_a_district(char district, int firstLevel) => Launch.Fresh(host =>
    {
        var player = new FairPlayer(Session.Start(host, firstLevel));
        Till.Watch();
        player.Win(10);

        // Lost fights are left out, so a level may take several tries.
        var won = player.Fights.Where(fight => fight.IsWon).Select(fight => fight.Level);
        Assert.Equal(Enumerable.Range(1, 10).Select(number => $"Level_{district}{number}"), won);
    });

    [Fact]
    public void One_who_never_ducks_has_lost_a_fight_by_the_sixth_level() => Launch.Fresh(host =>
    {
        var player = new FairPlayer(Session.Start(host, level: 3), new Habits { Ducks = false });
        // Four wins from level 3 on mean that levels 3 to 6 were passed without a loss.
        player.PlayUntil(() => player.Lost > 0 || player.Won == 4);

        Assert.NotEqual(0, player.Lost);
    });
}
