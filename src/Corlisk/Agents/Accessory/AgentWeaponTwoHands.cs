/*
 * Moves the gun between the hand sockets of the agent's model as the agent enters and leaves
 * cover, by listening to the character's two cover events for as long as it is attached.
 */
namespace Corlisk;

/// <summary>A gun that changes hands with the side of its agent's cover.</summary>
public sealed class AgentWeaponTwoHands : AgentWeapon
{
    public SocketTransform rightHandSocket = SocketTransform.Default();
    public SocketTransform leftHandSocket = SocketTransform.Default();

    protected override void OnAttached()
    {
        base.OnAttached();
        Character?.OnEnterCover += TakeCoverHand;
        Character?.OnExitCover += TakeRightHand;
        TakeRightHand();
    }

    protected override void OnDetached()
    {
        base.OnDetached();
        // Must happen within this hook: Detach clears Character right after it, and the
        // unsubscribing would then find null and leave a dropped gun following the hands.
        StopListening();
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        Character?.OnEnterCover -= TakeCoverHand;
        Character?.OnExitCover -= TakeRightHand;
    }

    private void TakeCoverHand(AgentCoverPoint.CoverStance stance, Orientation side) => AttachToHand(side);

    private void TakeRightHand() => AttachToHand(Orientation.Right);

    private void AttachToHand(Orientation orientation)
    {
        // Any side other than Left, None included, gives the right hand.
        var (type, grip) = orientation == Orientation.Left
            ? (AgentModel.SocketType.Hand_L, leftHandSocket)
            : (AgentModel.SocketType.Hand_R, rightHandSocket);
        if (Manager.FindSocket(type) is not { } hand)
            return;

        Transform.SetParent(hand);
        grip.Apply(Transform);
    }
}
