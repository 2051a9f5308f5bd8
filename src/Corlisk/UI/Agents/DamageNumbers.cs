using System.Globalization;

namespace Corlisk;

/// <summary>The number over an opponent; hits in quick succession add up on it.</summary>
public sealed class DamageNumbers : TimedFeedback
{
    public Label? damageText;

    /// <summary>Says that the damage bonus doubles the number shown.</summary>
    public Label? specialDamageText;

    private float cumulatedDamage;
    private bool specialDamages;

    public void EnabledSpecialDamages() => specialDamages = true;

    public void DisplayFeedback(float damage)
    {
        specialDamageText?.Owner.SetActive(specialDamages);
        cumulatedDamage += specialDamages ? damage / 2 : damage;
        if (damageText is null)
            DebugLog.LogError("Unable to display damage text (Null damageText)");
        else
            damageText.Text = MathF.Round(cumulatedDamage, 2).ToString(CultureInfo.CurrentCulture);
        Appear();
    }

    public override void HideFeedback()
    {
        base.HideFeedback();
        cumulatedDamage = 0;
    }
}
