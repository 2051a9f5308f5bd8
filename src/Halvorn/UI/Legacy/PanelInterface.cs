/*
 * Keeps the legacy panel's surface for subclasses: Open only runs the OnOpen hook, and Close only
 * logs a warning.
 */
namespace Halvorn;

/// <summary>The legacy panel, which never counts as open: use <see cref="Panel"/>.</summary>
public class PanelInterface : Behaviour
{
    public PanelEvent? OnPanelOpen, OnPanelClose;
    public bool startEnabled = true;
    public bool disableWhenClosed = true;

    public delegate void PanelEvent();

    public bool IsOpen => false;

    protected PanelAnimator? Animator { get; private set; }

    public void Open() => OnOpen();

    public void Close() => Log.LogMsg(Log.MsgType.Warning, nameof(PanelInterface), "The panel is already closed");

    protected virtual void OnClose() { }

    protected virtual void OnOpen() { }

    protected virtual void OnPanelAwake() { }

    protected sealed override void OnWake()
    {
        // Looked up before the hook runs, so OnPanelAwake can already use Animator, which may be
        // null.
        Animator = Find<PanelAnimator>();
        OnPanelAwake();
    }
}
