namespace Corlisk;

/// <summary>The number of health kits that the player has.</summary>
public sealed class HealthKitDisplay : Behaviour
{
    public Label textAmount = null!;

    /// <summary>The most characters written in full, as the wallet writes its amounts; 0 writes every count in full.</summary>
    public int overflowCount;

    public void Refresh()
    {
        var amount = PlayerState.Instance.HealthKitAmount;
        textAmount.Text = overflowCount > 0 ? CurrencyPanel.RoundFormat(amount, overflowCount) : amount.ToString();
    }

    protected override void OnFrame() => Refresh();
}
