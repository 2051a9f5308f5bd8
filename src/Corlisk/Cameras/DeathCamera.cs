/*
 * Reacts to the player's static death and revive events by clearing or restoring the camera's
 * follow target. The look target, set once at start, stays on the ragdoll's first child, so the
 * view still turns with the falling body.
 */
namespace Corlisk;

/// <summary>Trails the hero unseen. When he dies it takes over, stands still and watches him fall.</summary>
public sealed class DeathCamera : Behaviour
{
    private PlayerCharacter player = null!;
    private VirtualCamera deathCam = null!;

    public void OnDeath()
    {
        deathCam.Follow = null;
        CameraManager.Instance.SetNewCamera(deathCam, 0);
    }

    /// <summary>
    /// Restores only the follow target; the priority raised by OnDeath stays until another camera
    /// is chosen.
    /// </summary>
    public void OnRevive() => deathCam.Follow = player.Transform;

    protected override void OnStart()
    {
        player = Scenes.Find<PlayerCharacter>()!;
        deathCam = Get<VirtualCamera>();
        deathCam.Follow = player.Transform;
        deathCam.LookAt = player.PlayerAnimator.RagdollController.Children[0];
        PlayerHealth.OnPlayerDeath += OnDeath;
        PlayerHealth.OnPlayerRevive += OnRevive;
    }

    protected override void OnDestroy()
    {
        PlayerHealth.OnPlayerDeath -= OnDeath;
        PlayerHealth.OnPlayerRevive -= OnRevive;
    }
}
