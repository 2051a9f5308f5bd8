/*
 * Supplies the steps by which the inherited pool makes, hands out, takes back and destroys scene
 * objects. Taking one runs CreateInstance only when none is stored, then GetInstance; returning
 * one runs ReleaseInstance, then DestroyInstance if the pool is full. Subclasses add their own
 * work through the empty OnCreate, OnGet, OnRelease and OnDestroy hooks. The template has to be
 * set before the pool is generated.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Halvorn.Pool;

/// <summary>A pool of copies of a template, which are inactive while they are stored.</summary>
public class SceneObjectPool : ISceneObjectPool<SceneObject>
{
    public GenerateTime generate;
    public InstanceEvents callSceneObjectEvents;
    /// <summary>
    /// PooledSceneObject.DestroyPooledObject finds the pool through this mark; without it, that
    /// call only logs an error.
    /// </summary>
    public bool markPooledObject = true;

    /// <summary>When the pool is made.</summary>
    public enum GenerateTime
    {
        /// <summary>
        /// Neither OnWake nor OnStart acts on this value; the first access to Pool generates it.
        /// </summary>
        OnFirstUse,
        OnWake,
        OnStart,
    }

    /// <summary>What an instance's components are told as it goes out and comes back.</summary>
    [Flags]
    public enum InstanceEvents
    {
        None = 0,
        Wake = 1,
        Start = 2,

        /// <summary>Calls each component's own parameterless method "Destroy".</summary>
        Destroy = 4,
    }

    /// <summary>Cannot be changed once the pool is generated. Without one, instances are empty objects.</summary>
    public Template? Template
    {
        get;
        // A late assignment is ignored without an error, so one pool never mixes copies of
        // different templates. Dispose makes the template settable again.
        set => field = IsGenerated ? field : value;
    }

    public T? Instantiate<T>() where T : class => Instantiate().Find<T>();

    protected override void OnWake()
    {
        if (generate == GenerateTime.OnWake)
            Generate();
    }

    protected override void OnStart()
    {
        if (generate == GenerateTime.OnStart)
            Generate();
    }

    protected override SceneObject CreateInstance()
    {
        var instance = Template?.Copy() ?? new SceneObject("Generated_SceneObject");
        OnCreateInstance(instance);
        if (markPooledObject)
            PooledSceneObject.MarkObjectPool(instance, this);
        // Stored and new instances thus reach GetInstance in the same inactive state.
        instance.SetActive(false);
        return instance;
    }

    protected override void GetInstance(SceneObject instance)
    {
        instance.SetActive(true);
        // The messages follow activation, and Wake precedes Start.
        Send(instance, InstanceEvents.Wake, nameof(OnWake));
        Send(instance, InstanceEvents.Start, nameof(OnStart));
        OnGetInstance(instance);
    }

    protected override void ReleaseInstance(SceneObject instance)
    {
        instance.SetActive(false);
        // An instance the full pool will not keep gets this message too, since release runs before
        // the limit is tested.
        Send(instance, InstanceEvents.Destroy, "Destroy");
        OnReleaseInstance(instance);
    }

    protected override void DestroyInstance(SceneObject instance)
    {
        // The hook runs first, while the object has not yet been destroyed.
        OnDestroyInstance(instance);
        instance.Destroy();
    }

    protected virtual void OnCreateInstance(SceneObject newInstance) { }

    protected virtual void OnDestroyInstance(SceneObject instance) { }

    protected virtual void OnGetInstance(SceneObject instance) { }

    protected virtual void OnReleaseInstance(SceneObject instance) { }

    /// <summary>
    /// Looks the method up by name on each component's runtime type, which trimming analysis cannot
    /// follow. Components without a parameterless match are skipped.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = NativeProgram.KeptWhole)]
    private void Send(SceneObject instance, InstanceEvents kind, string method)
    {
        if (!callSceneObjectEvents.HasFlag(kind))
            return;

        const BindingFlags AnyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var behaviour in instance.FindAll<Behaviour>())
            behaviour.GetType().GetMethod(method, AnyAccess, Type.EmptyTypes)?.Invoke(behaviour, null);
    }
}
