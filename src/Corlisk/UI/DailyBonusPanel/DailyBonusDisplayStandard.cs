/*
 * Fills the day's text and icons from the gift with its id, or logs a warning when there is none.
 */
namespace Corlisk;

/// <summary>A day with a single gift.</summary>
public sealed class DailyBonusDisplayStandard : DailyBonusDisplay
{
    public Label dailyBonusText = null!;
    public Image dailyBonusIcon = null!;
    public Image legendIcon = null!;

    public override void InitializeDisplay()
    {
        if (DisplayedBonus is not { } bonus)
        {
            Journal.Warning($"No daily bonus found for id: {dailyBonusId}");
            return;
        }

        // Each fallback is what the display already shows, so a missing label or icon leaves the
        // present one in place.
        dailyBonusText.Text = (bonus as DailyBonusCalendar.DailyBonusSingle)?.GetLabel() ?? dailyBonusText.Text;
        dailyBonusIcon.Sprite = DailyBonusCalendar.RetrieveBonusIcon(bonus) ?? dailyBonusIcon.Sprite;
        legendIcon.Sprite = DailyBonusCalendar.RetrieveLegendIcon(bonus) ?? legendIcon.Sprite;
    }
}
