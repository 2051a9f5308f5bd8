/*
 * Notes the dollars when a level is won, and at the start of the next scene load, while the panels
 * can still be found, compares what was added since with the sums on their labels. Watch hooks
 * both events, whose handlers share one instance.
 */
using System.Globalization;

namespace Corlisk.Autoplay;

/// <summary>
/// Logs an error when the panels after a won level paid other than the sums they showed, or when the wallet's counter
/// shows other than the wallet holds by the time the player leaves them.
/// </summary>
public sealed class Till
{
    /// <summary>
    /// Null while no won level waits to be counted.
    /// </summary>
    private int? dollarsAtWin;

    private Till() { }

    public static void Watch()
    {
        var till = new Till();
        LevelInstance.OnLevelStateChange += till.OnLevelState;
        GameManager.OnSceneLoadStart += _ => till.Count();
    }

    private static int Dollars => PlayerState.Instance.GetCurrencyAmount(Currencies.CurrencyType.Dollars);

    private void OnLevelState(LevelInstance.LevelState state)
    {
        if (state == LevelInstance.LevelState.Finished && GameManager.Instance is { IsOnboardingLevel: false })
            dollarsAtWin = Dollars;
    }

    private void Count()
    {
        if (dollarsAtWin is not { } before || Scenes.Find<EndLevelPanel>() is not { } panel)
            return;

        // Cleared before the checks, so that a later load does not count the same win again.
        dollarsAtWin = null;
        var (shown, wallet) = (Number(panel.levelStatsDisplay.totalMoneyCount), panel.currencyResourcesPanel);
        if (Scenes.Find<EndChapterRewardPanel>() is { content.IsActive: true } district)
        {
            var reward = Number(district.rewardAmountText);
            var isMultiplied = !district.rewardedButton.Owner.IsActive;
            // With a reward of 100 and a multiplicator of 2, an inactive button adds 100 * (1 + 2)
            // = 300, an active one 100.
            shown += isMultiplied ? reward * (1 + district.rewardedMultiplicator) : reward;
            wallet = district.currencyPanel;
        }

        var paid = Dollars - before;
        if (paid != shown)
            Journal.Error($"The panels showed {shown} $ and paid {paid} $.");

        if (wallet.RetrieveField(Currencies.CurrencyType.Dollars) is { } counter && counter.DisplayedValue != Dollars)
            Journal.Error($"The wallet's counter shows {counter.DisplayedValue} $ and the wallet holds {Dollars} $.");
    }

    /// <summary>
    /// "$250" gives 250. Text that is no whole number throws, as do thousands separators.
    /// </summary>
    private static int Number(Label label) =>
        int.Parse(label.Text.Replace("$", "", StringComparison.Ordinal).Trim(), CultureInfo.InvariantCulture);
}
