namespace Corlisk;

/// <summary>Marks the camera that films runs which have none of their own, and sets it after the hero.</summary>
public sealed class DefaultFollowCam : Behaviour
{
    protected override void OnWake()
    {
        var camFollow = Get<VirtualCamera>();
        camFollow.Follow = Scenes.Find<PlayerCharacter>()?.Transform;
    }
}
