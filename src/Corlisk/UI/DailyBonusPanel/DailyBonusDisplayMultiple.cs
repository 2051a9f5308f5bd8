/*
 * Fills two slots, each an icon and a text, from the first two gifts of the pack with this day's
 * id. When the id leads to no pack, it logs a warning and leaves the slots alone.
 */
namespace Corlisk;

/// <summary>A day with a pack of two gifts.</summary>
public sealed class DailyBonusDisplayMultiple : DailyBonusDisplay
{
    public Image firstIcon = null!;
    public Image secondIcon = null!;
    public Label firstText = null!;
    public Label secondText = null!;

    public override void InitializeDisplay()
    {
        if (DisplayedBonus is not DailyBonusCalendar.DailyBonusMultiple pack)
        {
            Journal.Warning($"Daily bonus of id {dailyBonusId} isn't of type DailyBonusMultiple");
            return;
        }

        // The pack must hold at least two gifts, or the indexer throws.
        Show(pack.bonuses[0], firstIcon, firstText);
        Show(pack.bonuses[1], secondIcon, secondText);
    }

    private static void Show(DailyBonusCalendar.DailyBonus bonus, Image icon, Label text)
    {
        icon.Sprite = DailyBonusCalendar.RetrieveBonusIcon(bonus);
        if (bonus is DailyBonusCalendar.DailyBonusSingle single)
            text.Text = $"x{single.GetLabel()}";
    }
}
