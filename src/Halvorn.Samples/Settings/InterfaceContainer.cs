using Halvorn.Editor;

namespace Halvorn.Samples;

/// <summary>Holds any component that has a certain interface.</summary>
public sealed class InterfaceContainer : Component
{
    [RequireInterface(typeof(IBaseInterface))]
    public Component? Interface;
}
