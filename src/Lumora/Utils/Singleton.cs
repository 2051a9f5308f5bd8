namespace Lumora.Tools.Utils;

/// <summary>A plain object of which there is one, created at its first use on any thread.</summary>
public abstract class Singleton<T> where T : new()
{
    private static readonly Lazy<T> created = new(() => new T());

    public static T Instance => created.Value;
}
