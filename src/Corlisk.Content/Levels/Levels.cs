namespace Corlisk.Content;

/// <summary>Turns level files into scenes.</summary>
public static class Levels
{
    /// <summary>Defines a scene for each file in the levels folder, and teaches packages to read theirs.</summary>
    public static void Register()
    {
        Packages.SceneReader = Recipe;
        foreach (string file in Directory.EnumerateFiles(Path.Combine(App.Host.ContentFolder, "levels"), "*.yaml"))
            Scenes.Define(Path.GetFileNameWithoutExtension(file), () => Recipe(Path.GetFileName(file), File.ReadAllText(file))());
    }

    /// <exception cref="ContentException">The text has a mistake.</exception>
    private static Action Recipe(string file, string text)
    {
        var plan = Yaml.Parse<LevelPlan>(text, file);
        return () => LevelScene.Build(plan);
    }
}
