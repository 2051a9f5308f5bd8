namespace Corlisk;

/// <summary>One step of a level: a fight from cover, or the run to the next one.</summary>
public abstract class LevelSequence
{
    private static VirtualCamera? defaultFollowCamera;

    public delegate void LevelSequenceEvent();

    public event LevelSequenceEvent? OnEnd;

    public event LevelSequenceEvent? OnPlay;

    public event LevelSequenceEvent? OnRequestNextCamera;

    public static VirtualCamera DefaultFollowCamera =>
        defaultFollowCamera.IsAlive() ? defaultFollowCamera : defaultFollowCamera = Scenes.Find<DefaultFollowCam>()!.Get<VirtualCamera>();

    /// <summary>Starts the step. The callback runs once, when it ends.</summary>
    public virtual void Play(PlayerCharacter player, Action callback)
    {
        OnEnd += Finish;
        OnPlay?.Invoke();

        void Finish()
        {
            OnEnd -= Finish;
            callback();
        }
    }

    public virtual void End() => OnEnd?.Invoke();

    public void ForceEnd() => End();

    public void RequestNextCamera() => OnRequestNextCamera?.Invoke();

    public abstract VirtualCamera GetCamera();

    /// <summary>Switches to the step's camera, in time with the hero's movement where the step has one to match.</summary>
    public abstract void SetNewCamera(PlayerCharacter player);

    public abstract void SetNewCamera();
}
