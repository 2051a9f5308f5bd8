using System.Threading;

namespace Lumora;

/// <summary>A scene singleton of the SDK, which is found or else created at its first use.</summary>
public abstract class LMSingleton<T> : Behaviour where T : LMSingleton<T>, new()
{
    private static readonly Lock gate = new();
    private static T? instance;

    public static T Instance
    {
        get
        {
            lock (gate)
            {
                // Modules unhook from each other as they are destroyed, which must not bring the dead ones back.
                if (instance is null || (!instance.IsAlive() && !App.IsQuitting))
                    FindOrCreate();
                return instance!;
            }
        }
    }

    private static void FindOrCreate()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count == 0)
        {
            Journal.Info($"[LMSingleton] An instance of {typeof(T).FullName} has been created.");
            instance = new SceneObject(typeof(T).FullName!).Add<T>();
            return;
        }

        instance = found[0];
        foreach (var duplicate in found.Skip(1))
            duplicate.Destroy();
        if (instance.Transform.Parent is null)
            instance.Owner.MakePersistent();
    }
}
