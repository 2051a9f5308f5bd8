using static Halvorn.Utils.Math;

namespace Corlisk;

/// <summary>Shows one city's map and frames parts of it. The map lies parallel to the x-y plane, and the camera never turns.</summary>
public sealed class CityMapViewer : UIBehaviour
{
    /// <summary>The main camera when unset.</summary>
    public Camera camera = null!;

    /// <summary>A framed rectangle is widened by four times this share.</summary>
    public float zoomMargin = 0.075f;

    /// <summary>Where framed things go, in shares of the view from its middle.</summary>
    public Vector2 focusOffset;
    public InterpolationType interpolationPositionMode = InterpolationType.Linear;

    private CityDatabase.City city;
    // In double: a float sum stops moving on once a frame is less than half a step of it, after some days on the map.
    private double timeAcc;
    private Vector3 cachedDefaultCamera;
    private CityMap? displayedMap;
    private CityProgression displayedProgression = new(0, 0);
    private bool cameraLocked;
    private CityDistrict? currentFocusedDistrict;

    public event Action<CityMap>? OnMapDisplayed;

    /// <summary>Raised when the camera has arrived.</summary>
    public event Action<CityDistrict>? OnDistrictFocused;

    public CityMap? DisplayedMap => displayedMap;

    /// <summary>The very record that was passed in, so that advancing it advances what is shown.</summary>
    public CityProgression DisplayedProgression => displayedProgression;

    /// <summary>True during a flight.</summary>
    public bool CameraLocked => cameraLocked;

    public CityDistrict? CurrentFocusedDistrict => currentFocusedDistrict;
    public int CurrentFocusDistrictIndex => displayedMap?.GetDistrictIndex(currentFocusedDistrict) ?? -1;
    public Vector2 FocusOffset => Vector2.Clamp(focusOffset, new(-0.5f), new(0.5f));

    /// <summary>The point of the map in the middle of the view.</summary>
    public Vector2 CurrentLookAt => GetCurrentLookAt().XY;

    public float CurrentDistance => GetCurrentDistance();

    /// <summary>The way the camera looks; straight down without one.</summary>
    public Vector3 CamForward => camera.IsAlive() ? Eye.Forward : Vector3.Down;

    private Transform Eye => camera.Transform;

    /// <summary>Draws a rectangle at z 0, as debug lines.</summary>
    public static void DrawBounds(Rect bounds, Color color, float duration, bool depthTest) =>
        Rect3D.DebugDraw(new Rect3D(bounds.Size, bounds.Center.WithZ(), Vector3.Back), color, duration, depthTest);

    public static void DrawDistrictBounds(CityDistrict district, float duration) =>
        DrawBounds(district.WorldBounds, district.Color, duration, depthTest: false);

    public void DisplayCity(CityDatabase.City shown, CityProgression progression)
    {
        city = shown;
        DisplayMap(city.Map, progression);
    }

    /// <summary>Shows a copy of the template.</summary>
    public void DisplayMap(Template<CityMap>? map, CityProgression? progression) => DisplayMap(map?.Prototype, progression);

    /// <summary>Shows a map of the scene, or a copy of a template's prototype. The one shown before is destroyed.</summary>
    public void DisplayMap(CityMap? map, CityProgression? progression)
    {
        if (map is not null && map.Owner.IsTemplate())
            map = Instantiate(map);
        if (displayedMap != map)
            displayedMap?.Owner.Destroy();

        displayedMap = map;
        currentFocusedDistrict = null;
        if (map is null)
        {
            Journal.Error("Unable to display the map (Instantiation error)");
            return;
        }

        displayedProgression = progression ?? new CityProgression(0, 0);
        map.Initialize(city.Families, city.Districts);
        map.RectTransform.Pivot = Anchor.Center;
        map.InitializeProgression(displayedProgression);
        OnMapDisplayed?.Invoke(map);
    }

    private CityMap Instantiate(CityMap prototype)
    {
        var template = prototype.Owner.PrototypeOf!;
        var copy = template.Copy(Transform);
        copy.Name = $"Generated_Map{template.Name}";
        return copy.Get<CityMap>();
    }

    /// <summary>Gives a district the look that the shown progression calls for. Below 0 it is the focused one.</summary>
    public void RefreshDisplayDistrict(bool immediate, int districtIndex = -1) => displayedMap?.RefreshDistrictSettings(
        displayedProgression, districtIndex < 0 ? CurrentFocusDistrictIndex : districtIndex, immediate);

    public void Focus(Rect3D bounds, float duration) => Frame(bounds, zoomMargin, duration, null);

    public void FocusDistrict(int index, float duration)
    {
        if (displayedMap?.GetDistrictByIndex(index) is { } district)
            FocusDistrict(district, duration);
    }

