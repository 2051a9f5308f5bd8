/*
 * Moves two transforms: the hero's root and the model that Setup hands over. Entering cover slides
 * the root along a curve while the model turns, and completeSnap then settles the root on the
 * cover point. Aiming moves the model alone, with OnLateFrame adding sway each frame, and leaving
 * the aim blends it back. Toggling the aim or starting a run stops the routines under way, so that
 * they do not fight over the position.
 */
namespace Corlisk;

/// <summary>Moves the hero's model: into cover, out to the aiming pose and back, and onto the path of a run.</summary>
public sealed class PlayerPositioning : Behaviour
{
    /// <summary>How the model is turned in each kind of cover. The last match counts.</summary>
    public List<DirectionPerOrientation> directionsPerOrientation = [];

    public float returnToCoverBlendDuration = 0.2f;

    /// <summary>The speed of aim, in degrees a second, that gives the full sway.</summary>
    public float refVelocity = 100;

    public float maxAimingOffsetDistance = 0.5f;
    public float maxAimingOffsetAngle = 5;
    public float yAxisMoveFactor = 1;
    public float yAxisRotFactor = 1;

    private PlayerCharacter player = null!;
    /// <summary>
    /// Set while a snap is unfinished. It is run by the end of the slide or by an aim toggle that
    /// cuts it short, and dropped by OnPlayTransition.
    /// </summary>
    private Action? completeSnap;

    private Transform playerModel = null!;

    public Transform PlayerModel => playerModel;

    private Encounter? Cover => player.CurrentEncounter;

    public void Setup(Transform model) => playerModel = model;

    /// <summary>
    /// Measured from where the model stands now, so it must be read before the slide moves it: 6
    /// metres at a speed of 3 take 2 seconds.
    /// </summary>
    public float NextSnapDuration() =>
        Cover is { } cover ? Vector3.Distance(PlayerModel.Position, cover.CoverPoint.Position) / cover.SnapSpeed : 0;

    /// <summary>Degrees of yaw from the cover point's own heading.</summary>
    public float GetDesiredPlayerLocalDirectionInCover() => directionsPerOrientation
        .FindLast(entry => entry.Orientation == Cover?.CoverOrientation && entry.Stance == Cover.CoverStance).YRotation;

    public void SnapPlayer(Action? callback)
    {
        if (Cover is not { } cover)
            return;

        completeSnap = () =>
        {
            // Cleared before the callback, so that a snap which the callback starts keeps its own
            // completion.
            completeSnap = null;
            // Moving the root would carry the model along, so its world position is put back. This
            // matters when the slide is cut short.
            var modelPosition = PlayerModel.Position;
            Transform.Position = cover.CoverPoint.Position;
            PlayerModel.Position = modelPosition;
            callback?.Invoke();
        };
        StartRoutine(Snap(cover));
    }

    public void SetAimingPosition(bool aiming)
    {
        if (!Enabled || Cover is not { } cover)
            return;

        StopAllRoutines();
        // Brings the root to the cover point and runs the pending callback, which the stopped
        // routine can no longer do.
        completeSnap?.Invoke();
        if (aiming)
            TakeAimingPose(cover.AimingPosition);
        else
            StartRoutine(ReturnToCover(cover));
    }

