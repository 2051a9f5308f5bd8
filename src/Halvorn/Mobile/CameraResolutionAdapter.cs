namespace Halvorn.Mobile.Display;

/// <summary>Pulls a camera back, once, on screens narrower in shape than a reference one.</summary>
public sealed class CameraResolutionAdapter : Behaviour
{
    /// <summary>The shape at which nothing moves.</summary>
    public Vector2 defaultResolution = new(800, 1000);

    /// <summary>The shape at which the full offset applies.</summary>
    public Vector2 maxResolution = new(1440, 2960);

    public float maxOffset = 0.15f;

    /// <summary>Moves this object in place of the camera's.</summary>
    public bool applyOnThisObject;

    private Camera? targetCamera;

    public static float GetFormat(Vector2 resolution) => resolution.X / resolution.Y;

    public Camera? GetCamera() => Find<Camera>() ?? Camera.Main;

    /// <summary>Each call moves the target again.</summary>
    public void ApplyChanges()
    {
        var target = applyOnThisObject ? Transform : targetCamera.IfAlive()?.Transform;
        var narrowness = Maths.InverseLerp(GetFormat(defaultResolution), GetFormat(maxResolution), GetFormat(Screen.Size));
        target?.Position -= target.Forward * maxOffset * narrowness;
    }

    protected override void OnStart()
    {
        targetCamera = GetCamera();
        ApplyChanges();
    }
}
