namespace Corlisk;

/// <summary>The path between two covers, and how the hero runs it.</summary>
public sealed class SequenceTransition : Behaviour
{
    public enum Stance
    {
        Standing,
        Crouching,
    }

    /// <summary>Without one, the level's default follow camera films the run.</summary>
    public VirtualCamera? sequenceCamera;

    public Transform? cameraLookAt;
    public Stance stance;

    /// <summary>Takes the running pose without blending.</summary>
    public bool instantStance;

    /// <summary>Metres a second.</summary>
    public float movementSpeed = 6;

    public float entryCameraBlendDuration = 1;
    public SplineFollower splineController = null!;

    public VirtualCamera? SequenceCamera => sequenceCamera;

    public Transform? CameraLookAt => cameraLookAt;

    public float EntryCameraBlendDuration => entryCameraBlendDuration;

    public SplineFollower SplineController => splineController;

    public event Action? OnTransitionOver;

    public event Action? OnRequestNextCamera;

    /// <summary>Switches early to the next step's camera. A path calls this as the hero passes one of its points.</summary>
    public void RequestNextCamera() => OnRequestNextCamera?.Invoke();

    public void Run(PlayerCharacter player)
    {
        player.PositioningComponent.OnPlayTransition(splineController.Transform);
        player.PlayerAnimator.Move(stance, instantStance);
        splineController.PlaceOn(splineController.Spline!);
        splineController.Speed = movementSpeed;
        splineController.Play();
    }

    protected override void OnWake() => splineController.EndReached += () => OnTransitionOver?.Invoke();
}
