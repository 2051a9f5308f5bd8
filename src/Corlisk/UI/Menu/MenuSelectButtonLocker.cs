namespace Corlisk;

/// <summary>Keeps the tab button on its object locked until enough levels are won.</summary>
public sealed class MenuSelectButtonLocker : Behaviour
{
    public int unlockLevel;
    public Label lockedText = null!;
    public SceneObject lockedGraphic = null!;
    public SceneObject unlockedGraphic = null!;

    public bool MenuLocked => PlayerState.Instance.CurrentLevelProgression < unlockLevel;

    protected override void OnStart()
    {
        Get<MenuSelectionButton>().SetLocked(MenuLocked);
        lockedText.Text = $"MISSION {unlockLevel}";
        lockedGraphic.SetActive(MenuLocked);
        unlockedGraphic.SetActive(!MenuLocked);
    }
}
