namespace Halvorn.UI.DefaultLevelMenu;

/// <summary>Starts the level. The first of a run waits for the player; later ones can close by themselves.</summary>
public class DefaultStartMenuPanel : DefaultMenuPanel, IStartMenu
{
    private static bool isFirstTime = true;

    public UIHelper.ButtonEvent? OnStartPressed;
    public Button? startLevelButton;
    public SceneObject? logoObject;
    public bool dispatchGlobalGameEvent = true;

    /// <summary>The level starts when the panel has closed, not at the click.</summary>
    public bool dispatchEventOnClose = true;

    public bool showLogoOnlyFirstTime = true;
    public bool showOnlyOnFirstLevelPlayed = true;

    protected virtual void StartPressed() { }

    protected override void OnPanelAwake()
    {
        Bind(startLevelButton, OnStartPressed, StartPressed);
        if (dispatchGlobalGameEvent && !dispatchEventOnClose)
            startLevelButton?.Clicked += () => Dispatch(GlobalEvent.Game.StartLevel);
        if (!isFirstTime && showLogoOnlyFirstTime)
            logoObject?.SetActive(false);
    }

    protected override void OnPanelStart()
    {
        if (showOnlyOnFirstLevelPlayed && !isFirstTime)
            DisablePanel(executeTransition: false, triggerEvents: true, propagateToAllPanels: false);
        isFirstTime = false;
    }

    protected override void OnClose()
    {
        if (dispatchGlobalGameEvent && dispatchEventOnClose)
            Dispatch(GlobalEvent.Game.StartLevel);
    }
}
