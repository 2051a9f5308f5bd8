namespace Engine;

/// <summary>A load or an unload that completes on a later frame.</summary>
public sealed class SceneOperation
{
    /// <summary>What a load reports while it is ready but not allowed to activate.</summary>
    public const float HeldProgress = 0.9f;

    private readonly Func<Scene> work;

    internal SceneOperation(Func<Scene> work) => this.work = work;

    /// <summary>Raised once, also after a failure.</summary>
    public event Action<SceneOperation>? Completed;

    /// <summary>Clear it to hold a load back.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>The scene that was loaded or unloaded; null until then, and after a failure.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>What the scene's recipe threw, already logged.</summary>
    public Exception? Error { get; private set; }

    internal void Advance()
    {
        Progress = HeldProgress;
        if (!AllowActivation)
            return;

        try
        {
            Scene = work();
        }
        catch (Exception exception)
        {
            Error = exception;
            Journal.Exception(exception);
        }

        (Progress, IsDone) = (1, true);
        Journal.Guard(Completed, this);
    }
}
