namespace Halvorn.Save;

/// <summary>A component that keeps its state in a <see cref="PersistentData"/> record.</summary>
public interface IPersistent
{
    /// <summary>Writes the state into the record, or replaces the record.</summary>
    void Save(ref PersistentData data);

    void Load(PersistentData data);
}
