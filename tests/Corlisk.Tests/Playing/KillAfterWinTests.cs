using Corlisk.Autoplay;
using Lumora;

namespace Corlisk.Tests;

/// <summary>
/// Kills the game at seeded moments between the last shot of a won level and the map, and launches again on what the disk
/// held at each. A kill is a copy of the data folder taken at the end of a frame: what a killed process leaves behind.
/// </summary>
public sealed class KillAfterWinTests
{
    private const int KillsPerWin = 10;

    /// <summary>Real seconds from the last shot over which the kills are spread: past the panels and into the map.</summary>
    private const float PathSeconds = 28;

    /// <summary>Real seconds from the last shot to the map, about.</summary>
    private const float PanelSeconds = 12;

    /// <summary>Seconds for which the map's ad offer is looked at before it is taken or left: longer than its reward takes.</summary>
    private const float OfferSeconds = 2.5f;

    private static int Dollars => PlayerState.Instance.GetCurrencyAmount(Currencies.CurrencyType.Dollars);

    private static int Weapons => PlayerState.Instance.CurrentWeaponProgression.Progressions.Count(weapon => !weapon.isLocked);

    private static bool IsLocked(string weapon) => PlayerState.Instance.CurrentWeaponProgression.IsWeaponLocked(weapon);

    /// <param name="level">The level count after the win: 0 is the onboarding.</param>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(1, 4)]
    [InlineData(2, 2)]
    [InlineData(3, 9)]
    [InlineData(4, 10)]
    [InlineData(5, 30)]
    public void A_kill_anywhere_after_the_last_shot_keeps_the_win_and_all_it_paid_and_pays_nothing_twice(int seed, int level)
    {
        using var data = new TemporaryFolder();
        using var kills = new TemporaryFolder();
        var (before, kinds, owedBy, weaponsBy) = Launch.Fresh(host => WinAndKill(host, seed, level, kills), data, seed);

        var lost = new List<string>();
        for (var kill = 0; kill < KillsPerWin; kill++)
        {
            var folder = Path.Combine(kills, $"{kill}");
            var (progression, dollars, paidAfter, weapons, isOnboarding) = Launch.Fresh(Relaunch, folder, seed);
            var owed = before + owedBy[kill];
            if (isOnboarding || progression != level || dollars != owed || paidAfter != 0 || weapons != weaponsBy[kill])
            {
                lost.Add($"{kinds[kill]}: {(isOnboarding ? "the onboarding again" : $"level {progression} of {level}")}, "
                    + $"{dollars} $ of {owed}, {paidAfter} $ more later, {weapons} weapons of {weaponsBy[kill]}");
            }
        }

        Assert.True(lost.Count == 0, string.Join('\n', lost));
    }

