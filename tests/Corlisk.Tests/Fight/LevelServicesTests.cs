/*
 * Runs the game's real boot and level flow, not a Skirmish, to see what a level asks of the
 * services around it. Most tests boot straight to level index 2, which is A3; the remote-value
 * test stops at the menu first, so that it can set the value before the level loads. Sound is
 * judged by the audio sources found in the scenes and, for the tune, also by what AudioOutput
 * reports as started.
 */
using Lumora;
using static Corlisk.Tests.Skirmish;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

/// <summary>What a level asks of the services round it: remote values, analytics, the banner and sound.</summary>
public sealed class LevelServicesTests
{
    /// <summary>
    /// Entries are split by "|" and hold a level and its seconds. The first usable entry for A3
    /// wins: 2 in the first case, not the later 7. In the second case A3;0 is passed over and A3;6
    /// counts. Neither a negative time nor A30, which merely begins like A3, changes anything.
    /// </summary>
    [Theory]
    [InlineData("A1;9|A3;2|A3;7", 2, 0)]
    [InlineData("A3;0|;4||A3;6", 6, 2)]
    [InlineData("A3;-2", null, 0)]
    [InlineData("A30;5", null, 0)]
    public void The_remote_list_sets_the_exposure_and_is_read_once(string list, int? seconds, int errors) => Launch.Fresh(host =>
    {
        host.BootToMenu(2);
        LMRemoteConfig.OverrideDefaultValue("Levels_Difficulty", list);
        Flow.LoadLevel(2);
        host.WaitForScene();
        host.Step(3);

        // A null in the case means that no entry applies and the level keeps its own duration.
        Assert.Equal(seconds ?? Level.playerSpottingTimerDuration, Level.GetLevelSpottingTimer());
        // The exact count also shows that the list is read once, since a second reading would log
        // its two errors again.
        if (errors > 0)
            Assert.Equal(errors, host.ExpectError("for level difficulty override"));
    });

    [Fact]
    public void A_death_a_retry_and_a_win_are_each_reported_once_and_the_banner_shows_only_in_the_fight() => Launch.Fresh(host =>
    {
        host.BootToLevel(2);
        Assert.True(GameAdsManager.Instance.bannersEnabled);
        Health.TakeDamage(10_000);
        host.Click("No thanks");
        host.Click("TRY AGAIN");
        host.WaitForScene();
        // The retry must undo the slowed time and the lost health of the death before it.
        Assert.Equal((1, Player.GetPlayerMaxHealth()), (Time.Scale, Health.CurrentHealth));

        Level.RequestState(LevelInstance.LevelState.Finished);
        host.Run(1);

        // The record numbers levels from one, so index 2 appears there as Level_3.
        var reports = File.ReadLines(new LocalRecord("analytics").Path).Where(line => line.Contains("Level_3"));
        // Takes the status value out of each line. Comparing the whole sequence catches a doubled
        // or missing report as well as a wrong order.
        Assert.Equal(["Start", "Fail", "Start", "Complete"], reports.Select(line => line.Split("\"status\":\"")[1].Split('"')[0]));
        Assert.False(GameAdsManager.Instance.bannersEnabled);
    });

    [Fact]
    public void The_hero_is_heard_running_and_a_miss_is_heard_landing() => Launch.Fresh(host =>
    {
        host.BootToLevel(2);
        // The hero is still on his way to the first cover, so his steps must be heard within a
        // second.
        host.RunUntil(() => IsHeard("Step"), seconds: 1);

        host.RunUntil(() => Hero.CurrentEncounter is not null);
        host.RunUntil(() => IsHeard("Whizz") || IsHeard("Ricochet"));

        static bool IsHeard(string clip) => Scenes.FindAll<AudioSource>().Exists(source => source.IsPlaying && source.clip?.Name == clip);
    });

    [Fact]
    public void Music_and_ambience_end_with_their_level() => Launch.Fresh(host =>
    {
        host.BootToLevel(2);
        // The clips are remembered, not the sources, and the count of two covers the music and the
        // ambience.
        var loops = Scenes.FindAll<AudioSource>().FindAll(source => source is { IsPlaying: true, loop: true }).ConvertAll(source => source.clip);
        Assert.Equal(2, loops.Count);

        Flow.CloseCurrentLevelAndGoToMainMenu();
        host.WaitForMenu();

        // The manager keeps its sources for later sounds, so what must be gone is the clips.
        Assert.DoesNotContain(Scenes.FindAll<AudioSource>(), source => source.IsPlaying && loops.Contains(source.clip));
    });

    [Fact]
    public void The_tune_plays_on_through_every_change_of_scene_and_a_retried_level_keeps_it_unbroken() => Launch.Fresh(host =>
    {
        AudioOutput.IsConnected = true;
        var started = new List<string>();
        AudioOutput.Started += (clip, _) => started.Add(clip.Name);
        host.BootToLevel(2);
        Assert.Equal("FightTune", Assert.Single(Tunes()));

        // To the menu, whose own tune takes over as it starts, then back to a level and into it again.
        (Action Change, string Tune)[] changes =
        [
            (Flow.CloseCurrentLevelAndGoToMainMenu, "MenuTune"),
            (() => Flow.LoadLevel(2), "FightTune"),
            (Flow.ReloadCurrentLevel, "FightTune"),
        ];
        foreach (var (change, tune) in changes)
        {
            // Read before the change: a tune that already plays must carry on without a new start.
            // Only the reload is such a case, so it expects an empty list, while the other two
            // expect one start each.
            var carriesOn = Assert.Single(Tunes()) == tune;
            started.Clear();
            change();
            host.Step();
            while (Flow.IsChangingScene || LoadingPanel.Panel!.Owner.IsActive)
            {
                // Checked on each frame of the change, so a gap of one silent frame fails. Two
                // tunes at once are allowed here, but not after the loading has ended.
                Assert.NotEmpty(Tunes());
                host.Step();
            }

            host.Step();
            Assert.Equal(tune, Assert.Single(Tunes()));
            Assert.Equal(carriesOn ? [] : [tune], started.Where(name => name.EndsWith("Tune", StringComparison.Ordinal)));
        }

        static string[] Tunes() =>
        [
            .. Scenes.FindAll<AudioSource>()
                .Where(source => source.IsPlaying)
                .Select(source => source.clip!.Name)
                .Where(name => name is "MenuTune" or "FightTune"),
        ];
    });
}
