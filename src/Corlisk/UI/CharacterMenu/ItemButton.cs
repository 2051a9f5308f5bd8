namespace Corlisk;

/// <summary>A hero, an outfit or a hat in the character tab's lists.</summary>
public abstract class ItemButton : UIBehaviour
{
    /// <summary>When not set, the button of the same object.</summary>
    public Button? button;

    public Image icon = null!;
    public Label priceText = null!;
    public Image currencyIcon = null!;

    // The objects that are shown only in one state.
    public SceneObject[] selectedState = [], unselectedState = [];
    public SceneObject[] equipedState = [], unequipedState = [];
    public SceneObject[] lockedState = [], ownedState = [];

    private readonly string kind;

    private protected ItemButton(string kind) => this.kind = kind;

    /// <summary>The argument is true for a pick made by the menu, and false for the player's click.</summary>
    public event Action<bool>? onSelected;

    public enum ButtonState { Equiped, Avalaible, Locked }

    public AvatarCustomizationDatabase.Item Item { get; private set; } = null!;

    public virtual void SetInfo(AvatarCustomizationDatabase.Item item)
    {
        Item = item;
        Owner.Name = item.id;
        icon.Sprite = item.icon;
        Crew.ShowPrice(item.price, priceText, currencyIcon);
    }

    public void AutoClick() => onSelected?.Invoke(true);

    public void SelectState(bool selected)
    {
        Parts.Show(selected, selectedState);
        Parts.Show(!selected, unselectedState);
    }

    public void EquipState(bool equipped)
    {
        Parts.Show(equipped, equipedState);
        Parts.Show(!equipped, unequipedState);
    }

    public virtual void LockState(bool locked)
    {
        Parts.Show(locked, lockedState);
        Parts.Show(!locked, ownedState);
    }

    public void SetButtonState(ButtonState state)
    {
        EquipState(state == ButtonState.Equiped);
        LockState(state == ButtonState.Locked);
    }

    /// <summary>Shows whether the item is the selected one, the equipped one, or not owned at all.</summary>
    internal void Refresh(string selectedId, string equippedId)
    {
        SelectState(Item.id == selectedId);
        SetButtonState(!Crew.Owns(Item.id) ? ButtonState.Locked : Item.id == equippedId ? ButtonState.Equiped : ButtonState.Avalaible);
    }

    protected override void OnStart()
    {
        if ((button ?? Find<Button>()) is { } control)
            control.Clicked += () => onSelected?.Invoke(false);
        else
            Journal.Error($"No button component found on button {kind}");
    }
}
