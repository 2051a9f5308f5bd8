namespace Corlisk;

/// <summary>A running load or unload of a scene, built in or packaged.</summary>
public interface ILoadingOperation
{
    event Action<ILoadingOperation>? OnCompleted;

    bool IsCompleted { get; }

    bool IsSucceeded { get; }

    /// <summary>What ended the load when something was thrown, such as a mistake in the level's file.</summary>
    Exception? Error { get; }

    /// <summary>0 to 1. A load whose activation is held stops at 0.9.</summary>
    float Progress { get; }

    bool AllowSceneActivation { get; set; }

    /// <summary>A text for the loading screen.</summary>
    string Status { get; }
}
