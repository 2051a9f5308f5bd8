namespace Corlisk;

/// <summary>The hero's body in one outfit, and the parts of it that the rules need.</summary>
public sealed class PlayerGameplayModel : Component
{
    public Transform leftHand = null!;
    public Transform rightHand = null!;
    public Animator animator = null!;
    public Ragdoll ragdollController = null!;
    public Body spineRigidbody = null!;
    public Transform spine = null!;
    public Transform hatSocket = null!;

    public Transform LeftHand => leftHand;

    public Transform RightHand => rightHand;

    public Animator Animator => animator;

    public Ragdoll RagdollController => ragdollController;

    public Body SpineRigidbody => spineRigidbody;

    public Transform Spine => spine;

    public Transform HatSocket => hatSocket;
}
