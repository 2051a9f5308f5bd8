namespace Halvorn;

/// <summary>Reports a one-of-a-kind component that is not exactly once in the loaded scenes.</summary>
internal static class Uniqueness
{
    public static void Check<T>(Component selected, string tag) where T : class
    {
        var count = Scenes.FindAll<T>().Count;
        var choice = $"\nSelected instance: {selected.Owner.Name}";
        if (count == 0)
            Log.LogMsg(Log.MsgType.Error, tag, $"Something went wrong with {typeof(T)}, Unable to find it in the scene.{choice}");
        if (count != 1)
            Log.LogMsg(Log.MsgType.Warning, tag, $"Multiple component of {typeof(T)} are added to the scene.{choice}");
    }
}
