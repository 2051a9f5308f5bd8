namespace Engine;

/// <summary>A scene that has been read from its package, and waits to be activated.</summary>
public sealed class PackageScene(string name, Action recipe)
{
    private SceneOperation? activation;

    public string Name => name;

    /// <summary>Null until it has been activated.</summary>
    public Scene? Scene => activation?.Scene;

    public SceneOperation Activate(SceneMode mode) => activation ??= Scenes.LoadAsync(name, recipe, mode);
}
