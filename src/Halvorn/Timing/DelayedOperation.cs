using System.Diagnostics.CodeAnalysis;

namespace Halvorn;

/// <summary>Waits once, on a shared host, and then raises <see cref="OnFinished"/>: deferred work for code that is no component.</summary>
public abstract class DelayedOperation
{
    private bool isReady = true;

    public event Action? OnFinished;

    /// <summary>True until the operation is started.</summary>
    public bool IsReady => isReady;

    /// <summary>Starts the operation and hands it back, so that the caller can subscribe.</summary>
    [return: NotNullIfNotNull(nameof(operation))]
    public static DelayedOperation? DelayOperation(DelayedOperation? operation)
    {
        operation?.Consume();
        return operation;
    }

    protected abstract IEnumerator<Wait> Routine_WaitingOperation();

    private static void LogError(string message) => Log.LogMsg(Log.MsgType.Error, nameof(DelayedOperation), message);

    private void Consume()
    {
        if (!isReady)
        {
            LogError("Unable to consume delayed operation (AlreadyConsummed)");
            return;
        }

        isReady = false;
        if (DelayedOperationManager.FindOrCreate() is { } host)
            host.StartRoutine(Execute());
        else
            LogError("Unable to start delayed operation (No Operation Manager)");
    }

    private IEnumerator<Wait> Execute()
    {
        yield return Wait.For(Routine_WaitingOperation());
        OnFinished?.Invoke();
    }
}
