namespace Halvorn.Pool;

/// <summary>Tells which pool an object came from.</summary>
public sealed class PooledSceneObject : Component
{
    public SceneObjectPool pool = null!;

    public static void MarkObjectPool(SceneObject obj, SceneObjectPool pool) => obj.Add(new PooledSceneObject { pool = pool });

    /// <summary>Returns the object to its pool.</summary>
    public static void DestroyPooledObject(SceneObject obj)
    {
        if (obj.Find<PooledSceneObject>() is { } marker)
            marker.pool.Destroy(obj);
        else
            Log.LogMsg(Log.MsgType.Error, nameof(PooledSceneObject), "The game object is not a pooled object", obj);
    }
}
