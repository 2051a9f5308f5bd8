namespace Engine;

/// <summary>Finds authored data. One path or name always gives the same object.</summary>
/// <remarks>A path such as "Debug/DebugLogData" means that YAML file under the content's settings folder.</remarks>
public static class Assets
{
    private const string Extension = ".yaml";

    private static readonly Dictionary<string, object> loaded = [];
    private static readonly HashSet<string> reading = [];
    private static readonly Dictionary<string, List<object>> named = [];
    private static readonly List<(Type Type, Func<string, object?> Resolve)> resolvers = [];

    private static string Folder => Path.Combine(App.Host.ContentFolder, "settings");

    private static List<string> Paths => field ??= PathsIn(Folder);

    /// <summary>The asset at a path, or null when there is no such file.</summary>
    /// <exception cref="ContentException">The file has a mistake.</exception>
    public static T? Load<T>(string path) where T : class => Load(typeof(T), path) as T;

    /// <summary>The asset whose file, in any folder, is named after its class.</summary>
    public static T? Find<T>() where T : class => Named(typeof(T), typeof(T).Name) as T ?? loaded.Values.OfType<T>().FirstOrDefault();

    /// <summary>Puts an asset made in code at a path, in place of any file there.</summary>
    public static T Put<T>(string path, T asset) where T : class
    {
        if (!Paths.Contains(path))
            Paths.Add(path);
        return (T)(loaded[path] = asset);
    }

    /// <summary>Lets files name templates.</summary>
    public static void Register(params IEnumerable<Template> templates)
    {
        foreach (var template in templates)
            Register(template.Name, template);
    }

    /// <summary>Lets files name something made in code. Things of different types may share a name.</summary>
    public static void Register(string name, object thing)
    {
        named.TryAdd(name, []);
        named[name].Add(thing);
    }

    /// <summary>Lets files name a whole family of things, made on demand. The resolver gives null for a name it does not know.</summary>
    public static void RegisterResolver<T>(Func<string, T?> resolve) where T : class => resolvers.Add((typeof(T), resolve));

    /// <summary>What a file would get by writing this name: a registered thing, or the asset with that file name or path.</summary>
    public static T? Named<T>(string name) where T : class => Named(typeof(T), name) as T;

    internal static object? Named(Type type, string name)
    {
        if (named.GetValueOrDefault(name)?.Find(type.IsInstanceOfType) is { } known)
            return known;

        foreach (var resolver in resolvers.FindAll(resolver => resolver.Type.IsAssignableTo(type) || type.IsAssignableTo(resolver.Type)))
        {
            if (resolver.Resolve(name) is { } made && type.IsInstanceOfType(made))
            {
                Register(name, made);
                return made;
            }
        }

        var path = Paths.Find(path => path == name || path.EndsWith("/" + name, StringComparison.Ordinal));
        return path is not null && Load(type, path) is var asset && type.IsInstanceOfType(asset) ? asset : null;
    }

    private static object? Load(Type type, string path)
    {
        if (loaded.TryGetValue(path, out var asset) || !Paths.Contains(path))
            return asset;

        var file = $"settings/{path}{Extension}";
        if (!reading.Add(path))
            throw new ContentException(file, 1, "The file names another that leads back to it.");

        try
        {
            return loaded[path] = Yaml.Parse(type, File.ReadAllText(Path.Combine(Folder, path + Extension)), file, keepsOrigins: true);
        }
        finally
        {
            reading.Remove(path);
        }
    }

    /// <summary>The paths of the settings files under a folder, without their extension, in order.</summary>
    internal static List<string> PathsIn(string folder) => !Directory.Exists(folder) ? [] :
    [
        .. Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)[..^Extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];
}
