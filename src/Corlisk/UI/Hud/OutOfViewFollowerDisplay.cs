namespace Corlisk;

/// <summary>Draws a marker for each follower: over it while it is in view, else at the screen's border, pointing at it.</summary>
public sealed class OutOfViewFollowerDisplay : SingletonBehaviour<OutOfViewFollowerDisplay>
{
    /// <summary>In canvas units.</summary>
    public float borderMargins;

    public Vector3 inViewScale = new(0.4f, 0.4f, 1);
    public Vector3 outViewScale = new(0.65f, 0.65f, 1);

    private readonly List<FollowerDisplay> outOfViewFollowerDisplays = [];

    protected override bool DontDestroyObjectOnLoad => false;

    public void AddOutOfViewFollower(OutOfViewFollower? follower)
    {
        if (!follower.IsAlive())
            Journal.Warning("Trying to add null follower.");
        else if (FindDisplay(follower) is not null)
            Journal.Warning($"{follower.Owner.Name} is already in list.");
        else
            outOfViewFollowerDisplays.Add(new FollowerDisplay(follower));
    }

    public void RemoveOutOfViewFollower(OutOfViewFollower? follower)
    {
        if (follower is null)
            Journal.Warning("Trying to remove null follower.");
        else if (FindDisplay(follower) is { } display)
            Remove(display);
        else
            Journal.Warning($"{follower.Owner.Name} is not is the list.");
    }

    // Placed once the cameras have moved, or the markers would trail the aim by a frame.
    protected override void OnEnable() => FrameLoop.Hook(FramePhase.Effects, DisplayAll);

    protected override void OnDisable() => FrameLoop.Unhook(FramePhase.Effects, DisplayAll);

    /// <summary>Whether a point that the camera projects, in pixels and with its depth, lies on the screen in front of it.</summary>
    public static bool IsInView(Vector3 point) =>
        point is { X: > 0, Y: > 0, Z: > 0 } && point.X < Screen.Width && point.Y < Screen.Height;

    /// <summary>Where the marker of a point out of view stands, in pixels: inside the border, on the way from the middle to the point.</summary>
    public Vector2 AtBorder(Vector3 point)
    {
        var reach = Screen.Size / 2 - new Vector2(borderMargins * Canvas.ScreenScale);
        return Screen.Size / 2 + Vector2.Clamp(OffsetFromCenter(point), -reach, reach);
    }

    /// <summary>A point behind the camera projects mirrored: it is turned back, and sent past the border on its side.</summary>
    private static Vector2 OffsetFromCenter(Vector3 point)
    {
        var offset = point.XY - Screen.Size / 2;
        return point.Z > 0 ? offset : new Vector2(Maths.Sign(-offset.X) * Screen.Width, -offset.Y);
    }

    private FollowerDisplay? FindDisplay(OutOfViewFollower follower) => outOfViewFollowerDisplays.Find(entry => entry.Follower == follower);

    private void Remove(FollowerDisplay display)
    {
        display.DestroyFollowerDisplay();
        outOfViewFollowerDisplays.Remove(display);
    }

    private void DisplayAll()
    {
        for (var i = outOfViewFollowerDisplays.Count - 1; i >= 0; i--)
        {
            var display = outOfViewFollowerDisplays[i];
            if (!display.Follower.IsAlive())
                Remove(display);
            else if (display.Follower.Owner.IsActive && Camera.Main is { } camera)
                display.Display(this, camera);
        }
    }

    /// <summary>A follower and its marker, which is made when it is first shown. A marker points up when it is not turned.</summary>
    private sealed class FollowerDisplay(OutOfViewFollower follower)
    {
        private const float PointingDown = 180;

        private SceneObject? indicatorInstance;

        public OutOfViewFollower Follower => follower;

        public void Display(OutOfViewFollowerDisplay parent, Camera camera)
        {
            var overhead = camera.WorldToScreen(follower.InViewOffset);
            if (IsInView(overhead))
                DisplayInViewFollower(overhead, parent);
            else
                DisplayOutOfViewFollower(camera.WorldToScreen(follower.Offset), parent);
        }

        public void DisplayInViewFollower(Vector3 screenPosition, OutOfViewFollowerDisplay parent) =>
            Place(Marker(parent), screenPosition.XY, PointingDown, parent.inViewScale);

        public void DisplayOutOfViewFollower(Vector3 screenPosition, OutOfViewFollowerDisplay parent)
        {
            var fromCenter = OffsetFromCenter(screenPosition);
            var angle = MathF.Atan2(fromCenter.Y, fromCenter.X) * Maths.RadToDeg - 90;
            Place(Marker(parent), parent.AtBorder(screenPosition), angle, parent.outViewScale);
        }

        public void DestroyFollowerDisplay() => indicatorInstance?.Destroy();

        private Transform Marker(OutOfViewFollowerDisplay parent) => (indicatorInstance ??= follower.indicatorPrefab.Copy(parent.Transform)).Transform;

        private static void Place(Transform marker, Vector2 position, float angle, Vector3 scale)
        {
            marker.Position = position.WithZ();
            marker.LocalEuler = new Vector3(0, 0, angle);
            marker.LocalScale = scale;
        }
    }
}
