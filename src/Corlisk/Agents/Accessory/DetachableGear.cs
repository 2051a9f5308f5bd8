namespace Corlisk;

/// <summary>Gear, such as a hat, that the model shows while it is worn and that flies off as an object of its own.</summary>
public sealed class DetachableGear : AgentAccessory
{
    public AgentModel.ModelRendererPart attachedPartType;
    public DetachBehaviour[] detachBehaviours = [];

    /// <summary>An impulse, in newton seconds.</summary>
    public Vector3 addForceWhenDetached = new(0, 3.5f, 0);

    public Vector3 detachOffset;
    public bool retrieveMaterialFromRenderer = true;
    public bool swapSkinnedMeshRendererOnCharacter = true;

    private Renderer? WornRenderer => Manager.Model?.RetrieveRenderer(attachedPartType);

    private Transform? HeadSocket => Manager.Model?.FindSocket(AgentModel.SocketType.Head);

    /// <remarks>A loop, as a query over the rules would be compiled at the first hit of a process.</remarks>
    public override bool ShouldBeDetachedOnDamage(AgentCharacterBodyPart part, Damage damage)
    {
        foreach (var rule in detachBehaviours)
        {
            if (rule.Type == part.Type && Rng.Shared.Range(0f, 1f) < rule.ChanceToDetach + 0.0001f)
                return true;
        }

        return false;
    }

    protected override void OnAttached()
    {
        Owner.SetActive(false);
        if (swapSkinnedMeshRendererOnCharacter && WornRenderer is { } worn)
        {
            worn.Owner.SetActive(true);
            worn.Enabled = true;
        }

        if (HeadSocket is { } head)
            Transform.SetParent(head);
    }

    protected override void OnDetached()
    {
        var worn = WornRenderer;
        if (swapSkinnedMeshRendererOnCharacter)
            worn?.Enabled = false;

        Transform.SetParent(null);
        if (HeadSocket is { } head)
            Transform.SetPose(head.Position + detachOffset, head.Rotation);
        Owner.SetActive(true);

        if (retrieveMaterialFromRenderer && worn is not null)
            FindInChildren<Renderer>()?.material = worn.material;
        FindInChildren<Body>()?.AddImpulse(addForceWhenDetached, Transform.Position);
    }

    /// <summary>The chance, from 0 to 1, that a hit on a kind of body part knocks the gear off.</summary>
    public readonly record struct DetachBehaviour(AgentCharacterBodyPart.PartType Type, float ChanceToDetach);
}
