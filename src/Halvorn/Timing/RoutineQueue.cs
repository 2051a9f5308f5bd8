namespace Halvorn;

/// <summary>Runs routines in arrival order, a limited number at once. Each takes one step a pass, whatever it waits for.</summary>
public sealed class RoutineQueue
{
    private readonly Queue<IEnumerator<Wait>> waitingQueue = [];
    private readonly List<IEnumerator<Wait>> currentExecutedRoutines = [];
    private readonly Behaviour scriptOwner;
    private readonly int maxActiveRoutines;

    /// <param name="autoUpdate">Makes a pass now and in every frame, as a routine of the owner.</param>
    public RoutineQueue(Behaviour owner, int maxExecRoutine, bool autoUpdate = true)
    {
        (scriptOwner, maxActiveRoutines) = (owner, maxExecRoutine);
        if (autoUpdate)
            owner.StartRoutine(UpdateEveryFrame());
    }

    public void ExecuteRoutine(IEnumerator<Wait> routine) => waitingQueue.Enqueue(routine);

    /// <summary>Steps the running routines, then fills the free places; a newcomer takes its first step in the next pass.</summary>
    public void UpdateRoutinesQueue()
    {
        for (var i = 0; i < currentExecutedRoutines.Count; i++)
        {
            if (!Step(currentExecutedRoutines[i]))
                currentExecutedRoutines.RemoveAt(i--);
        }

        while (currentExecutedRoutines.Count < maxActiveRoutines && waitingQueue.TryDequeue(out var next))
            currentExecutedRoutines.Add(next);
    }

    private bool Step(IEnumerator<Wait> routine)
    {
        try
        {
            return routine.MoveNext();
        }
        catch (Exception error)
        {
            Journal.Uncaught(error, scriptOwner);
            return false;
        }
    }

    private IEnumerator<Wait> UpdateEveryFrame()
    {
        while (true)
        {
            UpdateRoutinesQueue();
            yield return Wait.Frame;
        }
    }
}
