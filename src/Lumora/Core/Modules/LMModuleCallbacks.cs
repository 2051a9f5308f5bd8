namespace Lumora;

/// <summary>What a module announces about its start-up.</summary>
public class LMModuleCallbacks
{
    /// <summary>The module has begun to start; its sub-modules start on this.</summary>
    public event Action? Initialization;

    /// <summary>The module and all below it have completed: at most once with false, and at most once with true.</summary>
    public event Action<bool>? OnInitialized;

    /// <summary>Drops the subscribers.</summary>
    public virtual void Clear() => (Initialization, OnInitialized) = (null, null);

    internal void RaiseInitialization() => Initialization?.Invoke();

    internal void RaiseInitialized(bool success) => OnInitialized?.Invoke(success);
}
