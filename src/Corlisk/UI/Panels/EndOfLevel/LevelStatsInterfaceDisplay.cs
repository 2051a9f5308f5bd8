/*
 * Turns a level's statistics into three rows of counts and money, and keeps their sum in
 * GlobalMoneyCounter. Initialize must run first, as it fetches the animator and hides the rows;
 * Count then opens each row and runs CountUp, which adds to the sum as the labels climb. The sum
 * starts at zero and is not reset here, so a display serves one count. Earnings works out the same
 * end sum without a display, so a change to the rows' money must be made in both.
 */
using System.Globalization;

namespace Corlisk;

/// <summary>Counts up a level's kills, headshots and health, one row after another, and the money that each is worth.</summary>
public sealed class LevelStatsInterfaceDisplay : Behaviour
{
    private const int MoneyPerHeadshot = 10;

    public Label killCountText = null!;
    public Label killCountMoney = null!;
    public Label headshotCountText = null!;
    public Label headshotCountMoney = null!;
    public Label lifepointCountText = null!;
    public Label lifepointCountMoney = null!;
    public Label totalMoneyCount = null!;
    public RectTransform moneyCounter = null!;

    /// <summary>Seconds for each row.</summary>
    public float countAnimationDuration = 0.4f;

    public string moneyFormat = "<val> $";
    public string percentageFormat = "<val> %";

    private UIAnimator animator = null!;

    /// <summary>The money counted so far.</summary>
    public int GlobalMoneyCounter { get; private set; }

    public RectTransform TotalMoneyDisplay => totalMoneyCount.RectTransform;

    /// <summary>Rounded up, in decimal: single precision would make 60 of 100 a hair over 60, and pay 61.</summary>
    public static int HealthPercent(LevelStats stats) => stats.PlayerMaxHealth > 0
        ? (int)decimal.Clamp(decimal.Ceiling(100 * (decimal)stats.PlayerHealth / (decimal)stats.PlayerMaxHealth), 0, 100)
        : 0;

    /// <summary>What the count of these statistics ends on.</summary>
    /// <param name="headshotsToCome">Headshots that the statistics do not hold yet.</param>
    public static int Earnings(LevelStats stats, int headshotsToCome = 0) =>
        (int)LevelMetaDatabase.Instance.MoneyPerLevel
        + (stats.RetrieveHeadshotsCount() + headshotsToCome) * MoneyPerHeadshot
        + HealthPercent(stats);

    public void Initialize()
    {
        animator = Get<UIAnimator>();
        foreach (var label in (Label[])[killCountText, headshotCountText, lifepointCountText])
            label.Transform.Parent!.LocalScale = Vector3.Zero;
        moneyCounter.Owner.SetActive(false);
    }

    public IEnumerator<Wait> Count(LevelStats stats)
    {
        var killFormat = $"<val> / {stats.OpponentsCount}";
        var levelMoney = (int)LevelMetaDatabase.Instance.MoneyPerLevel;
        var headshots = stats.RetrieveHeadshotsCount();
        var health = HealthPercent(stats);
        // The kill row counts up to all opponents and carries the level's flat sum, not a price
        // per kill. With 100 a level, 5 headshots and 60% health, the rows pay 100 + 50 + 60 =
        // 210.
        Row[] rows =
        [
            new("Open_Kill", killCountText, stats.OpponentsCount, killFormat, killCountMoney, levelMoney),
            new("Open_Headshot", headshotCountText, headshots, killFormat, headshotCountMoney, headshots * MoneyPerHeadshot),
            new("Open_Health", lifepointCountText, health, percentageFormat, lifepointCountMoney, health),
        ];

        // Writes zeros into all rows before the first one opens, so that no old text shows.
        foreach (var row in rows)
        {
            SetCount(0, row.CountLabel, row.CountFormat);
            IncrementMoneyCounter(0, 0, row.MoneyLabel, moneyFormat);
        }

        var opening = Wait.ForCallback(done => animator.PlayAnimation("Open_MoneyCount", done));
        yield return Wait.Frame;
        moneyCounter.Owner.SetActive(true);
        yield return opening;

        foreach (var row in rows)
        {
            yield return Wait.ForCallback(done => animator.PlayAnimation(row.Animation, done, delay: 0));
            yield return Wait.For(CountUp(row));
        }
    }

    /// <summary>The total changes at once; only its label takes the time.</summary>
    public void MultiplyTotalMoney(int multiplier, float duration)
    {
        // Both ends are taken before the counter changes; from 120 to 480, the label reads 300
        // halfway.
        var (from, to) = (GlobalMoneyCounter, GlobalMoneyCounter * multiplier);
        GlobalMoneyCounter = to;
        StartRoutine(Over.Seconds(duration, t => SetCount(Maths.CeilToInt(float.Lerp(from, to, t)), totalMoneyCount, moneyFormat)));
    }

    /// <summary>
    /// The value is what the row's label shows; the increment is what the total gains.
    /// </summary>
    public void IncrementMoneyCounter(int value, int increment, Label label, string? format)
    {
        SetCount(value, label, format);
        IncrementGlobalMoneyAmount(increment, format);
    }

    public void IncrementGlobalMoneyAmount(int increment, string? format) =>
        SetCount(GlobalMoneyCounter += increment, totalMoneyCount, format);

    /// <summary>
    /// An empty format gives the bare number. The format is put in lower case so that its
    /// placeholder is found however it is typed, which lowers its other letters as well.
    /// </summary>
    public void SetCount(int count, Label label, string? format)
    {
        var number = count.ToString(CultureInfo.InvariantCulture);
        var text = string.IsNullOrEmpty(format) ? number : format.ToLowerInvariant().Replace("<val>", number);
        // Without this a label would start its Bobble again in each frame of a count, even while
        // the rounded number stays the same.
        if (label.Text == text)
            return;

        label.Text = text;
        label.Find<UIAnimator>()?.PlayAnimation("Bobble");
    }

    private IEnumerator<Wait> CountUp(Row row)
    {
        var counted = 0;
        return Over.Seconds(countAnimationDuration, t =>
        {
            // Only the growth since the last step goes to the total, so the rounded steps add up
            // to the row's money: for 50, 25 at half time and 25 more at the end.
            var money = Maths.RoundToInt(t * row.Money);
            SetCount(Maths.RoundToInt(t * row.Count), row.CountLabel, row.CountFormat);
            IncrementMoneyCounter(money, money - counted, row.MoneyLabel, moneyFormat);
            counted = money;
        });
    }

    private sealed record Row(string Animation, Label CountLabel, int Count, string CountFormat, Label MoneyLabel, int Money);
}
