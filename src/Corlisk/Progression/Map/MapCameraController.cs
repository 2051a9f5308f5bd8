using static Halvorn.Utils.Math;

namespace Corlisk;

/// <summary>Lets the player drag and zoom the map while its tab is open and the map panel is not driving the camera.</summary>
public sealed class MapCameraController : Behaviour
{
    public Transform mapTransform = null!;
    public Camera mapCamera = null!;
    public MenuSelectionButton mapMenuButton = null!;

    /// <summary>Elements through which the pointer still reaches the map.</summary>
    public List<SceneObject> passThroughObjects = [];

    /// <summary>Pixels.</summary>
    public float panGestureTresholdUnits;

    /// <summary>The share of the screen's width that a drag covers to move the camera by the pan speed.</summary>
    public float widthPercent = 0.7f;

    /// <summary>The pan speeds at the nearest and the farthest distance.</summary>
    public float minPanSpeed = 10;
    public float maxPanSpeed = 30;
    public float inertiaDuration = 1.5f;

    /// <summary>How much of the glide's speed is gone over its duration.</summary>
    public Curve inertiaCurve = Curve.Linear();
    public float zoomSpeed = 10;
    public float minCameraDistance = 20;
    public float maxCameraDistance = 100;

    /// <summary>The limits of the point in the middle of the view, in the map's own coordinates.</summary>
    public float minFocusX;
    public float maxFocusX;
    public float minFocusY;
    public float maxFocusY;

    private readonly Vector3[] cacheVelocities = new Vector3[5];
    private int cacheVelocityCounter;
    private MapPanel? mapPanel;
    private PanGesture pan = null!;
    private PinchGesture pinch = null!;
    private Routine? glide;
    private bool controlsEnabled = true;

    private Transform Eye => mapCamera.Transform;
    private bool IsFree => controlsEnabled && mapPanel is { IsCameraLocked: false };

    /// <summary>The point of the map in the middle of the view.</summary>
    private Vector3 LookAt =>
        Geometry.RayPlaneIntersection(new Ray(Eye.Position, Eye.Forward), -mapTransform.Forward, mapTransform.Position, out var point)
            ? point
            : mapTransform.Position;

    public void EnableMapControls() => SetControls(true);

    public void DisableMapControls() => SetControls(false);

    public float GetDistanceToPlane() => Vector3.Distance(Eye.Position, LookAt);

    public Vector2 GetFocusPosOnPlane() => mapTransform.InverseTransformPoint(LookAt).XY;

    /// <summary>The point so far from the map, on the line from a position along a direction; the position itself for a line that never meets the map.</summary>
    public Vector3 GetPosAtDistance(Vector3 position, Vector3 forward, float distance) =>
        Geometry.RayPlaneIntersection(new Ray(position, forward), -mapTransform.Forward, mapTransform.Position, out var met)
            ? met + (position - met).Normalized * distance
            : position;

    /// <summary>Forgets the drag's last speeds, so that no glide follows.</summary>
    public void ResetSmoothedVelocity() => Array.Clear(cacheVelocities);

    protected override void OnWake()
    {
        mapPanel = Scenes.Find<MapPanel>();
        if (mapPanel is null)
        {
            Journal.Error("No MapPanel component found in scene.");
            return;
        }

        pan = Owner.Add(new PanGesture { threshold = panGestureTresholdUnits });
        pinch = Owner.Add<PinchGesture>();
        pan.Updated += OnPan;
        pinch.Updated += OnPinch;
        MainMenu.OnTabSelected += OnTabSelected;
    }

    protected override void OnDestroy() => MainMenu.OnTabSelected -= OnTabSelected;

    private void OnTabSelected(MenuSelectionButton button)
    {
        if (button == mapMenuButton)
            EnableMapControls();
        else
            DisableMapControls();
    }

    private void SetControls(bool enabled)
    {
        controlsEnabled = enabled;
        ResetSmoothedVelocity();
    }

    private bool ReachesMap(RectTransform? touched) => touched is null || passThroughObjects.Contains(touched.Owner);

    private void OnPan()
    {
        glide?.Stop();
        if (pan.State == GestureState.Began)
            ResetSmoothedVelocity();
        if (!IsFree)
            return;

        if (pan.State == GestureState.Ended)
            glide = StartRoutine(Glide(GetSmoothedVelocity()));
        else if (ReachesMap(PointerRouter.PressedOn))
            Drag(pan.Delta);
    }

    private void Drag(Vector2 pixels)
    {
        var speed = float.Lerp(minPanSpeed, maxPanSpeed, Maths.InverseLerp(minCameraDistance, maxCameraDistance, GetDistanceToPlane()));
        var velocity = mapTransform.TransformDirection((-speed * pixels / (widthPercent * Screen.Width)).WithZ());
        cacheVelocities[cacheVelocityCounter] = velocity;
        cacheVelocityCounter = (cacheVelocityCounter + 1) % cacheVelocities.Length;
        Move(velocity);
    }

    private Vector3 GetSmoothedVelocity() => cacheVelocities.Aggregate(Vector3.Add) / cacheVelocities.Length;

    /// <param name="velocity">A distance for each frame, as the drag's was.</param>
    private IEnumerator<Wait> Glide(Vector3 velocity)
    {
        for (var elapsed = 0f; elapsed < inertiaDuration && IsFree; elapsed += Time.Delta)
        {
            Move(velocity * (1 - Maths.Clamp01(inertiaCurve.Evaluate(elapsed / inertiaDuration))));
            yield return Wait.Frame;
        }
    }

    private void Move(Vector3 step)
    {
        Eye.Position += step;
        LimitCameraPosition();
    }

    private void LimitCameraPosition()
    {
        var focus = GetFocusPosOnPlane();
        var allowed = Vector2.Clamp(focus, new Vector2(minFocusX, minFocusY), new Vector2(maxFocusX, maxFocusY));
        Eye.Position += mapTransform.TransformPoint(allowed.WithZ()) - mapTransform.TransformPoint(focus.WithZ());
    }

    private void OnPinch()
    {
        if (!IsFree || !ReachesMap(PointerRouter.Under))
            return;

        var distance = GetDistanceToPlane() - (pinch.Scale - 1) * zoomSpeed;
        Eye.Position = GetPosAtDistance(Eye.Position, Eye.Forward, float.Clamp(distance, minCameraDistance, maxCameraDistance));
    }
}
