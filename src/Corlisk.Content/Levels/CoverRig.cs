using static Corlisk.CoverAimBehavior;

namespace Corlisk.Content;

/// <summary>The feel of a cover: where the hero aims from, how the camera sees past him, and how the drag turns it.</summary>
public static class CoverRig
{
    private const float ShoulderOffset = 0.58f;
    private const float YawLimit = 42;

    /// <summary>The camera looks down over the hero's hat, so that he keeps below the fight and hides nobody.</summary>
    private static readonly Lens street =
        new(Resting: new(54, 5), Aiming: new(38, 4.3f), RestingGain: 0.7f, AimingGain: 0.55f, EyeHeight: 2.6f);

    /// <summary>The scope lies ahead of the hero's face.</summary>
    private static readonly Lens scope =
        new(Resting: new(52, 4.7f), Aiming: new(17, -0.9f), RestingGain: 0.55f, AimingGain: 0.3f, EyeHeight: 2);

    /// <summary>Makes an object, which faces the fight, into an encounter's cover. The aim starts on a point in the world.</summary>
    public static Encounter Build(SceneObject root, CoverPlan cover, Vector3 focus, bool sniper = false)
    {
        // He steps out from behind a tall prop, and only rises behind a low one.
        var stance = root.Child("Stance", new Vector3(cover.Sign * (cover.IsStanding ? 0.55f : 0.1f), 0, -0.1f));
        var lens = sniper ? scope : street;
        var aimTarget = root.Child("Aim", stance.Transform.LocalPosition + Vector3.Up * lens.EyeHeight);
        var camera = root.Child("Camera").Add(new VirtualCamera
        {
            Follow = aimTarget.Transform,
            Shoulder = new Vector3(cover.Sign * ShoulderOffset, 0, 0),
            FieldOfView = lens.Resting.fov,
            Distance = lens.Resting.cameraDistance,
            NoiseAmplitude = 0.03f,
        });

        aimTarget.Transform.LookAt(focus - root.Transform.TransformDirection(camera.Shoulder));
        root.Add(Aim(camera, aimTarget.Transform, stance.Transform, lens));
        root.Add(new ImpulseSource { DefaultJolt = new Vector3(0, -0.06f, 0.04f), Duration = 0.3f });
        if (sniper)
            root.Add<SniperEncounter>();

        return root.Add(new Encounter
        {
            coverCamera = camera,
            coverPoint = root.Child("Hiding place", cover.Tuck).Transform,
            aimTarget = aimTarget.Transform,
            aimingPosition = stance.Child("Aiming position").Transform,
            coverOrientation = cover.side,
            coverStance = cover.IsStanding ? Encounter.Stance.Standing : Encounter.Stance.Crouching,
            snapSpeed = 3.2f,
            snapCurve = Curve.Of(Ease.OutQuad),
            timeBeforeSnapEndToTriggerImpulse = 0.15f,
            entryCameraBlendDuration = 0.9f,
            delayBeforeExit = 0.9f,
        });
    }

    private static CoverAimBehavior Aim(VirtualCamera camera, Transform target, Transform stance, Lens lens) => new()
    {
        localAimRotation = true,
        aimTargetTransform = target,
        stanceTransform = stance,
        coverCamera = camera,
        xAxis = Axis(target.LocalEuler.Y, -YawLimit, YawLimit, invert: false),
        yAxis = Axis(target.LocalEuler.X, -30, 32, invert: true),
        coverAimSettings = new AimSettings(lens.RestingGain, lens.RestingGain),
        shootAimSettings = new AimSettings(lens.AimingGain, lens.AimingGain),
        zoomedOut = lens.Resting,
        zoomedIn = lens.Aiming,
        aimZoomInDuration = 0.2f,
        aimZoomInCurve = Curve.EaseInOut(),
        aimZoomOutDuration = 0.35f,
        aimZoomOutCurve = Curve.EaseInOut(),
        noiseAmplitudeDefault = 1,
        noiseAmplitudeAiming = 0,
    };

    private static AxisState Axis(float angle, float min, float max, bool invert) =>
        new(min, max, wrap: false, rangeLocked: false, maxSpeed: 0, accelTime: 0, decelTime: 0, name: "", invert)
        {
            m_SpeedMode = AxisState.SpeedMode.InputValueGain,
            Value = Maths.DeltaAngle(0, angle),
        };

    /// <summary>The two ends of a cover's zoom. At a gain of 1 a drag across the screen turns the aim by 86 degrees.</summary>
    /// <param name="EyeHeight">Metres above the hero's feet about which the camera turns.</param>
    private sealed record Lens(ZoomParam Resting, ZoomParam Aiming, float RestingGain, float AimingGain, float EyeHeight);
}
