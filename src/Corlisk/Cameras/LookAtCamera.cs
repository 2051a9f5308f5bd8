namespace Corlisk;

/// <summary>Keeps its object facing the main camera.</summary>
public sealed class LookAtCamera : Behaviour
{
    private Camera? cam;

    protected override void OnStart() => cam = Camera.Main;

    protected override void OnFrame()
    {
        if (cam.IsAlive())
            Transform.LookAt(cam.Transform.Position);
    }
}
