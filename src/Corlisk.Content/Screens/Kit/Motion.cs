namespace Corlisk.Content;

/// <summary>The stock movements, chained into named animations: <c>Motion.Named("Open").FadeIn(backdrop).PopIn(card)</c>.</summary>
public static class Motion
{
    public const float Quick = 0.15f;
    public const float Pop = 0.25f;

    /// <summary>Starts fast and settles.</summary>
    public static readonly Curve Settle = Curve.Of(Ease.OutCubic);

    /// <summary>Starts slowly and leaves fast.</summary>
    public static readonly Curve Leave = Curve.Of(Ease.InQuad);

    /// <summary>Goes a little past its end and comes back.</summary>
    public static readonly Curve Overshoot = Curve.Of(Ease.OutBack);

    /// <summary>Rises to 1 halfway and returns to 0.</summary>
    public static readonly Curve Swell = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));

    /// <summary>Swings to either side of 0 and dies away.</summary>
    public static readonly Curve Wobble = Curve.Smooth((0, 0), (0.1f, 1), (0.3f, -1), (0.5f, 0.8f), (0.7f, -0.6f), (0.87f, 0.3f), (1, 0));

    /// <summary>An empty animation that leaves things where its movements end.</summary>
    public static UIAnimation Named(string identifier) => new(identifier) { resetAtEnd = false };

    extension(RectTransform element)
    {
        /// <summary>Adds animations to the element's animator, making one if need be.</summary>
        public RectTransform Animated(params IEnumerable<UIAnimation> animations)
        {
            element.GetOrAddBehaviour<UIAnimator>().animations.AddRange(animations);
            return element;
        }

        /// <summary>Swells and shrinks without end, to draw the eye.</summary>
        public RectTransform Pulsing(float scale = 1.05f, float period = 1.1f) =>
            element.Looping(Named("Pulse").Punch(element, scale, period));

        /// <summary>Plays an animation over and over while the element is active.</summary>
        public RectTransform Looping(UIAnimation animation)
        {
            element.Owner.Add(new AutoPlayed(animation, loops: true));
            return element;
        }

        /// <summary>Plays an animation each time the element is activated.</summary>
        public RectTransform Entering(UIAnimation animation)
        {
            element.Owner.Add(new AutoPlayed(animation, loops: false));
            return element;
        }

        /// <summary>Sends a glint across the element's first image every few seconds.</summary>
        public RectTransform Glinting(float period = 3)
        {
            element.As(out Image image);
            image.RectTransform.Add(out UIMaterialAnimation glint);
            (glint.curve, glint.speed) = (Curve.Lines((0, 0), (0.6f / period, 1)), 1 / period);
            return element;
        }
    }

    extension(UIAnimation animation)
    {
        /// <summary>Grows from nothing with a small overshoot.</summary>
        public UIAnimation PopIn(RectTransform target, float delay = 0, float duration = Pop) =>
            animation.Scale(target, 0, 1, duration, delay, Overshoot);

        public UIAnimation PopOut(RectTransform target, float delay = 0, float duration = Quick) =>
            animation.Scale(target, null, 0, duration, delay, Leave);

        /// <summary>Swells and returns to its natural size.</summary>
        public UIAnimation Punch(RectTransform target, float scale = 1.2f, float duration = Pop, float delay = 0) =>
            animation.Scale(target, 1, scale, duration, delay, Swell);

        /// <summary>Scales from a size, or from the present one when <paramref name="from"/> is null.</summary>
        public UIAnimation Scale(RectTransform target, float? from, float to, float duration = Pop, float delay = 0, Curve? curve = null)
        {
            var track = new UIAnimScaling { startingScale = new(from ?? 0), endingScale = new(to) };
            track.useTargetScaleAsStartingScale = from is null;
            return animation.Track(track, target, duration, delay, curve);
        }

        public UIAnimation FadeIn(RectTransform target, float delay = 0, float duration = Quick) =>
            animation.Fade(target, 0, 1, duration, delay).At(0, () => target.Get<CanvasGroup>().Alpha = 0);

        public UIAnimation FadeOut(RectTransform target, float delay = 0, float duration = Quick) =>
            animation.Fade(target, 1, 0, duration, delay);

        /// <summary>Fades the target with its children.</summary>
        public UIAnimation Fade(RectTransform target, float from, float to, float duration = Quick, float delay = 0) =>
            animation.Track(new UIAnimFading { fadeStarting = from, fadeDestination = to }, target, duration, delay);

        /// <summary>Arrives at its own place from an anchored position.</summary>
        public UIAnimation ComeFrom(RectTransform target, Vector2 position, float duration = Pop, float delay = 0)
        {
            var track = new UIAnimComeFrom { startingPosition = new(position, 0), resetOnStop = true };
            return animation.Track(track, target, duration, delay, Overshoot);
        }

        /// <summary>Goes to an anchored position and stays there.</summary>
        public UIAnimation MoveTo(RectTransform target, Vector2 position, float duration = Pop, float delay = 0) =>
            animation.Track(new UIAnimMoveTo { destination = new(position, 0) }, target, duration, delay);

        /// <summary>Rocks from side to side.</summary>
        public UIAnimation Shake(RectTransform target, float degrees = 9, float duration = 0.5f, float delay = 0) =>
            animation.Track(new UIAnimRotation { numberOfRotation = degrees / 360 }, target, duration, delay, Wobble);

        /// <summary>Turns about each axis as many whole times as asked, slowing to a stop where it began.</summary>
        public UIAnimation Spin(RectTransform target, Vector3 turns, float duration = 0.6f, float delay = 0)
        {
            var track = new UIAnimAdvancedRotation { rotationNumber = turns, rotationCurveX = Settle, rotationCurveY = Settle, rotationCurveZ = Settle };
            return animation.Track(track, target, duration, delay, Curve.Linear());
        }

        /// <summary>Takes on a colour and gives it up again.</summary>
        public UIAnimation Flash(RectTransform target, Color color, float duration = Pop, float delay = 0) =>
            animation.Track(new UIAnimColorTint { tint = color }, target, duration, delay, Swell);

        /// <summary>Activates the target.</summary>
        public UIAnimation Show(RectTransform target, float time = 0) => animation.At(time, () => target.Owner.SetActive(true));

        /// <summary>Deactivates the target.</summary>
        public UIAnimation Hide(RectTransform target, float time = 0) => animation.At(time, () => target.Owner.SetActive(false));

        /// <summary>Plays a sound event.</summary>
        public UIAnimation Sound(string sound, float time = 0) => animation.At(time, () => Sfx.PlayAt(sound, Vector3.Zero));

        /// <summary>Does something so many seconds in; the animation lasts at least that long.</summary>
        public UIAnimation At(float time, Action action)
        {
            animation.timedEvents.Add(new UIAnimation.TimedEvent(time, action));
            return animation;
        }

        /// <summary>Adds a track of any kind.</summary>
        public UIAnimation Track(UIAnimationTrack track, RectTransform target, float duration, float delay = 0, Curve? curve = null)
        {
            (track.target, track.duration, track.startingDelay, track.animationCurve) = (target, duration, delay, curve ?? Settle);
            animation.animationTracks.Add(track);
            return animation;
        }
    }
}
