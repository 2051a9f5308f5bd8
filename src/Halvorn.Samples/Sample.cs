namespace Halvorn.Sample;

/// <summary>A scene that shows one facility of the framework.</summary>
public sealed record Sample(string Name, string Shows, Action Build)
{
    public static IReadOnlyList<Sample> All { get; } =
    [
        new("runner", "A whole small game on the base game manager and the default menus", RunnerScenes.Game),
        new("menus", "The default menus alone, driven by keys", RunnerScenes.Menus),
        new("save", "Save files and persistent scene objects", SaveScene.Build),
        new("audio", "Sound events at a point and on a moving object", SmallScenes.Audio),
        new("settings", "Settings assets, and a component held by its interface", SmallScenes.Settings),
        new("state-machine", "States and guarded transitions", SmallScenes.States),
        new("async", "Work on another thread that ends on the main one", SmallScenes.Async),
    ];

    public static Sample Named(string name) => All.Single(sample => sample.Name == name);

    public void Start()
    {
        // The samples are worked with keys, which reach only a host in development mode.
        App.Host.IsDev = true;
        Scenes.Load(Name, Build);
    }
}
