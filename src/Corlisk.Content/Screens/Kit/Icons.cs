namespace Corlisk.Content;

/// <summary>The icons of content/icons, each loaded once.</summary>
public static class Icons
{
    private static readonly Dictionary<string, SvgSprite> loaded = [];

    public static string Folder => Path.Combine(App.Host.ContentFolder, "icons");

    /// <summary>The icon of a file, named without its extension.</summary>
    /// <exception cref="ContentException">
    /// The file is missing. The game stops: no screen that shows the icon could be built, and every level shows some.
    /// </exception>
    public static SvgSprite Named(string name)
    {
        if (loaded.TryGetValue(name, out var icon))
            return icon;

        if (!Exists(name))
        {
            var missing = new ContentException($"icons/{name}.svg: the file is missing");
            App.Stop(missing);
            throw missing;
        }

        return loaded[name] = new SvgSprite(PathOf(name), $"icons/{name}.svg") { Name = name };
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    private static string PathOf(string name) => Path.Combine(Folder, name + ".svg");
}
