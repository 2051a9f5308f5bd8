/*
 * Plays one launch from the won level to the menu and on into the next fight, and checks which
 * music is heard at both.
 */
using Corlisk.Autoplay;
using Corlisk.Content;

namespace Corlisk.Tests;

public sealed class SoundtrackTests
{
    [Fact]
    public void The_menu_and_the_fight_each_play_their_own_tune_alone() => Launch.Fresh(host =>
    {
        var player = new FairPlayer(Session.Start(host, level: 3));
        Assert.True(player.PlayUntil(() => Navigator.IsAtMenu));
        Assert.Equal([Music.Menu], Tunes());

        Assert.True(player.PlayUntil(() => LevelInstance.Existing?.DeadOpponentsCount > 0));
        Assert.Equal([Music.Fight], Tunes());
    });

    /// <summary>
    /// Sound effects are filtered out, but a tune playing on two sources appears twice and fails
    /// the comparison.
    /// </summary>
    private static IEnumerable<AudioClip?> Tunes() => Scenes.FindAll<AudioSource>().Where(source => source.IsPlaying)
        .Select(source => source.clip).Where(clip => clip == Music.Menu || clip == Music.Fight);
}
