namespace Engine;

/// <summary>A request to the package system. It completes on the main thread, in a later frame, unless it is released first.</summary>
public abstract class PackageHandle
{
    public event Action? Completed;

    public PackageStatus Status { get; private set; }

    public Exception? Error { get; private set; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    public bool IsDone => Status != PackageStatus.None;

    public virtual float Progress => IsDone ? 1 : 0;

    /// <summary>Gives the request up. One that is still running never completes.</summary>
    public virtual void Release() => IsValid = false;

    internal void Complete(Exception? error = null)
    {
        if (!IsValid)
            return;

        (Status, Error) = (error is null ? PackageStatus.Succeeded : PackageStatus.Failed, error);
        Journal.Guard(Completed);
    }
}
