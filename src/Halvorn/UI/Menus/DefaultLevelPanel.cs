/*
 * Ties a panel with a level slider to the game events, all subscribed on waking through Events,
 * which the base class clears on destruction.
 */
namespace Halvorn.UI.DefaultLevelMenu;

/// <summary>Shows a level's progress from its start until it is lost, or ends as authored.</summary>
public class DefaultLevelPanel : DefaultMenuPanel
{
    public ECloseEvent closeWindowEvent = ECloseEvent.eNone;
    public DefaultLevelSlider? levelSlider;
    public bool automaticLevelNumber = true;

    private GlobalEventStruct closeEvent;

    public enum ECloseEvent { eOnWin, eOnFinish, eNone }

    public void SetLevelNumber(int level) => levelSlider?.SetLevelNumber(level);

    public void UpdateSlider(float value) => levelSlider?.UpdateSlider(value);

    protected override void OnPanelAwake()
    {
        // With eNone only a lost level closes the panel; the choice is read once, so later changes
        // have no effect.
        if (closeWindowEvent != ECloseEvent.eNone)
        {
            closeEvent = closeWindowEvent == ECloseEvent.eOnWin ? GlobalEvent.Game.LevelWin : GlobalEvent.Game.LevelFinished;
            Events.Add(closeEvent, ForceClosePanel);
        }

        // The number is read once here; a later level needs another call to SetLevelNumber.
        if (automaticLevelNumber && IGameManager.Existing is { } manager)
            SetLevelNumber(manager.GetLevelNumber());
        Events.Add(GlobalEvent.Game.StartLevel, Open);
        Events.Add(GlobalEvent.Game.LevelLose, ForceClosePanel);
    }
}
