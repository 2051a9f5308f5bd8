/*
 * Lists the moments that the tour wants pictured, each as a name, a test on the current Glance and
 * a time in seconds. Many tests need the glance alone, while others also ask the live scenes, the
 * level's state or the player's progress. Tour subtracts the names that its legs collected from
 * the names here, and what is left over is reported as missing and makes Print return 1. A new
 * entry therefore needs a leg of the tour that reaches it.
 */
using static Corlisk.LevelMetaDatabase;

namespace Corlisk.Autoplay;

/// <summary>Something that the tour pictures, once it has been on the screen for some seconds.</summary>
internal sealed record Subject(string Name, Func<Glance, bool> IsShown, float Seconds = 1)
{
    /// <summary>
    /// Shared by two subjects with opposite tests: "interstitial" needs this text and "loading"
    /// refuses it, so one view cannot pass for both. It has to match the text that the game shows.
    /// </summary>
    private const string Interstitial = "Back to business in a moment";

    /// <summary>
    /// Each read builds the array anew. Names must stay unique, since Tour collects them in a set
    /// and two entries with one name would count as one. The tests may overlap, and the win counts
    /// tie some of them to a stage of the campaign: "boss-fight" holds at exactly 9 wins, "weapons"
    /// from 11 on. An entry without a time gets 1 second, and 0 asks for no wait.
    /// </summary>
    public static Subject[] All =>
    [
        new("loading", view => LoadingPanel.Panel is { Owner.IsActive: true } && !view.Says(Interstitial), 0.15f),
        new("onboarding", view => view.Says("HOLD AND DRAG TO AIM"), 0),
        new("onboarding-aim", view => view.Says("RELEASE TO SHOOT") && view.IsOnTarget, 0),
        new("run", view => view.Fights(LevelType.Normal) && view is { IsRunning: true, Kills: > 0, LevelsWon: > 0 }),
        new("fight", view => view.Fights(LevelType.Normal) && view is { LevelsWon: > 1, IsFiring: true }, 0.2f),
        new("reloading", view => view.Says("RELOADING") && view.LevelsWon > 0, 0.6f),
        new("take-cover", view => view.Says("TAKE COVER!"), 0.1f),
        new("kill-camera", _ => LevelInstance.Existing?.CurrentState == LevelInstance.LevelState.SlowMotion, 0.8f),
        new("sniper-banner", view => view.Says("SNIPER MISSION"), 0.7f),
        new("sniper-scope", view => view.Fights(LevelType.Sniper) && view is { Kills: > 2, IsOnTarget: true }, 0),
        new("car-chase", view => view.Fights(LevelType.Carchase) && view.IsFiring, 0.1f),
        new("allies", view => view.IsFiring && Scenes.FindAll<AgentCharacter>().Exists(Target.IsAlly), 0.1f),
        new("boss-banner", view => view.SaysAnything(text => text.StartsWith("DON ", StringComparison.Ordinal)), 0.7f),
        new("boss-fight", view => view is { LevelsWon: 9, OpponentsLeft: 1, IsFiring: true }, 0.2f),
        new("key-shot", _ => Scenes.Find<KeyObtainingPanel>() is { keyReward.Owner.ActiveSelf: true }, 0.4f),
        new("power-bonus", view => view.Offers("Power bonus", "No thanks"), 0.2f),
        new("pause", view => view.Says("PAUSED")),
        new("revive", view => view.Says("GUNNED DOWN")),
        new("restart", view => view.Says("MISSION FAILED")),
        new("end-of-level", view => view.Offers("End of level", "CONTINUE"), 0.1f),
        new("next-weapon", view => view.Offers("Next weapon"), 0.1f),
        new("district-reward", view => view.Offers("District reward", "CONTINUE"), 0),
        new("interstitial", view => view.Says(Interstitial)),
        new("rewarded-ad", view => view.Says("Watch to the end for your reward")),
        new("daily-bonus", view => view.Offers("Daily bonus")),
        new("chest-room", view => view.Offers("Chest room") && PlayerState.Instance.ChestRoomKeysAmount < 2),
        new("social-page", view => view.Offers("Social popup")),
        new("new-city", view => view.Offers("New city"), 0.3f),
        new("district-captured", view => view.Offers("DISTRICT TAKEN", "CONTINUE"), 0),
        new("city-captured", view => view.Offers("CITY CONQUERED", "CONTINUE"), 0),
        new("dialog", view => view.Offers("Popup window")),
        new("tutorial", view => view.IsInMenu && Scenes.Find<PointingHand>() is not null, 0.6f),
        new("map", view => view.Offers("Main menu", Navigator.Play) && view.LevelsWon > 2),
        new("weapons", view => view.IsOnTab("Weapons") && view.LevelsWon > 10, 1.5f),
        new("crew", view => view.IsOnTab("Crew"), 1.5f),
        new("shop", view => view.IsOnTab("Shop"), 1.5f),
        new("shop-confirmation", view => view.Offers("Shop confirmation")),
        new("notice", view => view.SaysAnything(text => text.StartsWith("Not enough", StringComparison.OrdinalIgnoreCase)), 0.5f),
        new("settings", view => view.Says("SETTINGS") && view.Offers("Settings panel")),
    ];
}
