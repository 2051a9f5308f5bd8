/*
 * Covers controls that must refuse a press: healing, the ways into a locked shop and a rewarded ad
 * cut short. Each test starts Listen first, so that clips are noted from then on, and looks for
 * the "Denied" clip together with the state the press should or should not have changed. Two of
 * them also read the greyness of the control's face, 1 when refused and 0 when usable.
 */
using Lumora;
using static Corlisk.Tests.TestGame;

namespace Corlisk.Tests;

/// <summary>A press that cannot be answered is seen and heard to be refused, and changes nothing.</summary>
public sealed class RefusalTests
{
    [Fact]
    public void Heal_greys_and_refuses_without_a_kit_or_a_wound_and_heals_with_both() => Launch.Fresh(host =>
    {
        var started = Listen();
        new Skirmish(host, Skirmish.Duel).Frozen();
        Sounds.AddManagers();
        var heal = OnScreen.Find("Heal")!.Get<ControlFeel>();
        Skirmish.Health.TakeDamage(10);
        host.Step();
        Assert.Equal(1, heal.face.Greyness);

        host.Click("Heal");
        host.Step();
        // Intersect drops other sounds and repeats, so this proves which of the two clips played,
        // not how often.
        Assert.Equal(["Denied"], started.Intersect(["Denied", "Heal"]));
        Assert.True(Skirmish.Health.CurrentHealth < Player.GetPlayerMaxHealth());

        // The earlier refusal is cleared away, or it would turn up again in the second comparison.
        started.Clear();
        Player.AddHealthKits(1);
        host.Step();
        Assert.Equal(0, heal.face.Greyness);
        host.Click("Heal");
        host.Step();
        Assert.Equal(["Heal"], started.Intersect(["Denied", "Heal"]));
        Assert.Equal((Player.GetPlayerMaxHealth(), 0), (Skirmish.Health.CurrentHealth, Player.HealthKitAmount));
    });

    /// <summary>
    /// Level 1 lies below the shop's threshold of 3 and level 5 above it. Both buttons lead to the
    /// same tab, so both must refuse.
    /// </summary>
    [Theory]
    [InlineData(1, "Health kits")]
    [InlineData(1, "Shop button")]
    [InlineData(5, "Health kits")]
    public void The_way_to_a_locked_shop_is_refused(int level, string press) => Launch.Fresh(host =>
    {
        var started = Listen();
        host.BootToMenu(level);
        var isLocked = level < 3;
        Assert.Equal(isLocked ? 1 : 0, OnScreen.Find("Health kits")!.Get<ControlFeel>().face.Greyness);

        host.Click(press);
        host.Run(1);
        Assert.Equal(isLocked, started.Contains("Denied"));
        Assert.Equal(!isLocked, Scenes.FindNamed("Shop tab")!.Get<MenuTab>().Opened);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rewarded_ad_that_pays_nothing_is_heard_to_and_one_that_pays_is_not(bool skipped) => Launch.Fresh(host =>
    {
        var started = Listen();
        host.BootGame((SaveManager.LevelProgressionId, 1));
        host.Click("DOUBLE");
        if (skipped)
            host.Click("Skip ad");
        host.Run(LocalAdNetwork.AdSeconds + 2);
        Assert.Equal(skipped, started.Contains("Denied"));
    });

    /// <summary>The names of the clips that start to play from now on.</summary>
    private static List<string> Listen()
    {
        var started = new List<string>();
        // The output has to count as connected for clips to be reported as started.
        AudioOutput.IsConnected = true;
        AudioOutput.Started += (clip, _) => started.Add(clip.Name);
        return started;
    }
}
