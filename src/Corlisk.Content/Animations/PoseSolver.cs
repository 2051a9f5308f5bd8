/*
 * Turns a posture into a placement in the model's frame for each bone, working outward from the
 * hips. The constructor chains the trunk and head, then fits each leg between hip joint and ankle;
 * Holding adds the arms, whose targets depend on the finished chest. Steps read parent bones from
 * one shared dictionary, so a parent must be placed before its child, and LocalRotation can answer
 * for an arm only after Holding.
 */
using static Engine.HumanBone;

namespace Corlisk.Content;

/// <summary>Works out every bone of the <see cref="Skeleton"/> from a <see cref="Posture"/>.</summary>
internal sealed class PoseSolver
{
    private static readonly Placement palm = new(Skeleton.Palm, Skeleton.PalmRotation);
    /// <summary>
    /// Appended to where a palm should be, this gives where the wrist must be, which is what the
    /// arm is solved for.
    /// </summary>
    private static readonly Placement wristFromPalm = palm.Within(new Placement(0, 0, 0));

    private readonly Dictionary<HumanBone, Placement> bones = [];
    private readonly Posture posture;

    /// <summary>Places the trunk, the head and the legs.</summary>
    public PoseSolver(Posture posture)
    {
        this.posture = posture;
        bones[Hips] = posture.Hips;

        // The lowest joint never twists, so that pitching it later aims straight up and down.
        Attach(Spine, Quaternion.Euler(posture.Torso * new Vector3(0.4f, 0, 0.4f)));
        // The three joints' shares add up to 1 on each axis: a twist of 40 degrees is split into
        // 0, 22 and 18.
        Attach(HumanBone.Chest, Quaternion.Euler(posture.Torso * new Vector3(0.35f, 0.55f, 0.3f)));
        Attach(UpperChest, Quaternion.Euler(posture.Torso * new Vector3(0.25f, 0.45f, 0.3f)));
        // Cancels the chest's rotation, so the head faces by the hips and the gaze however the
        // torso bends.
        Attach(Head, Quaternion.Conjugate(Chest.Rotation) * posture.Hips.Rotation * Quaternion.Euler(posture.Gaze));
        PlaceLeg(LeftFoot, posture.LeftFoot);
        PlaceLeg(RightFoot, posture.RightFoot);
    }

    public Placement Chest => bones[UpperChest];

    /// <summary>Puts the hands on a gun. A bolt is worked by the right hand; everything else by the left.</summary>
    public PoseSolver Holding(GunHold hold)
    {
        var gun = Chest.Then(posture.Gun);
        var support = new Placement(hold.Support, Quaternion.Euler(hold.SupportAngles));
        var (steady, working) = hold == GunHold.BoltAction ? (LeftHand, RightHand) : (RightHand, LeftHand);
        var (steadyHold, workingHold) = steady == LeftHand ? (support, new Placement(0, 0, 0)) : (new Placement(0, 0, 0), support);
        PlaceArm(steady, gun.Then(steadyHold).Then(wristFromPalm));

        var atGun = gun.Then(workingHold with { Position = workingHold.Position + posture.Slide }).Then(wristFromPalm);
        PlaceArm(working, atGun with { Position = Vector3.Lerp(atGun.Position, Chest.Point(posture.FreeHand), posture.Freedom) });
        // Runs after the arm is placed, since it reads the forearm: a freed hand eases into line
        // with it instead of keeping the gun's angle.
        Attach(working, Quaternion.Slerp(LocalRotation(working), Quaternion.Identity, posture.Freedom));
        return this;
    }

    public Quaternion LocalRotation(HumanBone bone) =>
        Skeleton.Parent(bone) is { } parent ? bones[parent].Within(bones[bone]).Rotation : bones[bone].Rotation;

    /// <summary>
    /// Turns a bone so that its -Y runs along the direction and its X is the hinge, which must be a
    /// unit vector at right angles to it.
    /// </summary>
    private static Quaternion Along(Vector3 direction, Vector3 hinge)
    {
        var up = -Vector3.Normalize(direction);
        var axes = Matrix4x4.Create(hinge.AsVector4(), up.AsVector4(), Vector3.Cross(hinge, up).AsVector4(), Vector4.UnitW);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    private void Attach(HumanBone bone, Quaternion localRotation) =>
        bones[bone] = bones[Skeleton.Parent(bone)!.Value].Then(new Placement(Skeleton.Offset(bone), localRotation));

    private void PlaceLeg(HumanBone foot, Placement ankle)
    {
        var toes = ankle.Direction(Vector3.UnitZ) with { Y = 0 };
        PlaceLimb(foot, ankle, posture.Hips.Direction(new Vector3(0, 0.35f, 1)) + toes * 0.6f, hingeSign: -1);
    }

    private void PlaceArm(HumanBone hand, Placement wrist) =>
        PlaceLimb(hand, wrist, Chest.Direction(new Vector3(hand == LeftHand ? -0.75f : 0.75f, -0.8f, -0.5f)), hingeSign: 1);

    private void PlaceLimb(HumanBone tip, Placement target, Vector3 bend, float hingeSign)
    {
        var lower = Skeleton.Parent(tip)!.Value;
        var upper = Skeleton.Parent(lower)!.Value;
        // Only the position matters here; the rotation is replaced once the joint is known.
        Attach(upper, Quaternion.Identity);
        var root = bones[upper].Position;
        var joint = Limb.Joint(root, target.Position, Skeleton.Offset(lower).Length(), Skeleton.Offset(tip).Length(), bend);
        // The sign keeps X to the right for a hanging limb: down crossed with a forward knee gives
        // -X, with a backward elbow +X. A bend parallel to the limb would leave no hinge.
        var hinge = hingeSign * Vector3.Normalize(Vector3.Cross(target.Position - root, bend));
        bones[upper] = new Placement(root, Along(joint - root, hinge));
        bones[lower] = new Placement(joint, Along(target.Position - joint, hinge));
        bones[tip] = target;
    }
}
