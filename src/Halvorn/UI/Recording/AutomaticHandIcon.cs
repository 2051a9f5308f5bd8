/*
 * Moves a hand image towards the pointer, passes touches and releases to its animator as triggers,
 * and fades it in and out. OnFrame runs UpdateCursor before it reads the shortcut keys, so a key
 * that changes isStatic or lockAxis affects movement from the next frame. Fades run as a routine
 * beside this, and isHidden, which they set at their end, bears on the hand's speed and on whether
 * finger events count.
 */
namespace Halvorn.Video;

/// <summary>A hand that follows the pointer, for screen recordings. It removes itself when it starts, so that none ever ships.</summary>
public class AutomaticHandIcon : Behaviour
{
    /// <summary>
    /// Pixels a frame along each axis, used in place of maxSpeed while the hand is hidden.
    /// </summary>
    private const float HiddenSpeed = 1000;

    public bool processEventsWhenHidden = true;
    public List<HandIconAnimationEvent> animationEvents = [];
    public Animator? animator;
    public Image? handImage;
    public float maxAlpha = 1;
    public bool isStatic;

    /// <summary>What is moved; its position is in screen pixels.</summary>
    public Transform targettedObject = null!;

    /// <summary>Pixels a frame, along each axis.</summary>
    public Vector2 maxSpeed = Vector2.One;

    public bool infiniteSpeedWhenHidden = true;

    /// <summary>Seconds.</summary>
    public float fadeTime = 0.2f;

    public Key fadeInOutShortcut = Key.A;
    public Key lockUnlockShortcut = Key.S;
    public Key lockOnXAxis = Key.Q;
    public Key lockOnYAxis = Key.D;
    public bool lockOnScreen = true;

    /// <summary>Pixels kept clear at the left and bottom, and at the right and top.</summary>
    public Vector2 screenAnchorsMin = new(100), screenAnchorsMax = new(100);

    /// <summary>1 lets the hand move along an axis, and 0 holds it.</summary>
    public Vector2 lockAxis = Vector2.One;

    public bool isHidden;

    private bool isPressed;

    public void Show() => FadeTo(maxAlpha, hidden: false);

    public void Hide() => FadeTo(0, hidden: true);

    public void SwitchHiddenState() => FadeTo(isHidden ? maxAlpha : 0, !isHidden);

    public void SetHandIconAlpha(float alpha) => handImage?.Alpha = alpha;

    public void ProcessEvent(HandIconAnimationEvent animationEvent)
    {
        if (animator is null)
            Log.LogMsg(Log.MsgType.Error, nameof(AutomaticHandIcon), "Unable to process anim event, No animator!", Owner);
        else if (animationEvent.eventType == HandIconAnimationEvent.EEventType.eEnableTrigger)
            animator.SetTrigger(animationEvent.animationTrigger);
        else
            animator.ResetTrigger(animationEvent.animationTrigger);
    }

    public void UpdateCursor()
    {
        if (!isStatic)
            FollowPointer();
        if (!isHidden || processEventsWhenHidden)
            FollowFinger();
    }

    protected override void OnStart() => Destroy();

    protected override void OnFrame()
    {
        UpdateCursor();
        if (Input.WasKeyPressed(fadeInOutShortcut))
            SwitchHiddenState();
        if (Input.WasKeyPressed(lockUnlockShortcut))
            isStatic = !isStatic;
        if (Input.WasKeyPressed(lockOnXAxis))
            lockAxis.X = 1 - lockAxis.X;
        if (Input.WasKeyPressed(lockOnYAxis))
            lockAxis.Y = 1 - lockAxis.Y;
    }

    private void FollowPointer()
    {
        var position = targettedObject.Position.XY;
        var way = Input.PointerPosition - position;
        // The direction has length 1, so with maxSpeed (10, 10) and the pointer (30, 40) away the
        // step is (6, 8), which is 10 pixels. When the step is at least as long as the way left,
        // the hand goes the whole way instead and does not overshoot.
        var step = lockAxis * (isHidden && infiniteSpeedWhenHidden ? new Vector2(HiddenSpeed) : maxSpeed) * way.Normalized;
        position += step.Length() >= way.Length() ? way * lockAxis : step;
        // The right and top margins are applied last and win if the screen is too small for both;
        // a width of 1080 with margins of 100 leaves 100 to 980.
        if (lockOnScreen)
            position = Vector2.Min(Vector2.Max(position, screenAnchorsMin), Screen.Size - screenAnchorsMax);
        targettedObject.Position = new(position, 0);
    }

    private void FollowFinger()
    {
        // isPressed chooses which change to wait for, so touches and releases are handled in turn,
        // and a frame without the awaited one does nothing.
        if (!(isPressed ? MobileInput.IsFingerFrameReleased(0) : MobileInput.IsFingerFramePressed(0)))
            return;

        isPressed = !isPressed;
        var happened = isPressed ? HandIconAnimationEvent.EInputEvent.eOnTouch : HandIconAnimationEvent.EInputEvent.eOnRelease;
        foreach (var animationEvent in animationEvents)
        {
            if (animationEvent.inputEvent == happened)
                ProcessEvent(animationEvent);
        }
    }

    private void FadeTo(float alpha, bool hidden)
    {
        if (handImage is null)
            return;

        // Ends a fade still under way, which would otherwise write the alpha too; the new one
        // starts from the alpha reached so far, so nothing jumps.
        StopAllRoutines();
        StartRoutine(Fade(handImage.Alpha));

        IEnumerator<Wait> Fade(float from)
        {
            for (var timer = new Timer(fadeTime, false); !timer.IsOver;)
            {
                timer.Update(Time.Delta);
                SetHandIconAlpha(float.Lerp(from, alpha, timer.NormalizedElapsed));
                yield return Wait.Frame;
            }

            // Set only once the fade is over, so a switch in mid-fade still reads the old state
            // and fades in the same direction again.
            isHidden = hidden;
        }
    }
}
