namespace Engine;

/// <summary>Holds the objects that a recipe makes asleep, so that a tree is attached whole before any of it wakes.</summary>
public static class Construction
{
    private static List<SceneObject>? held;

    /// <summary>Runs a recipe, then wakes all that it made. Inside another recipe, the objects wake with that one's.</summary>
    public static T Run<T>(Func<T> recipe)
    {
        if (held is not null)
            return recipe();

        var result = Hold(recipe, out var made);
        Release(made, Scenes.Active);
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
