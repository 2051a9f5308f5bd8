namespace Engine;

/// <summary>Defines, loads and unloads scenes, and searches those that are loaded.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> recipes = [];
    private static readonly List<Scene> loaded = [];
    private static readonly List<SceneOperation> pending = [];

    /// <summary>After a scene has woken and before it starts.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Holds the objects that outlive every load.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    /// <summary>Where new objects without a parent go.</summary>
    public static Scene Active
    {
        get => field is { IsLoaded: true } ? field : field = loaded.Count > 0 ? loaded[0] : Open("Untitled");
        set;
    }

    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The names of the built-in scenes, in the order they were defined.</summary>
    public static IEnumerable<string> Defined => recipes.Keys;

    /// <summary>Makes a scene loadable by name. Every object that the recipe leaves without a parent becomes a root.</summary>
    public static void Define(string name, Action recipe) => recipes[name] = recipe;

    public static bool IsDefined(string name) => recipes.ContainsKey(name);

    public static Scene? FindLoaded(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Builds and wakes a built-in scene inside the call.</summary>
    public static Scene Load(string name, SceneMode mode = SceneMode.Single) => Load(name, RecipeOf(name), mode);

    /// <summary>Builds and wakes a scene that is not built in, such as a package's.</summary>
    public static Scene Load(string name, Action recipe, SceneMode mode = SceneMode.Single)
    {
        if (mode == SceneMode.Single)
            UnloadAll();

        Construction.Hold(() => { recipe(); return name; }, out var made);
        var scene = Open(name);
        if (mode == SceneMode.Single)
            Active = scene;

        Construction.Release(made, scene);
        Journal.Guard(SceneLoaded, scene);
        return scene;
    }

    public static SceneOperation LoadAsync(string name, SceneMode mode = SceneMode.Single) => LoadAsync(name, RecipeOf(name), mode);

    public static SceneOperation LoadAsync(string name, Action recipe, SceneMode mode = SceneMode.Single) =>
        Enqueue(() => Load(name, recipe, mode));

    public static Scene Unload(Scene scene)
    {
        if (!loaded.Contains(scene))
            return scene;

        scene.DestroyAll();
        scene.IsLoaded = false;
        loaded.Remove(scene);
        Journal.Guard(SceneUnloaded, scene);
        return scene;
    }

    public static SceneOperation UnloadAsync(Scene scene) => Enqueue(() => Unload(scene));

    /// <summary>The first component of a class or interface in any loaded scene. It walks the trees: keep the answer.</summary>
    /// <remarks>Asked in frames of play, so it walks the roots by index: it makes no enumerator and no closure.</remarks>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        for (var i = 0; i <= loaded.Count; i++)
        {
            var roots = (i < loaded.Count ? loaded[i] : Persistent).RootList;
            for (var j = 0; j < roots.Count; j++)
            {
                if ((includeInactive || roots[j].ActiveSelf) && roots[j].FindInChildren<T>(includeInactive) is { } match)
                    return match;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        for (var i = 0; i <= loaded.Count; i++)
        {
            var roots = (i < loaded.Count ? loaded[i] : Persistent).RootList;
            for (var j = 0; j < roots.Count; j++)
            {
                if (includeInactive || roots[j].ActiveSelf)
                    roots[j].CollectInChildren(found, includeInactive);
            }
        }

        return found;
    }

    /// <summary>The first active object of that name in any loaded scene.</summary>
    public static SceneObject? FindNamed(string name) => FindAll<Transform>().Find(transform => transform.Owner.Name == name)?.Owner;

    /// <summary>Completes, in the order asked, the operations that were asked for before this call and are not held.</summary>
    internal static void AdvanceOperations()
    {
        if (pending.Count == 0)
            return;

        foreach (var operation in pending.ToArray())
            operation.Advance();
        pending.RemoveAll(operation => operation.IsDone);
    }

    internal static void UnloadAll()
    {
        foreach (var scene in Enumerable.Reverse(loaded).ToArray())
            Unload(scene);
    }

    private static Action RecipeOf(string name) =>
        recipes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

    private static Scene Open(string name)
    {
        loaded.Add(new(name));
        return loaded[^1];
    }

    private static SceneOperation Enqueue(Func<Scene> work)
    {
        pending.Add(new(work));
        return pending[^1];
    }
}
