namespace Halvorn.Async;

/// <summary>Runs the completion checks of all asynchronous operations.</summary>
public sealed class AsyncOperationManager : SingletonBehaviour<AsyncOperationManager>
{
    internal static AsyncOperationManager FindOrCreate() =>
        Existing ?? new SceneObject("Generated_AsyncTaskManager").Add<AsyncOperationManager>();
}
