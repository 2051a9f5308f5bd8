namespace Corlisk.Content;

/// <summary>The cameras of a level beside those of its covers: the one that draws, the run, the last kill and the death.</summary>
public static class LevelCameras
{
    /// <param name="opening">The camera on which the level opens, if not the one that follows the hero.</param>
    /// <param name="mount">What the cameras ride on.</param>
    public static void Build(LevelPlan plan, VirtualCamera? opening, Transform? mount = null)
    {
        var root = new SceneObject("Cameras", mount);
        root.Child("Main camera").Add<Camera>().Owner.Add<CameraBrain>();
        root.Add<CameraManager>();
        root.Add(new DeadlyBulletSpawner { deadlyBulletPrefab = new(nameof(Bullet), () => Bullet(plan.IsSniper)) });

        var follow = Trailing(root.Child("Follow camera"), new Vector3(0.3f, 1.9f, 0), distance: 4.9f, fieldOfView: 60);
        follow.Owner.Add<DefaultFollowCam>();
        (opening ?? follow).Priority = 1;

        Trailing(root.Child("Death camera"), new Vector3(0.9f, 1.9f, 0), distance: 5.4f, fieldOfView: 52).Owner.Add<DeathCamera>();

        if (plan.killCamera == LevelPlan.KillCamera.Travel)
            AddTravelCamera(root);
        else
            AddSideCamera(root, plan.IsSniper);
    }

    /// <summary>A sniper's bullet covers three times the ground in the same time, so its camera must pull up sooner.</summary>
    private static DeadlyBullet Bullet(bool sniper)
    {
        var bullet = new SceneObject(nameof(Bullet));
        var (model, trail) = (bullet.Child("Model"), bullet.Child("Trail"));
        model.Add(new MeshRenderer { mesh = Effects.Bullet, castsShadows = false });
        model.Transform.LocalScale = new Vector3(1.3f, 1.3f, 2.6f);
        Effects.BulletTrail(trail);
        return bullet.Add(new DeadlyBullet
        {
            bulletModel = model,
            fx = trail,
            flightSound = "Sfx_KillCam_Whoosh",
            rotationSpeed = 9,
            transitionPointDistanceFromTarget = sniper ? 12 : 3.2f,
            damageForce = 1.6f,
        });
    }

    private static VirtualCamera Trailing(SceneObject holder, Vector3 shoulder, float distance, float fieldOfView) => holder.Add(
        new VirtualCamera { Heading = Quaternion.Euler(7, 0, 0), Shoulder = shoulder, Distance = distance, FieldOfView = fieldOfView });

    private static void AddTravelCamera(SceneObject root)
    {
        var fall = root.Child("Fall camera").Add(new VirtualCamera { FieldOfView = 50, LookAtOffset = new Vector3(0, -0.25f, 0) });
        var travel = root.Child("Bullet camera");
        travel.Add(new VirtualCamera { FieldOfView = 56, Shoulder = new Vector3(0.11f, 0.15f, 0), Distance = 0.85f });
        travel.Add(new DeadlyBulletCamera
        {
            postCamera = fall,
            postCameraBlendDuration = 0.7f,
            postCameraDistance = 4.4f,
            postCameraHeight = 0.5f,
        });
    }

    private static void AddSideCamera(SceneObject root, bool sniper)
    {
        var side = root.Child("Side camera");
        side.Add<VirtualCamera>();
        side.Add(new DeadlyBulletCameraGeneric
        {
            offsetPositionX = 0.5f,
            offsetPositionY = 0.5f,
            offsetFOV = sniper ? -9 : -22,
            transitionDuration = 2,
        });
    }
}
