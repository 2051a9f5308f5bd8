namespace Halvorn.Sample;

/// <summary>What an <see cref="InterfaceContainer"/> asks of its component.</summary>
public interface IBaseInterface
{
    int Value { get; }

    void VirtualFunction();
}
