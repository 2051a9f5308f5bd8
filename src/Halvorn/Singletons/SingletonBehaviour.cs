namespace Halvorn;

/// <summary>A component that registers as the one of its type when it wakes. It never creates itself.</summary>
public abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>
{
    private const string Tag = "SingletonBehaviour";

    private static T? instance;

    /// <summary>Warns and gives null when there is none: where that is no fault, use <see cref="Existing"/>.</summary>
    public static T Instance
    {
        get
        {
            if (!IsValid())
                Log.LogMsg(Log.MsgType.Warning, Tag, $"Trying to access a non instanciated singleton <{typeof(T).Name}>");
            return Existing!;
        }
    }

    /// <summary>The registered instance, if there is one.</summary>
    public static T? Existing => instance.IfAlive();

    /// <summary>Whether the singleton's whole object moves to the root and survives scene loads.</summary>
    protected virtual bool DontDestroyObjectOnLoad => true;

    public static bool IsValid() => instance.IsAlive();

    /// <summary>Runs once, on the registered instance only.</summary>
    protected virtual void SingletonAwake() { }

    /// <summary>Also runs on a rejected duplicate, whose <see cref="SingletonAwake"/> never did.</summary>
    protected virtual void SingletonDestroy() { }

    protected override void OnWake()
    {
        if (CreateInstance())
            SingletonAwake();
    }

    protected override void OnDestroy()
    {
        DestroySingleton();
        SingletonDestroy();
    }

    /// <summary>Registers this component, or removes it as a duplicate and returns false.</summary>
    protected bool CreateInstance()
    {
        if (IsValid() && instance != this)
        {
            var message = $"Trying to create multiple instance of <{typeof(T).Name}>\nLinked game object : [{Owner.Name}]";
            Log.LogMsg(Log.MsgType.Warning, Tag, message);
            Destroy();
            return false;
        }

        Uniqueness.Check<T>(this, Tag);
        instance = (T)this;
        if (DontDestroyObjectOnLoad)
            Owner.MakePersistent();
        return true;
    }

    protected void DestroySingleton()
    {
        if (instance == this)
            instance = null;
    }
}
