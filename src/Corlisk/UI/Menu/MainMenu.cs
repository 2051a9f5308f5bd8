/*
 * Keeps one menu tab open and starts the next level from the play button. OnStart opens the
 * default tab, closes the others and subscribes to their buttons; from then on OnButtonSelected
 * swaps tabs and remembers the choice in currentSelection. A lock blocks both the buttons and that
 * method.
 */
namespace Corlisk;

/// <summary>The menu's shell: one open tab at a time, and the button that starts the next level.</summary>
public sealed class MainMenu : Behaviour
{
    public List<MenuSelectionButton> menuSelectionButtons = [];
    public MenuSelectionButton? defaultTabButtonSelected;
    public Button playButton = null!;

    private MenuSelectionButton? currentSelection;
    private bool lockedState;

    /// <summary>Raised after a button's tab has been opened; not for the default tab at the start.</summary>
    public static event Action<MenuSelectionButton>? OnTabSelected;

    public void SetLockedButtonState(bool locked)
    {
        lockedState = locked;
        foreach (var button in menuSelectionButtons)
        {
            button.MenuButton.Interactable = !locked;
            button.IsRowLocked = locked;
        }
    }

    public void OnButtonSelected(MenuSelectionButton button)
    {
        // Also stops a selection that does not come through a disabled button.
        if (lockedState)
            return;

        currentSelection?.Unselect();
        // Closing comes before opening, so choosing the current tab again leaves it open.
        currentSelection?.AssociatedTab.Close(instant: false);
        button.AssociatedTab.Open(instant: false);
        OnTabSelected?.Invoke(button);
        currentSelection = button;
    }

    protected override void OnStart()
    {
        // The level is read at the click, not when the menu starts.
        playButton.Clicked += () => GameManager.Instance.LoadLevel(PlayerState.Instance.CurrentLevelProgression);
        foreach (var button in menuSelectionButtons)
        {
            if (button == defaultTabButtonSelected)
                button.AssociatedTab.Open(instant: true);
            else
                button.AssociatedTab.Close(instant: true);
            button.OnClicked += OnButtonSelected;
        }

        currentSelection = defaultTabButtonSelected;
        StartRoutine(MarkSelection());
    }

    protected override void OnDestroy()
    {
        foreach (var button in menuSelectionButtons)
            button.OnClicked -= OnButtonSelected;
    }

    private IEnumerator<Wait> MarkSelection()
    {
        yield return Wait.Frame;
        // Read after the wait, so a tab chosen during that frame is the one marked.
        currentSelection?.Select_VisualOnly();
    }
}
