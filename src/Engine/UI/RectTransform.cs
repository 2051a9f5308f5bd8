namespace Engine.UI;

/// <summary>A UI element's transform: a rectangle anchored to its parent's, which turns and scales about its pivot.</summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 sizeDelta = new(100);

    /// <summary>The corner of the parent, in fractions of it, that the bottom left corner follows.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    /// <summary>The corner of the parent, in fractions of it, that the top right corner follows.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>The element's origin, in fractions of its own rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>How much larger the element is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The rectangle in the element's own space.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => AnchoredPosition3D.XY; set => AnchoredPosition3D = value.WithZ(AnchoredPosition3D.Z); }

    public Vector3 AnchoredPosition3D { get => base.LocalPosition; set => base.LocalPosition = value; }

    public override Vector3 LocalPosition { get => AnchoredPosition3D + AnchorPoint; set => AnchoredPosition3D = value - AnchorPoint; }

    /// <summary>The bottom left corner's offset from its anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner's offset from its anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    public Vector3 WorldCenter => TransformPoint(Rect.Center.WithZ());

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners =>
    [
        TransformPoint(Rect.Min.WithZ()),
        TransformPoint(new Vector3(Rect.X, Rect.Top, 0)),
        TransformPoint(Rect.Max.WithZ()),
        TransformPoint(new Vector3(Rect.Right, Rect.Y, 0)),
    ];

    /// <summary>The middle of the rectangle in screen pixels, on any kind of canvas.</summary>
    public Vector2 ScreenCenter => LocalToScreen(Rect.Center);

    internal Canvas? Canvas { get => InUse(field); private set; }

    internal CanvasGroup? Group { get => InUse(field); private set; }

    internal Graphic? Graphic { get => InUse(field); private set; }

    internal Mask? Mask { get => InUse(field); private set; }

    internal Layout? Layout { get => InUse(field); private set; }

    internal LayoutItem? LayoutItem { get => InUse(field); private set; }

    /// <summary>
    /// Whether this element or one below it has ever had a pointer target or a graphic that catches the pointer. Set as one
    /// comes and never cleared, so that the hit test can pass by the many trees that only show things.
    /// </summary>
    /// <remarks>An element that has it set has it set on every element above it, as far as they are rectangles.</remarks>
    internal bool MayCatchPointer { get; private set; }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    private Vector3 AnchorPoint => (ParentRect.Min + ParentRect.Size * Vector2.Lerp(anchorMin, anchorMax, pivot)).WithZ();

    private Matrix4x4 WorldToScreen => FindInParents<Canvas>()?.WorldToScreen ?? Matrix4x4.Identity;

    /// <summary>Makes a UI object of 100 by 100, centred in its parent.</summary>
    public static RectTransform Create(string name, Transform? parent = null) =>
        (RectTransform)new SceneObject(name, parent, new RectTransform()).Transform;

    public Vector2 LocalToScreen(Vector2 local) => Homography.Of(this, WorldToScreen).Map(local);

    /// <summary>
    /// The screen's box round the four corners of a rectangle of the element's plane: not finite where a corner lies at no
    /// point of the screen. Every sign asks it each frame, so it allocates nothing.
    /// </summary>
    public Rect LocalToScreen(Rect local)
    {
        var map = Homography.Of(this, WorldToScreen);
        var (a, b) = (map.Map(local.Min), map.Map(new(local.X, local.Top)));
        var (c, d) = (map.Map(local.Max), map.Map(new(local.Right, local.Y)));
        return Rect.FromCorners(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>Fails for an element that is scaled to nothing or seen edge on.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local) =>
        Homography.Of(this, WorldToScreen).TryUnmap(screenPoint, out local);

    public bool ContainsScreenPoint(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out var local) && Rect.Contains(local);

    /// <summary>Keeps the components that every frame's layout, painting and hit test ask for.</summary>
    internal void Register(UIBehaviour behaviour)
    {
        if (behaviour is PointerTarget or Graphic { CatchesPointer: true })
            MarkCatching();

        switch (behaviour)
        {
            case Canvas canvas: Canvas = canvas; break;
            case CanvasGroup group: Group = group; break;
            case Graphic graphic: Graphic = graphic; break;
            case Mask mask: Mask = mask; break;
            case Layout layout: Layout = layout; break;
            case LayoutItem item: LayoutItem = item; break;
        }
    }

    /// <summary>Sets <see cref="MayCatchPointer"/> here and above, as far as it is not set yet.</summary>
    internal void MarkCatching()
    {
        for (var element = this; element is { MayCatchPointer: false }; element = element.Parent as RectTransform)
            element.MayCatchPointer = true;
    }

    protected override void OnParentChanged()
    {
        Reshape();
        if (MayCatchPointer)
            (Parent as RectTransform)?.MarkCatching();
    }

    private static T? InUse<T>(T? behaviour) where T : Behaviour => behaviour is { Enabled: true, IsDestroyed: false } ? behaviour : null;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    private void Reshape(ref Vector2 measure, Vector2 value)
    {
        if (measure == value)
            return;

        measure = value;
        Reshape();
    }

    private void Reshape()
    {
        Invalidate();
        var size = AnchorSpan + sizeDelta;
        var rect = new Rect(-pivot * size, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in Children)
            (child as RectTransform)?.Reshape();
    }
}
