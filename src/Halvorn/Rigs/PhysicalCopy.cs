/*
 * Duplicates the bare hierarchy first, then copies the supported components bone by bone, and last
 * points the copied joints at copied bodies. The joints have to wait until all bodies exist, since
 * one may be tied to a bone visited later.
 */
namespace Halvorn.Character;

/// <summary>Copies a live skeleton with its bodies, colliders, joints and parts.</summary>
internal static class PhysicalCopy
{
    /// <summary>The copy wakes whole, so that each joint finds the body it is tied to.</summary>
    public static Transform Of(Transform skeleton, Transform parent) => Construction.Run(() =>
    {
        var top = skeleton.Owner.CopyHierarchyOnly(parent);
        // Pairs bones by position in the two traversals, so both must include inactive bones or
        // the pairs would shift.
        var copies = skeleton.FindAllInChildren<Transform>(includeInactive: true)
            .Zip(top.FindAllInChildren<Transform>(includeInactive: true))
            .ToDictionary();
        foreach (var (bone, copy) in copies)
            bone.FindAll<Behaviour>().ForEach(component => Copy(component, copy.Owner));

        // A copied joint still refers to the source's body; one tied to a body outside the
        // skeleton keeps it.
        foreach (var joint in top.FindAllInChildren<Joint>(includeInactive: true))
            joint.connectedBody = copies.GetValueOrDefault(joint.connectedBody.Transform)?.Get<Body>() ?? joint.connectedBody;
        return top;
    });

    private static void Copy(Behaviour source, SceneObject to)
    {
        // Parts are added fresh, not copied, so they start out not limp, which agrees with the
        // kinematic bodies set below.
        var copy = source switch
        {
            Body body => to.CopyComponent(body),
            BoxCollider box => to.CopyComponent(box),
            SphereCollider sphere => to.CopyComponent(sphere),
            CapsuleCollider capsule => to.CopyComponent(capsule),
            MeshCollider mesh => to.CopyComponent(mesh),
            Joint joint => to.CopyComponent(joint),
            RiggedBodyPart => to.Add<RiggedBodyPart>(),
            _ => default(Behaviour),
        };
        (copy as Body)?.IsKinematic = true;
        to.Layer = source.Owner.Layer;
    }
}