    /// <summary>
    /// Wins the level, taking the ads that the dice choose on the panels, and copies the data folder at seeded moments. Gives
    /// the dollars before the win, and for each kill where it fell and what the win owed by then.
    /// </summary>
    private static (int Before, string[] Kinds, int[] OwedBy, int[] WeaponsBy) WinAndKill(
        HeadlessHost host, int seed, int level, string kills)
    {
        var (session, dice) = (Session.Start(host, level > 0 ? level : null), new Rng(seed));
        var player = new FairPlayer(session);
        Assert.True(player.PlayUntil(() => LevelInstance.IsPastPlaying));

        var (before, shot) = (Dollars, Session.Now);
        var freeWeapon = WeaponList.Instance.GetFirstUnlockedWeaponName();
        var weaponsWon = Weapons + (WeaponList.Instance.GetUnlockLevel(freeWeapon) == level && IsLocked(freeWeapon) ? 1 : 0);

        // Half of them among the level's panels, which follow each other quickly.
        var moments = Enumerable.Range(0, KillsPerWin)
            .Select(kill => shot + dice.Range(0, kill % 2 == 0 ? PanelSeconds : PathSeconds)).Order();
        var due = moments.ToArray();
        var (kinds, adPaidBy, weaponsBy) = (new string[KillsPerWin], new int[KillsPerWin], new int[KillsPerWin]);
        var payments = new List<(int Amount, bool IsAd)>();
        var (rewardedFrame, taken) = (-1, 0);
        GameAdsManager.OnRewardedEnd += earned => rewardedFrame = earned ? Time.FrameCount : rewardedFrame;
        PlayerState.OnCurrencyChanged += (_, amount) => payments.Add((amount - before - payments.Sum(paid => paid.Amount), false));
        session.FrameEnded += () =>
        {
            if (payments.Count > 0 && rewardedFrame == Time.FrameCount)
                payments[^1] = payments[^1] with { IsAd = true };
            for (; taken < KillsPerWin && Session.Now >= due[taken]; taken++)
            {
                Copy(App.DataFolder, Path.Combine(kills, $"{taken}"));
                kinds[taken] = $"{Session.Now - shot:F1} s after the last shot, {Where()}";
                adPaidBy[taken] = payments.Where(paid => paid.IsAd).Sum(paid => paid.Amount);
                weaponsBy[taken] = int.Max(Weapons, weaponsWon);
            }
        };

        // The map's offer is taken only once the reward that it would replace has been paid, so that each ad only adds.
        var (seen, declined) = (new Dictionary<string, double>(), new HashSet<string>());
        while (taken < KillsPerWin || !Navigator.IsAtMenu)
        {
            if (OnScreen.Controls.FirstOrDefault(IsDue) is { } offer)
            {
                declined.Add(offer.Owner.Path);
                if (dice.Chance(0.6f) && player.Hand.Click(offer) && session.WaitFor(() => GameAdsManager.Instance.IsPlayingAds, 1))
                    session.WaitFor(() => !GameAdsManager.Instance.IsPlayingAds, LocalAdNetwork.AdSeconds + 1);
            }
            else if (Navigator.IsAtMenu)
            {
                session.Wait(0.5f);
            }
            else
            {
                player.Act();
            }
        }

        var earned = payments.Where(paid => !paid.IsAd).Sum(paid => paid.Amount);
        host.Crash();
        return (before, kinds, [.. adPaidBy.Select(paid => earned + paid)], weaponsBy);

        bool IsDue(Control offer)
        {
            if (!Navigator.IsAdOffer(offer) || !OnScreen.CanPress(offer) || declined.Contains(offer.Owner.Path))
                return false;
            seen.TryAdd(offer.Owner.Path, Session.Now);
            return offer.FindInParents<PopupEndChapter>() is null || Session.Now - seen[offer.Owner.Path] > OfferSeconds;
        }
    }

    /// <summary>
    /// Gives the level count and the dollars once the game is up, the dollars paid after that, the weapons owned, and whether
    /// the game began with the onboarding again.
    /// </summary>
    private static (int Progression, int Dollars, int PaidAfter, int Weapons, bool IsOnboarding) Relaunch(HeadlessHost host)
    {
        host.BootGame();
        var dollars = Dollars;
        host.Run(5);
        var (progression, isOnboarding) = (PlayerState.Instance.CurrentLevelProgression, GameManager.Instance.IsOnboardingLevel);
        return (progression, dollars, Dollars - dollars, Weapons, isOnboarding);
    }

    /// <summary>Which part of the way from the last shot to the map is on screen.</summary>
    private static string Where()
    {
        if (LevelInstance.Existing is { CurrentState: not LevelInstance.LevelState.Finished } fight)
            return $"in {fight.CurrentState}";
        if (GameAdsManager.Instance.IsPlayingAds)
            return "during an ad";
        if (Scenes.Find<EndChapterRewardPanel>() is { content.IsActive: true })
            return "on the district's reward";
        if (Scenes.Find<UnlockWeaponPanel>() is { content.IsActive: true })
            return "on the weapon's unlock";
        if (Scenes.Find<EndLevelPanel>() is { roulette.IsActive: true })
            return "on the roulette";
        if (Scenes.Find<EndLevelPanel>() is { } panel && (panel.content ?? panel.Owner).IsActive)
            return "on the level's count";
        if (GameManager.Instance.IsChangingScene)
            return "loading";
        if (Scenes.FindAll<PopupEndChapter>().Exists(popup => popup.IsOpen))
            return "on the map's reward";
        return Scenes.Find<MapPanel>() is { IsCameraLocked: true } ? "on the map, as it moves on" : "at the menu";
    }

    /// <summary>All but the lock, which the running launch holds. A file that a background write removes meanwhile is left out.</summary>
    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith("game.lock")))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            try
            {
                File.Copy(file, copy);
            }
            catch (FileNotFoundException)
            {
            }
        }
    }
}
