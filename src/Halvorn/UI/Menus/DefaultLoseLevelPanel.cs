/*
 * Subscribes to the lost level on waking, but wires its restart button only at start.
 */
namespace Halvorn.UI.DefaultLevelMenu;

/// <summary>Opens when a level is lost, and offers to restart it.</summary>
public class DefaultLoseLevelPanel : DefaultMenuPanel
{
    public UIHelper.ButtonEvent? OnRestartPressed;
    public Button? restartLevelButton;
    public bool triggerGlobalGameEventOnRestart = true;

    protected virtual void RestartPressed() { }

    protected override void OnPanelAwake() => Events.Add(GlobalEvent.Game.LevelLose, Open);

    protected override void OnPanelStart()
    {
        Bind(restartLevelButton, OnRestartPressed, RestartPressed);
        // Added after Bind, so the button's own handlers and the RestartPressed hook come before
        // the global event. The flag is read only here.
        if (triggerGlobalGameEventOnRestart)
            restartLevelButton?.Clicked += () => Dispatch(GlobalEvent.Game.LevelRestart);
    }
}
