/*
 * Starts the run along the transition's spline and ends when the follower reaches its end or the
 * step is forced to end. Play hooks the transition's two events and End unhooks them.
 */
namespace Corlisk;

/// <summary>Runs the hero along a path to the next cover.</summary>
public sealed class LevelSequenceTransition(SequenceTransition transition) : LevelSequence
{
    public SequenceTransition Transition => transition;

    public override void Play(PlayerCharacter player, Action callback)
    {
        transition.OnRequestNextCamera += RequestNextCamera;
        transition.OnTransitionOver += End;
        transition.Run(player);
        base.Play(player, callback);
        SetNewCamera();
        // A null target is assigned too, which clears one left on the shared default camera by an
        // earlier run.
        GetCamera().LookAt = transition.CameraLookAt;
    }

    public override void End()
    {
        transition.OnTransitionOver -= End;
        transition.OnRequestNextCamera -= RequestNextCamera;
        // Matters when the step is forced to end midway, with the follower still moving.
        transition.SplineController.Stop();
        base.End();
    }

    public override VirtualCamera GetCamera() => transition.SequenceCamera ?? DefaultFollowCamera;

    public override void SetNewCamera(PlayerCharacter player) => SetNewCamera();

    public override void SetNewCamera() => CameraManager.Instance.SetNewCamera(GetCamera(), transition.EntryCameraBlendDuration);
}
