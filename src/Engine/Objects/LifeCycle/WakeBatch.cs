namespace Engine;

/// <summary>Behaviours whose objects changed together, refreshed by wake order and then in the order they were met.</summary>
internal sealed class WakeBatch : IDisposable
{
    // A wake may activate other objects, so several batches can be open at once.
    private static readonly Stack<WakeBatch> spare = [];

    private readonly List<Behaviour> behaviours = [];

    public static WakeBatch Rent() => spare.TryPop(out var batch) ? batch : new();

    public void Add(SceneObject sceneObject)
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is not Behaviour behaviour)
                continue;

            var at = behaviours.Count;
            while (at > 0 && behaviours[at - 1].Order > behaviour.Order)
                at--;
            behaviours.Insert(at, behaviour);
        }
    }

    public void Refresh()
    {
        foreach (var behaviour in behaviours)
            behaviour.Refresh();
    }

    public void Dispose()
    {
        behaviours.Clear();
        spare.Push(this);
    }
}
