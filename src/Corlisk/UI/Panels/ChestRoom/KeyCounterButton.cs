/*
 * Opens the chest room on a click if the player holds enough keys, and otherwise pops up a notice.
 */
namespace Corlisk;

/// <summary>The menu's way into the chest room. It stays away until the player has had a key.</summary>
public sealed class KeyCounterButton : Behaviour
{
    public ChestRoomPanel? chestRoomPanel;
    public KeyCounterDisplay counter = null!;

    public void OnClick()
    {
        if (PlayerState.Instance.ChestRoomKeysAmount >= ChestRoomPanel.KeysToEnter)
            chestRoomPanel?.Open();
        else
            GlobalMessagePopup.DisplayPopupMessage("NOT ENOUGH KEYS");
    }

    public void SetHidden(bool hidden)
    {
        foreach (var child in Transform.Children)
            child.Owner.SetActive(!hidden);
    }

    protected override void OnStart()
    {
        Get<Button>().Clicked += OnClick;
        // Keys may have been spent or gained inside the room, so the count is read again when it
        // closes.
        chestRoomPanel?.OnClose += counter.RefreshDisplay;
        SetHidden(true);
        StartRoutine(Reveal());
    }

    /// <summary>
    /// Keeps the children hidden for one frame, then leaves the button active only if a key was
    /// ever recorded or a level instance is valid.
    /// </summary>
    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.Frame;
        SetHidden(false);
        counter.RefreshDisplay();
        Owner.SetActive(SaveManager.GetFlagValueBool(SaveManager.ValueType.ObtainedKey, false) || LevelInstance.IsValid());
    }
}
