namespace Halvorn.UI.DefaultLevelMenu;

/// <summary>Opens when a level is finished, and moves the game on when it has closed. Its continue button does not close it.</summary>
public class DefaultEndLevelPanel : DefaultMenuPanel
{
    public UIHelper.ButtonEvent? OnContinuePressed;
    public Button? continueLevelButton;
    public EContinueEvent continueButtonEvent;
    public bool triggerGlobalGameEventOnClose = true;

    private GlobalEventStruct continueEvent;

    public enum EContinueEvent { eContinue, eGoToMainMenu }

    protected virtual void ContinuePressed() { }

    protected override void OnPanelAwake()
    {
        continueEvent = continueButtonEvent == EContinueEvent.eContinue ? GlobalEvent.Game.GoToNextLevel : GlobalEvent.Game.GoBackToMainMenu;
        Bind(continueLevelButton, OnContinuePressed, ContinuePressed);
        Events.Add(GlobalEvent.Game.LevelFinished, Open);
    }

    protected override void OnClose()
    {
        if (triggerGlobalGameEventOnClose)
            Dispatch(continueEvent);
    }
}
