using Halvorn.Editor;

namespace Halvorn.Sample;

/// <summary>Holds any component that has a certain interface.</summary>
public sealed class InterfaceContainer : Component
{
    [RequireInterface(typeof(IBaseInterface))]
    public Component? Interface;
}
