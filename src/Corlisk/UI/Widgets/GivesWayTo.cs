namespace Corlisk;

/// <summary>Hides its object while another one, which shows in its place, is shown.</summary>
public sealed class GivesWayTo : Behaviour
{
    public SceneObject? standIn;

    /// <summary>What the object shows while it is not in the way.</summary>
    public SceneObject? shown;

    protected override void OnLateFrame() => shown?.SetActive(standIn is not { ActiveSelf: true });
}
