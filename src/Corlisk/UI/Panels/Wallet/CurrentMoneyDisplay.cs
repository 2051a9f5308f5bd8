/*
 * Writes the player's dollars into the label: OnStart fills in the amount held, or 0 without a
 * player state, and OnMoneyChanged then overwrites it until the object is destroyed.
 */
namespace Corlisk;

/// <summary>Keeps the label on its object at the player's dollars.</summary>
public sealed class CurrentMoneyDisplay : Behaviour
{
    private Label moneyText = null!;

    protected override void OnWake()
    {
        moneyText = Get<Label>();
        PlayerState.OnMoneyChanged += Show;
    }

    protected override void OnStart() => Show(0, PlayerState.Existing?.GetCurrencyAmount(Currencies.CurrencyType.Dollars) ?? 0);

    protected override void OnDestroy() => PlayerState.OnMoneyChanged -= Show;

    private void Show(int oldAmount, int newAmount) => moneyText.Text = $"{newAmount}";
}
