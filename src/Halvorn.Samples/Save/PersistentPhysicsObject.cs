/*
 * Saves and restores one object's pose through the level record, matched by objectId. The pose it
 * woke with is kept apart from that, and a reset returns to it whatever has been loaded since.
 */
namespace Halvorn.Sample.Save;

/// <summary>Keeps its object's pose in the save, under an id that must be the same at every start.</summary>
public sealed class PersistentPhysicsObject : Behaviour, IPersistent, IGameplayComponent
{
    public int objectId = UniqueIdentifierGenerator.GenerateInt();

    private Vector3 defaultPosition;
    private Quaternion defaultRotation = Quaternion.Identity;

    public static void RegenerateUniqueId() =>
        Scenes.FindAll<PersistentPhysicsObject>().ForEach(each => each.objectId = UniqueIdentifierGenerator.GenerateInt());

    public void Save(ref PersistentData data) =>
        (data as PersistentLevelData)?.PushPhysicObjectData(new(Transform.Position, Transform.Rotation, objectId));

    public void Load(PersistentData data)
    {
        // For an unknown id the list search gives a default struct, whose objectId of 0 is not
        // valid, so the object stays where it is.
        if ((data as PersistentLevelData)?.RetrievePhysicObjectData(objectId) is { IsValid: true } entry)
            Transform.SetPose(entry.position, entry.rotation);
    }

    public void ResetComponent()
    {
        Transform.SetPose(defaultPosition, defaultRotation);
        // A crate reset in mid-fall would otherwise carry its old motion on from the restored
        // pose.
        if (Find<Body>() is { } body)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    protected override void OnWake() => (defaultPosition, defaultRotation) = (Transform.Position, Transform.Rotation);
}
