namespace Corlisk;

/// <summary>The button of one of the main menu's tabs.</summary>
public sealed class MenuSelectionButton : Behaviour
{
    public Button button = null!;
    public MenuTab associatedTab = null!;
    public UIAnimator animator = null!;

    /// <summary>Shown only while the tab is selected.</summary>
    public Label text = null!;

    public SceneObject notificationObject = null!;
    public string selectButtonAnimId = "Select";
    public string unselectButtonAnimId = "Unselect";

    private bool locked;

    public event Action<MenuSelectionButton>? OnClicked;

    public Button MenuButton => button;

    public MenuTab AssociatedTab => associatedTab;

    public bool Selected { get; set; }

    /// <summary>Set by the menu while its whole row is locked, so that a selection it would refuse leaves no mark on the button.</summary>
    internal bool IsRowLocked { get; set; }

    public void Select()
    {
        if (locked || Selected || IsRowLocked)
            return;

        OnClicked?.Invoke(this);
        Select_VisualOnly();
    }

    public void Select_VisualOnly()
    {
        if (locked || Selected)
            return;

        text.Owner.SetActive(text.Text != "");
        animator.PlayAnimationQueud(selectButtonAnimId);
        Selected = true;
    }

    public void Unselect()
    {
        if (!Selected)
            return;

        text.Owner.SetActive(false);
        animator.PlayAnimationQueud(unselectButtonAnimId);
        Selected = false;
    }

    public void SetLocked(bool value) => locked = value;

    public void SetNotification(bool shown) => notificationObject.SetActive(shown);

    protected override void OnWake()
    {
        text.Owner.SetActive(false);
        button.Clicked += Select;
    }
}