    public void OnPlayTransition(Transform newParent)
    {
        StopAllRoutines();
        // Completing the snap now would pull the root back to the old cover, so its callback is
        // dropped.
        completeSnap = null;
        Transform.SetParent(newParent);
        PlayerModel.LocalPosition = Transform.LocalPosition = Vector3.Zero;
        PlayerModel.LocalRotation = Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnWake()
    {
        player = Get<PlayerCharacter>();
        PlayerHealth.OnPlayerDeath += Disable;
        PlayerHealth.OnPlayerRevive += OnRevive;
        LevelInstance.RegisterStateEvent(LevelInstance.LevelState.SlowMotion, Disable);
    }

    protected override void OnLateFrame()
    {
        if (player.AimingComponent.IsAiming && Cover is { } cover)
            PositionPlayerAiming(cover);
    }

    protected override void OnDestroy()
    {
        PlayerHealth.OnPlayerDeath -= Disable;
        PlayerHealth.OnPlayerRevive -= OnRevive;
        LevelInstance.UnregisterStateEvent(LevelInstance.LevelState.SlowMotion, Disable);
    }

    /// <summary>
    /// From death or slow motion on, SetAimingPosition does nothing, until OnRevive enables the
    /// component again.
    /// </summary>
    private void Disable() => Enabled = false;

    private void OnRevive()
    {
        if (Cover is { } cover)
            StandInCover(cover);
        Enabled = true;
    }

    /// <summary>
    /// A point heading 90 with a listed turn of 180 gives 270. A cover without a listed turn adds
    /// 0.
    /// </summary>
    private float YawIn(Encounter cover) => cover.CoverPoint.Euler.Y + GetDesiredPlayerLocalDirectionInCover();

    private void StandInCover(Encounter cover)
    {
        PlayerModel.Position = cover.CoverPoint.Position;
        PlayerModel.Euler = new Vector3(0, YawIn(cover), 0);
    }

    private void TakeAimingPose(Transform pose)
    {
        PlayerModel.Position = pose.Position;
        PlayerModel.Rotation = pose.Rotation;
    }

    private IEnumerator<Wait> Snap(Encounter cover)
    {
        var glide = new Glide(PlayerModel, cover.CoverPoint, YawIn(cover));
        float duration = NextSnapDuration();
        var timer = new Timer(duration, loop: false);
        var impulse = cover.Find<ImpulseSource>();
        while (!timer.IsOver)
        {
            timer.Update(Time.Delta);
            glide.Apply(Transform, Maths.Clamp01(cover.SnapCurve.Evaluate(timer.NormalizedElapsed)));
            // The remaining share times the duration is in seconds: with a lead of 0.5 and a slide
            // of 2 seconds, this fires from a share of 0.25. Clearing the source makes it fire
            // once.
            if (impulse is not null && timer.NormalizedRemaining * duration <= cover.TimeBeforeSnapEndToTriggerImpulse)
            {
                impulse.Emit();
                impulse = null;
            }

            yield return Wait.Frame;
        }

        // Lands exactly, even if the curve does not end at 1. It precedes the completion, which
        // preserves the model's position.
        StandInCover(cover);
        completeSnap?.Invoke();
    }

    private IEnumerator<Wait> ReturnToCover(Encounter cover)
    {
        var glide = new Glide(PlayerModel, cover.CoverPoint, YawIn(cover));
        var timer = new Timer(returnToCoverBlendDuration, loop: false);
        while (!timer.IsOver)
        {
            timer.Update(Time.Delta);
            glide.Apply(PlayerModel, Maths.Clamp01(timer.NormalizedElapsed));
            yield return Wait.Frame;
        }

        StandInCover(cover);
    }

    /// <summary>The aiming pose, trailing a little behind the camera's turn.</summary>
    private void PositionPlayerAiming(Encounter cover)
    {
        var velocity = cover.CoverAimBehavior.GetAxisVelocities();
        // At half the reference speed the sway is 0.5, so by default the model shifts 0.25 metres
        // sideways and turns 2.5 degrees. A reference of 0 means no sway and avoids the division.
        var sway = refVelocity == 0 ? Vector2.Zero : Vector2.Clamp(velocity / refVelocity, -Vector2.One, Vector2.One);
        var offset = new Vector3(-sway.X, yAxisMoveFactor * sway.Y, 0) * maxAimingOffsetDistance;
        var turn = Quaternion.Euler(yAxisRotFactor * sway.Y * maxAimingOffsetAngle, sway.X * maxAimingOffsetAngle, 0);

        PlayerModel.Position = cover.AimingPosition.Position + Vector3.Transform(offset, cover.AimingPosition.Rotation);
        PlayerModel.Rotation = cover.AimingPosition.Rotation * turn;
    }

    public readonly record struct DirectionPerOrientation(Encounter.Orientation Orientation, Encounter.Stance Stance, float YRotation);

    /// <summary>The way from where the model stands to a cover point. It is held relative to the point, which may ride on a car.</summary>
    private readonly struct Glide(Transform model, Transform goal, float goalYaw)
    {
        /// <summary>
        /// Taken at construction, so a Glide must be made before the model starts to move.
        /// </summary>
        private readonly Vector3 startOffset = model.Position - goal.Position;
        private readonly float startYaw = model.Euler.Y;

        public void Apply(Transform moved, float t)
        {
            // An offset of 4 metres is down to 3 at t = 0.25 and gone at 1. The moved transform
            // may be the root or the model, but the turn goes to the model.
            moved.Position = goal.Position + startOffset * (1 - t);
            model.Euler = new Vector3(0, Maths.LerpAngle(startYaw, goalYaw, t), 0);
        }
    }
}
