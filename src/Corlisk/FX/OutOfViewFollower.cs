namespace Corlisk;

/// <summary>The point above an opponent at which the HUD's marker aims.</summary>
public sealed class OutOfViewFollower : Behaviour
{
    /// <summary>From the head to the point that a marker at the screen's edge turns to.</summary>
    public Vector3 offset = new(0, 1, 0);

    /// <summary>From the head to the marker while it is on screen.</summary>
    public Vector3 inViewOffset = new(0, 2, 0);

    public Transform headTransform = null!;
    public Template indicatorPrefab = null!;

    private AgentCharacter? agentCharacter;

    public Vector3 Offset => headTransform.Position + offset;

    public Vector3 InViewOffset => headTransform.Position + inViewOffset;

    public bool IsAgentAlive => agentCharacter is not null && IAliveObject.IsAlive(agentCharacter);

    public void Show() => OutOfViewFollowerDisplay.Existing?.AddOutOfViewFollower(this);

    public void Hide() => OutOfViewFollowerDisplay.Existing?.RemoveOutOfViewFollower(this);

    protected override void OnWake() => agentCharacter = FindInParents<AgentCharacter>();
}
