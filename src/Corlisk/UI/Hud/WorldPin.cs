/*
 * Moves its element each frame to the target's projected position plus a world-space offset. It
 * runs in the Effects phase, and without a living target or a main camera the element stays where
 * it was.
 */
namespace Corlisk;

/// <summary>Keeps a screen element over a point of the world.</summary>
public sealed class WorldPin : Behaviour
{
    public Transform target = null!;
    public Vector3 offset;

    protected override void OnEnable() => FrameLoop.Hook(FramePhase.Effects, Follow);

    protected override void OnDisable() => FrameLoop.Unhook(FramePhase.Effects, Follow);

    private void Follow()
    {
        if (target.IsAlive() && Camera.Main is { } camera)
            Transform.Position = camera.WorldToScreen(target.Position + offset).XY.WithZ();
    }
}
