namespace Halvorn.Pool;

/// <summary>A component that owns a pool and says how its instances are made, taken, returned and destroyed.</summary>
public abstract class ISceneObjectPool<T> : Behaviour where T : class
{
    public int defaultCapacity = 16;

    /// <summary>The most instances that are kept; further ones are destroyed when they come back.</summary>
    public int maxCapacity = 128;

    /// <summary>Refuses an instance that is returned twice.</summary>
    public bool collectionChecks = true;

    private Recycler<T>? pool;

    /// <summary>Made on first use, with the settings of that moment.</summary>
    public Recycler<T> Pool => Generate();

    public bool IsGenerated => pool is not null;
    public int CountInactive => pool?.CountStored ?? 0;
    public int CountAll => pool?.CountAll ?? 0;

    public Recycler<T> Generate() => pool ??= new Recycler<T>(CreateInstance, int.Min(defaultCapacity, maxCapacity))
    {
        Taken = GetInstance,
        Returned = ReleaseInstance,
        Discarded = DestroyInstance,
        Limit = maxCapacity,
        ChecksReturns = collectionChecks,
    };

    public T Instantiate() => Pool.Take();

    /// <summary>Returns an instance to the pool.</summary>
    public void Destroy(T pooledObject) => Pool.Return(pooledObject);

    /// <summary>Destroys the stored instances; those that are out stay.</summary>
    public void Dispose()
    {
        pool?.Clear();
        pool = null;
    }

    protected abstract T CreateInstance();

    protected abstract void GetInstance(T instance);

    protected abstract void ReleaseInstance(T instance);

    protected abstract void DestroyInstance(T instance);

    protected override void OnDestroy() => Dispose();
}
