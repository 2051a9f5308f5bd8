namespace Halvorn.Sample.Save;

/// <summary>The sample's one save record.</summary>
public sealed class PersistentLevelData : PersistentData
{
    public int shotFired;
    public List<PhysicsObjectData> physicObjectsData = [];

    /// <summary>The first entry for an id stays.</summary>
    public void PushPhysicObjectData(PhysicsObjectData entry)
    {
        if (!physicObjectsData.Exists(known => known.objectId == entry.objectId))
            physicObjectsData.Add(entry);
    }

    public PhysicsObjectData RetrievePhysicObjectData(int id) => physicObjectsData.Find(entry => entry.objectId == id);
}
