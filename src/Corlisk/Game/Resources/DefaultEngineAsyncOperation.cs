/*
 * Passes each question on to one engine scene operation. When that operation is null, it reads as
 * neither completed nor succeeded, with progress 0, and OnCompleted is never raised.
 */
namespace Corlisk;

/// <summary>One of the engine's scene operations, or none.</summary>
public class DefaultEngineAsyncOperation : ILoadingOperation
{
    private readonly SceneOperation? operation;

    public DefaultEngineAsyncOperation(SceneOperation? operation)
    {
        this.operation = operation;
        operation?.Completed += _ => OnCompleted?.Invoke(this);
    }

    public event Action<ILoadingOperation>? OnCompleted;

    public bool IsCompleted => operation is { IsDone: true };
    public bool IsSucceeded => operation is { IsDone: true, Error: null };
    public Exception? Error => operation?.Error;
    public float Progress => operation?.Progress ?? 0;
    public virtual string Status => operation is null ? "NoOperation" : IsCompleted ? "Completed" : "In Progress";

    public bool AllowSceneActivation
    {
        get => operation is { AllowActivation: true };
        // With no operation the value is dropped, and the getter goes on answering false.
        set => operation?.AllowActivation = value;
    }
}
