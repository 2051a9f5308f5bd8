namespace Corlisk;

/// <summary>Asks for a reload as soon as it is pressed.</summary>
public sealed class ReloadButton : Behaviour, IPressHandler
{
    public ReloadDelegate? onReload;

    public delegate void ReloadDelegate();

    void IPressHandler.OnPress(PointerEvent pointer) => onReload?.Invoke();

    void IPressHandler.OnRelease(PointerEvent pointer) { }
}
