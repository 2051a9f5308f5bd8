namespace Halvorn;

/// <summary>A component that stays alone in the loaded scenes: the first to wake is kept, later ones remove themselves.</summary>
public class SingleBehaviour<T> : Behaviour where T : SingleBehaviour<T>
{
    private static SingleBehaviour<T>? first;

    /// <summary>Runs once, on the component that is kept.</summary>
    protected virtual void SingleAwake() { }

    protected override void OnWake()
    {
        if (CreateObject())
            SingleAwake();
    }

    /// <summary>False when this component is a duplicate, and on its way out.</summary>
    protected bool CreateObject()
    {
        first = first.IfAlive() ?? this;
        Uniqueness.Check<T>(first, "SingleBehavior");
        if (first != this)
            Destroy();
        return first == this;
    }
}
