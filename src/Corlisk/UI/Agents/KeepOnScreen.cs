namespace Corlisk;

/// <summary>
/// Slides a sheet of signs that hangs in the world along its own plane, just far enough that all of what it shows stays
/// inside the screen, and that its numbers come out from under the panels marked <see cref="ClearOfSigns"/> and from behind
/// the numbers of the sheets placed before it: an opponent at the edge of the view, behind the top of the HUD or in a
/// crowd keeps his numbers whole. Each frame asks it of every sign, so it allocates nothing.
/// </summary>
[WakeOrder(1)] // After whatever carries the sheet has put it in place for the frame.
public sealed class KeepOnScreen : UIBehaviour
{
    private const int MostPasses = 4;

    /// <summary>The numbers that the sheets placed so far in this frame show, on the screen.</summary>
    private static readonly List<Rect> placed = [];
    private static int placedFrame = -1;

    /// <summary>Pixels kept free between the signs and the edge of the screen, at the layout's size.</summary>
    public float margin = 16;

    /// <summary>The farthest that the numbers move to come out from under a panel or another sheet's, at the layout's size.</summary>
    public float mostDodge = 240;

    private readonly List<Graphic> graphics = [];
    private readonly List<Label> labels = [];
    private Vector3 restingPlace;

    protected override void OnWake() => restingPlace = Transform.LocalPosition;

    protected override void OnLateFrame()
    {
        if (placedFrame != Time.FrameCount)
        {
            placedFrame = Time.FrameCount;
            placed.Clear();
        }

        Transform.LocalPosition = restingPlace;
        if (!IsNearTheView() || Shown() is not { } shown)
            return;

        var inset = margin * Canvas.ScreenScale;
        var room = Rect.FromCorners(new Vector2(inset), Screen.Size - new Vector2(inset));
        var push = new Vector2(Push(shown.X, shown.Right, room.X, room.Right), Push(shown.Y, shown.Top, room.Y, room.Top));
        if (Numbers() is { } numbers)
        {
            push.Y += Dodge(numbers with { X = numbers.X + push.X, Y = numbers.Y + push.Y }, inset, room);
            placed.Add(numbers with { X = numbers.X + push.X, Y = numbers.Y + push.Y });
        }

        if (push != Vector2.Zero)
            Move(push);
    }

    /// <summary>How far a span must move to lie inside the room, or nowhere if it is wider than the room.</summary>
    private static float Push(float from, float to, float roomFrom, float roomTo) =>
        to - from > roomTo - roomFrom ? 0 : from < roomFrom ? roomFrom - from : to > roomTo ? roomTo - to : 0;

    /// <summary>The first number placed before in this frame that the box crosses, if any.</summary>
    private static Rect? Behind(Rect box)
    {
        foreach (var other in placed)
        {
            if (box.Overlaps(other))
                return other;
        }

        return null;
    }

    /// <summary>The screen's box round every graphic that the sheet shows, if any is shown and the sheet faces the camera.</summary>
    private Rect? Shown()
    {
        CollectInChildren(graphics);
        var box = Around(graphics);
        graphics.Clear();
        return box;
    }

    /// <summary>The screen's box round the numbers that the sheet shows now, if any.</summary>
    private Rect? Numbers()
    {
        CollectInChildren(labels);
        labels.RemoveAll(label => !label.Enabled || label.Text.Length == 0);
        var box = Around(labels);
        labels.Clear();
        return box;
    }

    private static Rect? Around<T>(List<T> shown) where T : Graphic
    {
        var (least, most, isFinite) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), true);
        foreach (var graphic in shown)
        {
            var box = graphic.RectTransform.LocalToScreen(graphic.RectTransform.Rect);
            (least, most) = (Vector2.Min(least, box.Min), Vector2.Max(most, box.Max));
            isFinite &= box.IsFinite;
        }

        return shown.Count > 0 && isFinite ? Rect.FromCorners(least, most) : null;
    }

    /// <summary>The first shown panel that the box, grown by a margin, crosses, if any.</summary>
    private Rect? Under(Rect box, float slack)
    {
        // By index: the enumerator of a read-only list would be made anew for every sign in every frame.
        for (var i = 0; i < ClearOfSigns.All.Count; i++)
        {
            var panel = ClearOfSigns.All[i];
            if (panel.IsAlive() && panel.IsShown && panel.ScreenBox is var seen && box.Overlaps(seen.Grown(slack)))
                return seen;
        }

        return null;
    }

    /// <summary>
    /// How far up the numbers must go to leave every panel that they lie under (downward) and every number placed before them
    /// (upward), or nothing if that is too far or leaves the room.
    /// </summary>
    private float Dodge(Rect numbers, float inset, Rect room)
    {
        var up = 0f;
        for (var pass = 0; pass < MostPasses; pass++)
        {
            var moved = numbers with { Y = numbers.Y + up };

            // Twice the margin under a panel, for a panel may pulse and the camera may still move in this frame.
            if (Under(moved, inset) is { } panel)
                up -= moved.Top - panel.Y + 2 * inset;
            else if (Behind(moved) is { } other)
                up += other.Top - moved.Y + inset;
            else
                break;
        }

        var ends = numbers with { Y = numbers.Y + up };
        return MathF.Abs(up) <= mostDodge * Canvas.ScreenScale && ends.Y >= room.Y && ends.Top <= room.Top ? up : 0;
    }

    /// <summary>Moves the sheet by so many pixels of the screen, along its own plane.</summary>
    private void Move(Vector2 push)
    {
        var origin = RectTransform.LocalToScreen(Vector2.Zero);
        var (across, up) = (RectTransform.LocalToScreen(Vector2.UnitX) - origin, RectTransform.LocalToScreen(Vector2.UnitY) - origin);
        var determinant = across.X * up.Y - across.Y * up.X;
        if (MathF.Abs(determinant) < 1e-6f)
            return;

        var local = new Vector2(push.X * up.Y - push.Y * up.X, across.X * push.Y - across.Y * push.X) / determinant;
        Transform.Position = Transform.TransformPoint(local.WithZ());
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
}
