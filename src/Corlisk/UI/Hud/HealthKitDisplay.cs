namespace Corlisk;

/// <summary>The number of health kits that the player has.</summary>
public sealed class HealthKitDisplay : Behaviour
{
    public Label textAmount = null!;

    public void Refresh() => textAmount.Text = PlayerState.Instance.HealthKitAmount.ToString();

    protected override void OnFrame() => Refresh();
}
