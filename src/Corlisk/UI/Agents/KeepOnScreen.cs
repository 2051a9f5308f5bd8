namespace Corlisk;

/// <summary>
/// Slides a sheet of signs that hangs in the world along its own plane, just far enough that all of what it shows stays
/// inside the screen and out from under the panels marked <see cref="ClearOfSigns"/>: an opponent at the edge of the view
/// or behind the top of the HUD keeps his numbers whole.
/// </summary>
[WakeOrder(1)] // After whatever carries the sheet has put it in place for the frame.
public sealed class KeepOnScreen : UIBehaviour
{
    /// <summary>Pixels kept free between the signs and the edge of the screen, at the layout's size.</summary>
    public float margin = 16;

    /// <summary>The farthest that a sign moves down to come out from under a panel, at the layout's size.</summary>
    public float mostDodge = 240;

    private readonly List<Graphic> graphics = [];
    private Vector3 restingPlace;
    private List<ClearOfSigns> panels = [];

    protected override void OnWake() => restingPlace = Transform.LocalPosition;

    protected override void OnStart() => panels = Scenes.FindAll<ClearOfSigns>();

    protected override void OnLateFrame()
    {
        Transform.LocalPosition = restingPlace;
        if (!IsNearTheView() || Shown() is not { } shown)
            return;

        var inset = margin * Canvas.ScreenScale;
        var room = Rect.FromCorners(new Vector2(inset), Screen.Size - new Vector2(inset));
        var push = new Vector2(Push(shown.X, shown.Right, room.X, room.Right), Push(shown.Y, shown.Top, room.Y, room.Top));
        push.Y -= Dodge(shown with { X = shown.X + push.X, Y = shown.Y + push.Y }, inset);
        if (push == Vector2.Zero)
            return;

        // The screen's pixels, turned back into the sheet's own units.
        var origin = RectTransform.LocalToScreen(Vector2.Zero);
        var (across, up) = (RectTransform.LocalToScreen(Vector2.UnitX) - origin, RectTransform.LocalToScreen(Vector2.UnitY) - origin);
        var determinant = across.X * up.Y - across.Y * up.X;
        if (MathF.Abs(determinant) < 1e-6f)
            return;

        var local = new Vector2(push.X * up.Y - push.Y * up.X, across.X * push.Y - across.Y * push.X) / determinant;
        Transform.Position = Transform.TransformPoint(local.WithZ());
    }

    /// <summary>How far down the signs must go to leave every panel that they lie under, or nothing if that is too far.</summary>
    private float Dodge(Rect shown, float inset)
    {
        var down = 0f;
        foreach (var panel in panels)
        {
            if (!panel.IsAlive() || !panel.IsShown)
                continue;

            var box = panel.ScreenBox;
            if (shown.X < box.Right && shown.Right > box.X && shown.Y - down < box.Top && shown.Top - down > box.Y)
                down = shown.Top - box.Y + inset;
        }

        return down <= mostDodge * Canvas.ScreenScale && shown.Y - down >= inset ? down : 0;
    }

    /// <summary>Whether the sheet hangs in front of the camera and no farther off the screen than a quarter of it.</summary>
    private bool IsNearTheView()
    {
        if (Camera.Main is not { } camera)
            return false;

        var seen = camera.WorldToScreen(Transform.Position);
        var near = Rect.FromCorners(-Screen.Size / 4, Screen.Size * 1.25f);
        return seen.Z > 0 && near.Contains(seen.XY);
    }

    /// <summary>How far a span must move to lie inside the room, or nowhere if it is wider than the room.</summary>
    private static float Push(float from, float to, float roomFrom, float roomTo) =>
        to - from > roomTo - roomFrom ? 0 : from < roomFrom ? roomFrom - from : to > roomTo ? roomTo - to : 0;

    /// <summary>The screen's box round every graphic that the sheet shows, if any is shown and the sheet faces the camera.</summary>
    private Rect? Shown()
    {
        CollectInChildren(graphics);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var isFinite = true;
        foreach (var graphic in graphics)
        {
            var box = ScreenBoxOf(graphic.RectTransform, out var hasFiniteCorners);
            (least, most) = (Vector2.Min(least, box.Min), Vector2.Max(most, box.Max));
            isFinite &= hasFiniteCorners;
        }

        var isAny = graphics.Count > 0;
        graphics.Clear();
        return isAny && isFinite ? Rect.FromCorners(least, most) : null;
    }

    /// <summary>The screen's box round an element's four corners. Each frame asks it of every sign, so it allocates nothing.</summary>
    internal static Rect ScreenBoxOf(RectTransform element, out bool hasFiniteCorners)
    {
        var rect = element.Rect;
        var (a, b) = (element.LocalToScreen(rect.Min), element.LocalToScreen(new(rect.X, rect.Top)));
        var (c, d) = (element.LocalToScreen(rect.Max), element.LocalToScreen(new(rect.Right, rect.Y)));
        hasFiniteCorners = float.IsFinite(a.X + a.Y + b.X + b.Y + c.X + c.Y + d.X + d.Y);
        return Rect.FromCorners(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
