namespace Halvorn.Sample;

/// <summary>A component that fits an <see cref="InterfaceContainer"/>.</summary>
public sealed class BaseComponent : Component, IBaseInterface
{
    public int value = 5;

    public int Value => value;

    public void VirtualFunction() { }
}
