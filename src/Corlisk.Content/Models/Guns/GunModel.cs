namespace Corlisk.Content;

/// <summary>A gun as it is seen. Its origin is the middle of its grip, and +z runs along its barrel.</summary>
public sealed class GunModel : Component
{
    public Transform muzzle = null!;

    /// <summary>Where spent cases come out.</summary>
    public Transform ejector = null!;

    /// <summary>Moves the action and the magazine. A coarse model has neither.</summary>
    public Animator animator = null!;

    public GunHold hold;

    /// <summary>Whichever of the two holds is not in the hand that the gun hangs from.</summary>
    internal Vector3 FreeHandPoint(bool leftHand) => Transform.LocalPosition == Vector3.Zero
        ? Transform.TransformPoint(hold.Support * new Vector3(leftHand ? 1 : -1, 1, 1))
        : Transform.Position;
}
