namespace Corlisk;

/// <summary>
/// Names the equipped weapon over the rank while another weapon is looked at: the rank shown is always the equipped one's,
/// as the gauges compare it with the other.
/// </summary>
public sealed class EquippedRankCaption : Behaviour
{
    public WeaponMenu menu = null!;
    public Label caption = null!;

    /// <summary>Put before the equipped weapon's name.</summary>
    public string prefix = "";

    protected override void OnLateFrame()
    {
        var isComparing = menu.CurrentDisplayState == WeaponMenu.DisplayState.Equipable;
        caption.Owner.SetActive(isComparing);
        if (isComparing && PlayerState.Existing is { } player)
            caption.Text = prefix + player.CurrentWeapon.Prototype.weaponName;
    }
}
