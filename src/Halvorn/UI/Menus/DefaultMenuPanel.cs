namespace Halvorn.UI.DefaultLevelMenu;

/// <summary>A ready-made menu that follows the global game events. One that opens on an event must wake: author it active.</summary>
public abstract class DefaultMenuPanel : Panel
{
    protected GlobalEventSubscriptions Events { get; } = new();

    /// <summary>The handlers that <paramref name="pressed"/> has now hear the button, and then the hook does.</summary>
    protected static void Bind(Button? button, UIHelper.ButtonEvent? pressed, Action hook)
    {
        UIHelper.RegisterButtonEvent(button, pressed);
        button?.Clicked += hook;
    }

    protected void Dispatch(GlobalEventStruct globalEvent) => GlobalGameEvents.DispatchEvent(globalEvent, this);

    protected override void OnDestroy() => Events.Clear();
}
