namespace Halvorn.Save;

/// <summary>A record filled by, and given back to, every <see cref="IPersistent"/> component of the loaded scenes.</summary>
public abstract class PersistentData : SaveData
{
    public T Get<T>() where T : PersistentData => (T)this;
}
