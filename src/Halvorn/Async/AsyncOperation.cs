using Halvorn.Profile;

namespace Halvorn.Async;

/// <summary>Times a running task and reports its end on the main thread, where it must also be made.</summary>
public sealed class AsyncOperation<T>
{
    private readonly Task<T> task;
    private readonly Stopwatch duration = new();
    private bool succeed;

    public AsyncOperation(Task<T> executeTask)
    {
        task = executeTask;
        ExecuteTask();
    }

    /// <summary>Raised once however the task ends, and never in the frame in which the operation was made.</summary>
    public event Action<AsyncOperation<T>>? OnCompleted;

    /// <summary>Read straight from the task, so it can be true a frame before <see cref="OnCompleted"/>.</summary>
    public bool IsFinished => task.IsCompleted;

    /// <summary>Set by the check that raises <see cref="OnCompleted"/>, so false until then, and for a task that faulted or was cancelled.</summary>
    public bool TaskSucceed => IsFinished && succeed;

    /// <summary>The default while the task runs; throws for one that faulted or was cancelled.</summary>
    public T? Result => IsFinished ? task.Result : default;

    public float ExecutionDurationSeconds => (float)duration.ElapsedSeconds;
    public double ExecutionDurationMilliseconds => duration.ElapsedMilliseconds;

    /// <summary>An operation that does no work and ends with the given result.</summary>
    public static AsyncOperation<T> InvalidOperation(T result) => new(Task.FromResult(result));

    public Wait WaitForOperation() => Wait.Until(() => IsFinished);

    /// <summary>Blocks until the task has ended, however it ends: an error is told by the check that raises <see cref="OnCompleted"/>.</summary>
    internal void Settle() => ((Task)task).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    /// <summary>Times the task, and has the shared host watch for its end.</summary>
    private void ExecuteTask()
    {
        duration.Start();
        AsyncOperationManager.FindOrCreate().StartRoutine(CheckCompletion());
    }

    private IEnumerator<Wait> CheckCompletion()
    {
        yield return Wait.Frame;
        yield return WaitForOperation();
        duration.Stop();
        succeed = task.IsCompletedSuccessfully;
        if (task.Exception is { } fault)
            Journal.Exception(fault.GetBaseException());
        OnCompleted?.Invoke(this);
    }
}
