namespace Corlisk;

/// <summary>The load of a built-in scene. While its activation is held it is not completed.</summary>
public sealed class InternalLoadingOperation : DefaultEngineAsyncOperation
{
    public InternalLoadingOperation(string sceneName, SceneMode mode, bool allowSceneActivation)
        : base(Scenes.LoadAsync(sceneName, mode)) => AllowSceneActivation = allowSceneActivation;

    public override string Status => IsCompleted ? "Finished" : "Loading";
}
