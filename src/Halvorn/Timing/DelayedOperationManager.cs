/*
 * Gives delayed operations one living host, made on demand; null means that the new component did
 * not register itself.
 */
namespace Halvorn;

/// <summary>Runs the routines of all delayed operations.</summary>
public sealed class DelayedOperationManager : SingletonBehaviour<DelayedOperationManager>
{
    internal static DelayedOperationManager? FindOrCreate()
    {
        if (!IsValid())
            new SceneObject("Generated_DelayedOperationManager").Add<DelayedOperationManager>();
        return Existing;
    }
}
