namespace Corlisk;

/// <summary>Chooses the level's live camera among those that were there when it woke.</summary>
public sealed class CameraManager : SingletonBehaviour<CameraManager>
{
    private CameraBrain? brain;
    private VirtualCamera[] sceneCamera = [];

    protected override bool DontDestroyObjectOnLoad => false;

    /// <summary>Switches camera with the blend time that was set last.</summary>
    public void SetNewCamera(VirtualCamera camera)
    {
        foreach (var other in sceneCamera)
            other.Priority = 0;
        camera.Priority = 1;
    }

    /// <summary>Switches camera over some seconds; 0 cuts.</summary>
    public void SetNewCamera(VirtualCamera camera, float transitionDuration)
    {
        brain?.BlendDuration = transitionDuration;
        SetNewCamera(camera);
    }

    public void SetIgnoreTimescale(bool ignore) => brain?.IgnoreTimeScale = ignore;

    public VirtualCamera? GetActiveCamera() => brain?.Live;

    protected override void SingletonAwake()
    {
        sceneCamera = [.. Scenes.FindAll<VirtualCamera>()];
        brain = Scenes.Find<CameraBrain>();
        if (brain is null)
            Journal.Error("No camera brain found in the scene");
    }
}
