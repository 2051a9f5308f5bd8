namespace Corlisk;

/// <summary>Plays an element's named animations one at a time, in real time. It rests while its object is inactive.</summary>
public sealed class UIAnimator : Behaviour
{
    public bool playOnAwake;
    public string animToPlayOnAwake = "";
    public RectTransform? initializationTarget;
    public bool initializePosition;
    public Vector3 startingPosition;
    public bool initializeRotation;
    public Vector3 startingRotation;
    public bool initializeScale;
    public Vector3 startingScale = Vector3.One;
    public List<UIAnimation> animations = [];

    private readonly Queue<UIAnimation> queudAnimations = [];
    private UIAnimation? currentAnimation;

    /// <summary>Made once: an animation is listened to and let go at every play, as often as each hit shows a number.</summary>
    private UIAnimation.UIAnimEvent? ended;

    private UIAnimation.UIAnimEvent Ended => ended ??= OnAnimationEnded;

    public void PlayAnimation(string identifier, Action? callback = null)
    {
        if (GetAnimationByIdentifier(identifier) is { } animation)
            Play(animation, interruptOther: true, callback);
    }

    public void PlayAnimation(int index, Action? callback) => Play(GetAnimationByIndex(index), interruptOther: true, callback);

    public void PlayAnimation(UIAnimation animationToPlay, bool interruptOther) => Play(animationToPlay, interruptOther, null);

    /// <summary>Plays after real seconds, and never within this call. Other plays in the meantime do not cancel it.</summary>
    public void PlayAnimation(string identifier, Action? callback, float delay) => StartRoutine(PlayLater(identifier, callback, delay));

    public void PlayAnimationQueud(string identifier, Action? callback = null)
    {
        if (GetAnimationByIdentifier(identifier) is { } animation)
            PlayAnimationQueud(animation, callback);
    }

    public void PlayAnimationQueud(int index, Action? callback) => PlayAnimationQueud(GetAnimationByIndex(index), callback);

    /// <summary>Plays now when nothing is playing, else after all that is waiting.</summary>
    public void PlayAnimationQueud(UIAnimation animationToPlay, Action? callback = null)
    {
        if (currentAnimation is null)
        {
            Play(animationToPlay, interruptOther: true, callback);
            return;
        }

        queudAnimations.Enqueue(animationToPlay);
        animationToPlay.CallOnceAtEnd(callback);
    }

    public UIAnimation? GetAnimationByIdentifier(string identifier)
    {
        foreach (var animation in animations)
        {
            if (animation.Identifier == identifier)
                return animation;
        }

        Journal.Error("No matching animation found");
        return null;
    }

    public UIAnimation GetAnimationByIndex(int index) => animations[index];

    /// <summary>Stops without any end notification. A waiting callback runs when that animation next ends.</summary>
    public void StopCurrentAnimation()
    {
        currentAnimation?.Stop();
        currentAnimation?.OnAnimEnd -= Ended;
        currentAnimation = null;
    }

    protected override void OnStart()
    {
        ApplyStartPose();
        if (playOnAwake)
            PlayAnimationQueud(animToPlayOnAwake);
    }

    protected override void OnFrame() => currentAnimation?.UpdateAnimationTracks();

    // The listeners go on before the first step, because an animation with nothing to run ends inside it.
    private void Play(UIAnimation animation, bool interruptOther, Action? callback)
    {
        if (interruptOther)
            StopCurrentAnimation();

        currentAnimation = animation;
        animation.OnAnimEnd += Ended;
        animation.CallOnceAtEnd(callback);
        animation.Play();
    }

    private IEnumerator<Wait> PlayLater(string identifier, Action? callback, float delay)
    {
        yield return Wait.RealSeconds(delay);
        PlayAnimation(identifier, callback);
    }

    private void OnAnimationEnded()
    {
        var anEarlierListenerPlayedAnother = currentAnimation is { Playing: true };
        if (anEarlierListenerPlayedAnother)
            return;

        StopCurrentAnimation();
        if (queudAnimations.TryDequeue(out var next))
            Play(next, interruptOther: true, null);
    }

    private void ApplyStartPose()
    {
        if (initializationTarget is not { } target)
        {
            if (initializePosition || initializeRotation || initializeScale)
                Journal.Warning("Initiliazition parameters defined but no target provided");
            return;
        }

        if (initializePosition)
            target.AnchoredPosition = startingPosition.XY;
        if (initializeRotation)
            target.Euler = startingRotation;
        if (initializeScale)
            target.LocalScale = startingScale;
    }
}
