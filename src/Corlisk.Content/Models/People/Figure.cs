namespace Corlisk.Content;

/// <summary>A person's model: bones, body, sockets and animator. After each pose it puts the free hand on the gun.</summary>
public sealed class Figure : Component
{
    /// <summary>1 while the free hand belongs on the gun, 0 while a clip has other plans for it.</summary>
    internal static readonly AnimatedValue Grip = new(0, (model, weight) => model.Get<Figure>().grip = weight);

    private float grip;

    public Animator Animator { get; private set; } = null!;

    public SkinnedMeshRenderer Body { get; private set; } = null!;

    /// <summary>The socket in the left fist: +z runs along a held barrel.</summary>
    public Transform LeftHand { get; private set; } = null!;

    /// <summary>The socket in the right fist.</summary>
    public Transform RightHand { get; private set; } = null!;

    public Transform HatSocket { get; private set; } = null!;

    public Transform GlassesSocket { get; private set; } = null!;

    /// <summary>Makes an object into a bare-headed, empty-handed person.</summary>
    public static Figure Build(SceneObject model, Look look, AnimatorGraph graph)
    {
        var bones = Skeleton.Build(model, look.Physique.Shoulder);
        var figure = model.Add(new Figure { Body = model.Add(new SkinnedMeshRenderer { mesh = look.BodyMesh }) });
        figure.Body.Bind(bones);
        figure.Animator = model.Add(new Animator { Graph = graph });
        figure.Animator.Posed += figure.HoldGun;
        figure.LeftHand = figure.Socket("socket_hand_l", HumanBone.LeftHand, Skeleton.Palm, Skeleton.PalmRotation);
        figure.RightHand = figure.Socket("socket_hand_r", HumanBone.RightHand, Skeleton.Palm, Skeleton.PalmRotation);
        figure.HatSocket = figure.Socket("socket_hat", HumanBone.Head, Skeleton.HatSeat, Quaternion.Identity);
        figure.GlassesSocket = figure.Socket("socket_glasses", HumanBone.Head, new Vector3(0, 0.19f, 0.15f), Quaternion.Identity);
        return figure;
    }

    /// <summary>A person to be looked at, with their own hat on and a gun in hand.</summary>
    public static Figure BuildShowcase(SceneObject model, Look look, GunDesign gun)
    {
        var figure = Build(model, look, HumanGraphs.Showcase(gun.Hold));
        figure.HatSocket.Owner.Child("Hat").Add(new MeshRenderer { mesh = look.HatMesh });
        gun.Build(figure.RightHand.Owner.Child("Gun"), look.Coarse);
        return figure;
    }

    public Transform Bone(HumanBone bone) =>
        Animator.Bone(bone) ?? throw new ArgumentException($"People have no {bone} bone.", nameof(bone));

    private static GunModel? GunIn(Transform socket) => socket.Children.Length > 0 ? socket.Children[^1].Owner.Find<GunModel>() : null;

    private Transform Socket(string name, HumanBone bone, Vector3 position, Quaternion rotation)
    {
        var socket = Bone(bone).Owner.Child(name, position).Transform;
        socket.LocalRotation = rotation;
        return socket;
    }

    private void HoldGun()
    {
        if (grip <= 0)
            return;

        if (GunIn(RightHand) is { } inRight)
            Reach(LeftHand, inRight.FreeHandPoint(leftHand: true));
        else if (GunIn(LeftHand) is { } inLeft)
            Reach(RightHand, inLeft.FreeHandPoint(leftHand: false));
    }

    private void Reach(Transform socket, Vector3 point)
    {
        var hand = socket.Parent!;
        var rotation = hand.Rotation;
        Limb.Reach(hand, hand.Position + (point - socket.Position) * grip);
        hand.Rotation = rotation;
    }
}
