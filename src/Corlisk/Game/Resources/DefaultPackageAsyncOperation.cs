/*
 * Presents a package handle as a loading operation: its state is read from the handle at each
 * call, its completion is passed on as OnCompleted, and Release gives the handle up.
 */
namespace Corlisk;

/// <summary>A request to the package system that has no activation to hold.</summary>
public sealed class DefaultPackageAsyncOperation : ILoadingOperation, IReleaseable
{
    private readonly PackageHandle handle;

    public DefaultPackageAsyncOperation(PackageHandle handle)
    {
        this.handle = handle;
        handle.Completed += () => OnCompleted?.Invoke(this);
    }

    public event Action<ILoadingOperation>? OnCompleted;

    public bool IsCompleted => handle.IsDone;
    public bool IsSucceeded => handle.Status == PackageStatus.Succeeded;
    public Exception? Error => handle.Error;
    public float Progress => handle.Progress;
    /// <summary>
    /// Validity is tested first, so an invalid handle gives NoHandler whatever its other values
    /// say.
    /// </summary>
    public string Status => !handle.IsValid ? "NoHandler" : IsCompleted ? handle.Status.ToString() : "In Progress";

    public bool AllowSceneActivation
    {
        get => false;
        set { }
    }

    public void Release() => handle.Release();
}