    public void FocusDistrict(CityDistrict district, float duration) =>
        Frame(district.WorldRect, district.overrideMarginValue, duration, district);

    /// <summary>Puts the camera back where the last framing left it.</summary>
    public void ResetCameraPosition() => Eye.Position = cachedDefaultCamera;

    public void CacheCameraPosition() => cachedDefaultCamera = Eye.Position;

    public Vector3 GetCurrentLookAt() => OnMap(Eye.Position, CamForward);

    /// <summary>From the camera to the point of the map in the middle of the view; 0 with no map.</summary>
    public float GetCurrentDistance() => displayedMap is null ? 0 : Vector3.Distance(Eye.Position, GetCurrentLookAt());

    /// <summary>Where the view's corners would meet the map from a position: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] GetCameraPlaneCorners(Vector3 camPosition) => displayedMap is null ? []
        : Array.ConvertAll(camera.FrustumCorners(camera.far), corner => OnMap(camPosition, Eye.TransformDirection(corner)));

    public Vector3[] GetCurrentCorners() => GetCameraPlaneCorners(Eye.Position);

    /// <summary>Where the camera stands when a point, so far away, is in the middle of the view.</summary>
    public Vector3 InverseLookAtPoint(Vector3 point, float distance) => point - CamForward * distance;

    /// <summary>The same for a point given in the map's own plane.</summary>
    public Vector3 InverseLookAtPlanePoint(Vector2 point, float distance) => InverseLookAtPoint(
        Geometry.FromPlaneToWorld(displayedMap!.Transform.Forward, displayedMap.Transform.Position, point), distance);

    /// <summary>Where the camera stands when a point, so far away, is at the <see cref="focusOffset"/>.</summary>
    public Vector3 InverseFocusPoint(Vector3 point, float distance) => point - GetCameraFocusRay().Direction * distance;

    /// <summary>How far the camera must stand for a rectangle to fit the view. The margin widens it only sideways.</summary>
    public float RetrieveFocusDistance(Rect3D rect, float margins)
    {
        var height = FocusOffset.Y + 0.5f;
        var sizePerDistance = GetCameraPlaneSize(2, height) - GetCameraPlaneSize(1, height);
        var needed = rect.size * new Vector2(1 + 4 * (margins < 0 ? zoomMargin : margins), 1) / sizePerDistance;
        return MathF.Max(needed.X, needed.Y);
    }

    protected override void OnWake()
    {
        camera ??= Camera.Main!;
        CacheCameraPosition();
    }

    protected override void OnFrame() => RefreshDistrictAnimation();

    /// <summary>Moves the districts' pulse on by the frame's time.</summary>
    private void RefreshDistrictAnimation() => displayedMap?.UpdateDistrictsAnimation(timeAcc += Time.Delta);

    /// <summary>What is seen of the map from a distance; the width is taken at a share of the view's height.</summary>
    private Vector2 GetCameraPlaneSize(float distance, float focusPoint)
    {
        var corners = GetCameraPlaneCorners(InverseLookAtPlanePoint(Vector2.Zero, distance));
        var (left, right) = (Vector3.Lerp(corners[0], corners[1], focusPoint), Vector3.Lerp(corners[3], corners[2], focusPoint));
        return new Vector2(MathF.Abs(right.X - left.X), corners[1].Y - corners[0].Y);
    }

    private Ray GetCameraFocusRay() => camera.ViewportRay(FocusOffset + new Vector2(0.5f));

    private Vector3 OnMap(Vector3 from, Vector3 direction) => displayedMap is { Transform: var map }
        && Geometry.RayPlaneIntersection(new Ray(from, direction), map.Forward, map.Position, out var point) ? point : Vector3.Zero;

    private void Frame(Rect3D rect, float margins, float duration, CityDistrict? district)
    {
        if (displayedMap is null)
            return;

        var target = InverseFocusPoint(rect.center, RetrieveFocusDistance(rect, margins));
        currentFocusedDistrict = district ?? currentFocusedDistrict;
        if (duration > 0)
            StartRoutine(Fly(target, duration, district));
        else
            Arrive(target, district);
    }

    private IEnumerator<Wait> Fly(Vector3 target, float duration, CityDistrict? district)
    {
        var start = Eye.Position;
        cameraLocked = true;
        yield return Wait.For(
            Over.Seconds(duration, share => Eye.Position = Interpolation.Interpolate(start, target, share, interpolationPositionMode)));
        Arrive(target, district);
        yield return Wait.Frame;
        cameraLocked = false;
    }

    private void Arrive(Vector3 target, CityDistrict? district)
    {
        Eye.Position = cachedDefaultCamera = target;
        if (district is not null)
            OnDistrictFocused?.Invoke(district);
    }
}
