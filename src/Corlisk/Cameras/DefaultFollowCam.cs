namespace Corlisk;

/// <summary>Marks the camera that films runs which have none of their own, and sets it after the hero.</summary>
public sealed class DefaultFollowCam : Behaviour
{
    protected override void OnWake() => Get<VirtualCamera>().Follow = Scenes.Find<PlayerCharacter>()?.Transform;
}
