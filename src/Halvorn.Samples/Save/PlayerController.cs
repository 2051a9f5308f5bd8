/*
 * Fires a ball along the camera's ray at each press that is not over the UI, and counts the shots.
 * Save and Load carry the count to and from the level record, while the balls are merely listed,
 * so that a reset can destroy them.
 */
namespace Halvorn.Sample.Save;

/// <summary>Shoots from the camera on its object at each press, and keeps the count in the save.</summary>
public sealed class PlayerController : Behaviour, IPersistent, IGameplayComponent
{
    public Label? interfaceShotFired;
    public Template? projectilePrefab;

    /// <summary>Units a second.</summary>
    public float shootForce = 100;

    private readonly List<SceneObject> projectileInstances = [];
    private int shotFired;

    public void Save(ref PersistentData data) => (data as PersistentLevelData)?.shotFired = shotFired;

    /// <summary>
    /// A record of another type leaves the count as it is.
    /// </summary>
    public void Load(PersistentData data) => shotFired = (data as PersistentLevelData)?.shotFired ?? shotFired;

    public void ResetComponent()
    {
        shotFired = 0;
        projectileInstances.ForEach(projectile => projectile.Destroy());
        projectileInstances.Clear();
    }

    protected override void OnFrame()
    {
        interfaceShotFired?.Text = "Shot Count : " + shotFired;
        // The camera must be on this same object, as the ray is taken from it.
        if (MobileInput.IsFingerFramePressed(0) && !PointerRouter.IsOverUI && projectilePrefab is not null)
            Shoot(projectilePrefab, Get<Camera>().ScreenRay(MobileInput.GetTouchPosition(0)));
    }

    private void Shoot(Template template, Ray ray)
    {
        var projectile = template.Copy(ray.Origin, Quaternion.Identity);
        // A template that already has a body keeps it, with its mass.
        projectile.GetOrAddBehaviour<Body>().Velocity += ray.Direction * shootForce;
        projectileInstances.Add(projectile);
        DebugLines.Draw(ray.Origin, ray.Origin + ray.Direction * 100, Color.Red, duration: 5);
        shotFired++;
    }
}
