/*
 * Holds the gifts and the way they are granted. A gift is found by its place in the list or by its
 * calandarId. Claiming it raises its event and then pays into the player's state, once for a plain
 * claim and twice for a rewarded one. A single gift leaves the payment to Grant, while a pack
 * passes the claim on to the gifts inside it.
 */
namespace Corlisk;

/// <summary>The seven days of welcome gifts.</summary>
public sealed class DailyBonusCalendar : GlobalSettings<DailyBonusCalendar>
{
    /// <summary>Entry i is day i + 1.</summary>
    public List<DailyBonus> bonusList = [];

    public IReadOnlyList<DailyBonus> BonusList => bonusList;

    /// <summary>
    /// Gives null, with a warning, for a pack or for no gift at all.
    /// </summary>
    public static Sprite? RetrieveBonusIcon(DailyBonus? dailyBonus) => AsSingle(dailyBonus)?.bonusIcon;

    public static Sprite? RetrieveLegendIcon(DailyBonus? dailyBonus) => AsSingle(dailyBonus)?.legendIcon;

    public DailyBonus? GetDailyBonus(string calandarId) => bonusList.Find(bonus => bonus.calandarId == calandarId);

    /// <summary>
    /// Null for a negative index or one past the end: with seven gifts, index 7 gives null.
    /// </summary>
    public DailyBonus? GetCurrentDailyBonus(int currentBonusIndex) => bonusList.ElementAtOrDefault(currentBonusIndex);

    /// <summary>
    /// Without the first check, -1 would give day 1 as the next day.
    /// </summary>
    public DailyBonus? GetNextDailyBonus(int currentBonusIndex) =>
        currentBonusIndex < 0 ? null : GetCurrentDailyBonus(currentBonusIndex + 1);

    private static DailyBonusSingle? AsSingle(DailyBonus? dailyBonus)
    {
        if (dailyBonus is not DailyBonusSingle)
            Journal.Warning("dailyBonus parameter is not of type DailyBonusSingle, can't retrieve single icon from this.");
        return dailyBonus as DailyBonusSingle;
    }

    /// <summary>One day's gift. Its events are raised before anything is granted.</summary>
    public abstract class DailyBonus
    {
        /// <summary>What a day's display finds it by.</summary>
        public string calandarId = "";

        public event Action<DailyBonus>? OnClaim;

        /// <summary>
        /// Raised instead of OnClaim, not along with it, so a listener to OnClaim does not hear a
        /// doubled claim.
        /// </summary>
        public event Action<DailyBonus>? OnClaimRewarded;

        public virtual void ClaimDailyBonus() => OnClaim?.Invoke(this);

        /// <summary>Grants twice the gift.</summary>
        public virtual void ClaimDailyBonusRewarded() => OnClaimRewarded?.Invoke(this);
    }

    /// <summary>An amount of one thing.</summary>
    public abstract class DailyBonusSingle : DailyBonus
    {
        public Sprite? bonusIcon;

        /// <summary>The small icon beside the amount.</summary>
        public Sprite? legendIcon;

        public abstract string GetLabel();

        public override void ClaimDailyBonus()
        {
            base.ClaimDailyBonus();
            Grant(times: 1);
        }

        public override void ClaimDailyBonusRewarded()
        {
            base.ClaimDailyBonusRewarded();
            // Pays the whole doubled gift, not the missing half. To double a gift already claimed,
            // the preview calls the plain claim again: 50 + 50 = 100, where this would bring the
            // total to 150.
            Grant(times: 2);
        }

        protected abstract void Grant(int times);
    }

    /// <summary>Dollars or gold.</summary>
    public sealed class DailyBonusCurrency : DailyBonusSingle
    {
        public int currencyAmount;
        public Currencies.CurrencyType currencyType;

        public override string GetLabel() => $"{currencyAmount}";

        /// <summary>
        /// Pays nothing when there is no player state.
        /// </summary>
        protected override void Grant(int times) => PlayerState.Existing?.AddCurrency(times * currencyAmount, currencyType);
    }

    /// <summary>Health kits.</summary>
    public sealed class DailyBonusMedKit : DailyBonusSingle
    {
        public int amount;

        public override string GetLabel() => $"{amount}";

        protected override void Grant(int times) => PlayerState.Existing?.AddHealthKits(times * amount);
    }

    /// <summary>Several gifts on one day.</summary>
    public sealed class DailyBonusMultiple : DailyBonus
    {
        public List<DailyBonus> bonuses = [];

        public override void ClaimDailyBonus()
        {
            base.ClaimDailyBonus();
            // Each inner gift raises its own event too, but the preview listens to the pack alone,
            // so the day counts once.
            bonuses.ForEach(bonus => bonus.ClaimDailyBonus());
        }

        public override void ClaimDailyBonusRewarded()
        {
            base.ClaimDailyBonusRewarded();
            bonuses.ForEach(bonus => bonus.ClaimDailyBonusRewarded());
        }
    }
}
