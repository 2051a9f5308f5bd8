namespace Engine;

/// <summary>Holds the objects that a recipe makes asleep, so that a tree is attached whole before any of it wakes.</summary>
public static class Construction
{
    /// <summary>The lists of objects made by recipes that have woken, for the next ones: a fight copies effects all the time.</summary>
    private static readonly Stack<List<SceneObject>> spareLists = [];

    private static List<SceneObject>? held;

    /// <summary>A recipe is running: what it copies wakes with it.</summary>
    internal static bool IsBuilding => held is not null;

    /// <summary>Runs a recipe, then wakes all that it made. Inside another recipe, the objects wake with that one's.</summary>
    public static T Run<T>(Func<T> recipe) => Run(recipe, static run => run());

    /// <inheritdoc cref="Run{T}(Func{T})"/>
    /// <remarks>A recipe that takes what it needs as <paramref name="state"/> can be made once, for every call.</remarks>
    public static T Run<TState, T>(TState state, Func<TState, T> recipe)
    {
        if (held is not null)
            return recipe(state);

        var made = spareLists.TryPop(out var spare) ? spare : [];
        T result;
        held = made;
        try
        {
            result = recipe(state);
        }
        finally
        {
            held = null;
        }

        Release(made, Scenes.Active);
        made.Clear();
        spareLists.Push(made);
        return result;
    }

    /// <summary>Runs a recipe and leaves its objects inert.</summary>
    internal static T Hold<T>(Func<T> recipe, out List<SceneObject> made)
    {
        var outer = held;
        held = made = [];
        try
        {
            return recipe();
        }
        finally
        {
            held = outer;
        }
    }

    internal static void Release(List<SceneObject> made, Scene scene)
    {
        using var batch = WakeBatch.Rent();
        foreach (var sceneObject in made)
        {
            sceneObject.Attach(scene);
            batch.Add(sceneObject);
        }

        batch.Refresh();
    }

    internal static bool TryHold(SceneObject sceneObject)
    {
        held?.Add(sceneObject);
        return held is not null;
    }
}
