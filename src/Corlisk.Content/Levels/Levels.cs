namespace Corlisk.Content;

/// <summary>Turns level files into scenes. The built-in ones lie in the content's levels folder, the others are packages.</summary>
public static class Levels
{
    public static void Register()
    {
        Packages.SceneReader = (file, text) => Recipe(Yaml.Parse<LevelPlan>(text, file));
        foreach (string file in FilesIn("levels"))
            Scenes.Define(Path.GetFileNameWithoutExtension(file), () => LevelScene.Build(Read(file)));
    }

    /// <summary>The level files in a folder of the content.</summary>
    public static string[] FilesIn(string folder) =>
        Path.Combine(App.Host.ContentFolder, folder) is var path && Directory.Exists(path) ? Directory.GetFiles(path, "*.yaml") : [];

    /// <exception cref="ContentException">The file has a mistake.</exception>
    public static LevelPlan Read(string file) =>
        Yaml.Parse<LevelPlan>(File.ReadAllText(file), Path.GetRelativePath(App.Host.ContentFolder, file));

    /// <summary>The scene of a level. What of its build touches no scene starts now, on another thread.</summary>
    public static Action Recipe(LevelPlan plan)
    {
        var prepared = LevelScene.PrepareInBackground(plan);
        return () => LevelScene.Build(plan, prepared);
    }
}
