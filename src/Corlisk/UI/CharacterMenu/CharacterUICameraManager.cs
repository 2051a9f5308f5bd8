/*
 * Makes one of two cameras win by priority and turns the hero to that camera's resting angles over
 * the brain's blend time, so the view and the model move together.
 */
namespace Corlisk;

/// <summary>Moves the character tab's view between the whole body and the hat.</summary>
public sealed class CharacterUICameraManager : Behaviour
{
    public VirtualCamera bodyCam = null!;
    public VirtualCamera hatCam = null!;
    public CameraBrain brain = null!;
    public CharacterModelController modelController = null!;

    public void SetBodyCam() => SetNewCamera(bodyCam);

    public void SetHatCam() => SetNewCamera(hatCam);

    protected override void OnFrame()
    {
        if (App.IsDev && Input.WasKeyPressed(Key.C))
            SetNewCamera(hatCam.Priority > bodyCam.Priority ? bodyCam : hatCam);
    }

    private void SetNewCamera(VirtualCamera camera)
    {
        // Both are cleared first, so the chosen camera ends ahead whichever one led before.
        bodyCam.Priority = hatCam.Priority = 0;
        camera.Priority = 1;
        modelController.TransitionToDefaultRotation(camera == bodyCam, brain.BlendDuration);
    }
}
