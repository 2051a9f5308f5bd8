/*
 * Keeps actions in one static, locked queue until the frame reaches the step that executionTime
 * names, then runs them in the order they came. Overloads with parameters wrap them in a closure
 * and end in the same queue. The three frame callbacks all call ExecuteQueue, which returns at
 * once for a step that is not the chosen one.
 */
namespace Halvorn;

/// <summary>Runs actions queued from any thread at a chosen step of the frame.</summary>
public sealed class MainThreadDispatcher : SingletonBehaviour<MainThreadDispatcher>
{
    private static readonly Queue<Action> executionQueue = [];

    public EExecutionTime executionTime;

    public enum EExecutionTime
    {
        eUpdate,
        eLateUpdate,
        eFixedUpdate,
    }

    public void EnqueueAction(Action action)
    {
        lock (executionQueue)
            executionQueue.Enqueue(action);
    }

    public void EnqueueAction<T>(Action<T> action, T param) => EnqueueAction(() => action(param));

    public void EnqueueAction<T1, T2>(Action<T1, T2> action, T1 param1, T2 param2) => EnqueueAction(() => action(param1, param2));

    /// <summary>The task ends when the action has run, and carries its error if it threw.</summary>
    public Task EnqueueAsync(Action action)
    {
        var completion = new TaskCompletionSource();
        // The catch hands the error to the task, so it does not escape into ExecuteQueue and cut
        // short the actions queued behind.
        EnqueueAction(() =>
        {
            try
            {
                action();
                completion.SetResult();
            }
            catch (Exception error)
            {
                completion.SetException(error);
            }
        });
        return completion.Task;
    }

    public Task EnqueueAsync<T>(Action<T> action, T param) => EnqueueAsync(() => action(param));

    public Task EnqueueAsync<T1, T2>(Action<T1, T2> action, T1 param1, T2 param2) => EnqueueAsync(() => action(param1, param2));

    protected override void OnFrame() => ExecuteQueue(EExecutionTime.eUpdate);

    protected override void OnLateFrame() => ExecuteQueue(EExecutionTime.eLateUpdate);

    protected override void OnFixedStep() => ExecuteQueue(EExecutionTime.eFixedUpdate);

    private void ExecuteQueue(EExecutionTime now)
    {
        if (now != executionTime)
            return;

        // The lock is held while the actions run, so other threads wait in EnqueueAction until the
        // queue is empty. An action may itself enqueue, since the lock lets its own thread in
        // again, and what it adds runs in this same loop.
        lock (executionQueue)
        {
            while (executionQueue.TryDequeue(out var action))
                action();
        }
    }
}
