namespace Engine.UI;

/// <summary>Moves a larger element behind this one's rectangle by drag, wheel and inertia, in real time. Pair it with a mask.</summary>
public sealed class ScrollView : PointerTarget, IDragHandler, IWheelHandler
{
    /// <summary>Speed lost a second, as a rate of decay. A glide covers its starting speed divided by this.</summary>
    private const float Friction = 5;

    private const float WheelStep = 180;
    private const float RestSpeed = 4;

    private Vector2 grip;
    private bool isDragging;

    /// <summary>The child that scrolls.</summary>
    public RectTransform Content { get; set; } = null!;

    public bool IsHorizontal { get; set; }

    /// <summary>Units a second of the present glide.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the content's bottom and 1 its top.</summary>
    public float VerticalPosition
    {
        get => Overhang.Y > 0 ? Scrolled.Y / Overhang.Y : 1;
        set => JumpTo(Scrolled with { Y = value * Overhang.Y });
    }

    /// <summary>0 shows the content's left end and 1 its right end.</summary>
    public float HorizontalPosition
    {
        get => Overhang.X > 0 ? Scrolled.X / Overhang.X : 0;
        set => JumpTo(Scrolled with { X = value * Overhang.X });
    }

    private Vector2 Axis => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Overhang => Content.Size - RectTransform.Size;

    /// <summary>How much of the content lies left of and below the view.</summary>
    private Vector2 Scrolled => RectTransform.Rect.Min - Content.Rect.Min - Content.LocalPosition.XY;

    /// <summary>Scrolls so that an element of the content is as near the middle of the view as it can be.</summary>
    public void Reveal(RectTransform element)
    {
        var offset = Transform.InverseTransformPoint(element.WorldCenter);
        JumpTo(Scrolled + offset.XY - RectTransform.Rect.Center);
    }

    void IDragHandler.OnDragStart(PointerEvent pointer) => isDragging = RectTransform.TryScreenToLocal(pointer.PressPosition, out grip);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!RectTransform.TryScreenToLocal(pointer.Position, out var local))
            return;

        var moved = local - grip;
        grip = local;
        ScrollTo(Scrolled - moved);
        if (Time.UnscaledDelta > 0)
            Velocity = Vector2.Lerp(Velocity, moved * Axis / Time.UnscaledDelta, 0.4f);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => isDragging = false;

    void IWheelHandler.OnWheel(float notches) => Velocity += Axis * (IsHorizontal ? notches : -notches) * WheelStep * Friction;

    protected override void OnLateFrame()
    {
        if (isDragging)
            return;

        var stopped = !ScrollTo(Scrolled - Velocity * Time.UnscaledDelta) || Velocity.Length() < RestSpeed;
        Velocity = stopped ? Vector2.Zero : Velocity * MathF.Exp(-Friction * Time.UnscaledDelta);
    }

    private void JumpTo(Vector2 scrolled)
    {
        Velocity = Vector2.Zero;
        ScrollTo(scrolled);
    }

    /// <summary>Content smaller than the view rests at its top left. Returns whether anything moved.</summary>
    private bool ScrollTo(Vector2 scrolled)
    {
        var least = new Vector2(0, MathF.Min(0, Overhang.Y));
        var most = new Vector2(MathF.Max(0, Overhang.X), Overhang.Y);
        var shift = (Scrolled - Vector2.Clamp(scrolled, least, most)) * Axis;
        if (shift.LengthSquared() < 1e-6f)
            return false;

        Content.AnchoredPosition += shift;
        return true;
    }
}
