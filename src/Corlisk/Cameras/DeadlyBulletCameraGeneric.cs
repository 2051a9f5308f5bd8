namespace Corlisk;

/// <summary>The kill camera that stays by the hero: it steps aside and closes in on the victim.</summary>
public sealed class DeadlyBulletCameraGeneric : Behaviour
{
    /// <summary>Metres toward the open side of the cover.</summary>
    public float offsetPositionX = 1;

    public float offsetPositionY = 0.2f;

    /// <summary>Degrees added to the live camera's field of view.</summary>
    public float offsetFOV = -5;

    public float transitionDuration = 1;

    private VirtualCamera? myCamera;
    private PlayerCharacter? player;

    public void SetCamera(DeadlyBullet bullet, EnvironmentCollisionQuery.RaycastHitQuery hit, Vector3 direction)
    {
        if (myCamera is null || CameraManager.Instance.GetActiveCamera() is not { } active)
            return;

        float side = player?.CurrentEncounter?.CoverOrientation == Encounter.Orientation.Left ? -1 : 1;
        var view = Camera.Main!.Transform;
        myCamera.FieldOfView = active.FieldOfView + offsetFOV;
        Transform.Position = view.Position + view.Right * side * offsetPositionX + view.Up * offsetPositionY;
        Transform.LookAt(DeadlyBullet.VictimHead(hit)?.Position ?? hit.hitPoint);
        CameraManager.Instance.SetNewCamera(myCamera, transitionDuration);
    }

    protected override void OnWake()
    {
        myCamera = Find<VirtualCamera>();
        if (myCamera is null)
            Journal.Error("No Camera in DeadlyBulletCameraGeneric");
        player = Scenes.Find<PlayerCharacter>();
        DeadlyBulletSpawner.OnBulletSpawn += SetCamera;
    }

    protected override void OnDestroy() => DeadlyBulletSpawner.OnBulletSpawn -= SetCamera;
}
