/*
 * Handles two cameras through two static events. The spawn event cuts to the travel camera on this
 * object and places the optional post camera in advance; the bullet's transition event then blends
 * to that post camera. CameraManager makes each switch by priority.
 */
namespace Corlisk;

/// <summary>The kill camera that rides behind the bullet, then pulls up to watch the victim fall.</summary>
public sealed class DeadlyBulletCamera : Behaviour
{
    public VirtualCamera? postCamera;
    public float postCameraBlendDuration = 0.5f;

    /// <summary>Metres short of the victim's head, along the flight.</summary>
    public float postCameraDistance = 2;

    /// <summary>Metres above the victim's head.</summary>
    public float postCameraHeight = 2;

    private VirtualCamera travelCamera = null!;

    public void SetCameraFollow(DeadlyBullet bullet, EnvironmentCollisionQuery.RaycastHitQuery hit, Vector3 direction)
    {
        travelCamera.Follow = bullet.Transform;
        if (postCamera is not null && DeadlyBullet.VictimHead(hit) is { } head)
        {
            postCamera.LookAt = head;
            // The height replaces the vertical part of the offset: a flight along (0, -0.6, 0.8)
            // gives (0, 2, -1.6) from the head with the defaults.
            postCamera.Transform.Position = head.Position + (-direction * postCameraDistance) with { Y = postCameraHeight };
        }

        CameraManager.Instance.SetNewCamera(travelCamera, 0);
    }

    public void SetPostCamera(DeadlyBullet bullet)
    {
        if (postCamera is not null)
            CameraManager.Instance.SetNewCamera(postCamera, postCameraBlendDuration);
    }

    protected override void OnWake()
    {
        travelCamera = Get<VirtualCamera>();
        if (postCamera is null)
            Journal.Error("No Post Travel Camera in DeadlyBulletCamera");
        DeadlyBulletSpawner.OnBulletSpawn += SetCameraFollow;
        DeadlyBullet.OnBulletReachedTransitionPoint += SetPostCamera;
    }

    /// <summary>
    /// The events are static and would otherwise keep calling this object after its scene is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        DeadlyBulletSpawner.OnBulletSpawn -= SetCameraFollow;
        DeadlyBullet.OnBulletReachedTransitionPoint -= SetPostCamera;
    }
}
