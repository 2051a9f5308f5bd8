using System.Threading;

namespace Lumora;

/// <summary>A module's settings, of which there is one asset: "Lumora/" and the name of the class.</summary>
public abstract class LMModuleSettingsAbstract<T> : LMModuleSettings where T : LMModuleSettingsAbstract<T>, new()
{
    private static readonly Lock gate = new();

    /// <summary>The asset, or null while it is missing.</summary>
    public static T? settings
    {
        get
        {
            lock (gate)
                return field ??= LoadResources();
        }
    }

    private static T? LoadResources() => Assets.Load<T>("Lumora/" + typeof(T).Name);
}
