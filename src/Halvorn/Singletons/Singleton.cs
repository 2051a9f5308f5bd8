namespace Halvorn;

/// <summary>A plain object, made on first access and kept for the run.</summary>
public class Singleton<T> where T : class, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();

    public static bool IsValid() => instance is not null;

    protected static void CreateInstance()
    {
        if (IsValid())
            Log.LogMsg(Log.MsgType.Warning, "Singleton", $"Trying to create multiple instance of <{typeof(T).Name}>\n");
        else
            instance = new T();
    }
}
