namespace Corlisk;

/// <summary>Asks for a health kit as soon as it is pressed.</summary>
public sealed class HealButton : Behaviour, IPressHandler
{
    public HealDelegate? OnHeal;

    public delegate void HealDelegate();

    void IPressHandler.OnPress(PointerEvent pointer) => OnHeal?.Invoke();

    void IPressHandler.OnRelease(PointerEvent pointer) { }
}
