namespace Engine.UI;

/// <summary>Places an element's active children. It acts only when they or its size change, so they can be animated in between.</summary>
public abstract class Layout : UIBehaviour
{
    private readonly List<RectTransform> items = [];
    private int arranged;

    public Insets Padding { get; set; }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>The point of the rectangle that the children gather at: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the rectangle takes its width from the children.</summary>
    public bool HugsWidth { get; set; }

    /// <summary>Whether the rectangle takes its height from the children.</summary>
    public bool HugsHeight { get; set; }

    /// <summary>The size inside the padding.</summary>
    protected Vector2 Room => RectTransform.Size - Padding.Size;

    /// <summary>A hash of what else the arrangement depends on.</summary>
    protected abstract int OwnSettings { get; }

    /// <summary>Lays out the children and all below them now, without waiting for the frame's layout phase.</summary>
    public void Rebuild()
    {
        arranged = 0;
        LayoutPass.Settle(RectTransform);
    }

    protected override void OnEnable() => LayoutPass.Settle(RectTransform);

    /// <summary>The size that the children need, padding aside.</summary>
    protected abstract Vector2 Measure(List<RectTransform> items);

    protected abstract void Arrange(List<RectTransform> items);

    /// <summary>Puts a child's top left corner at a distance right of and down from the top left corner inside the padding.</summary>
    protected void Place(RectTransform item, Vector2 offset, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.SizeDelta = size;
        item.AnchoredPosition = new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y - size.Y) + size * item.Pivot;
    }

    /// <summary>The part of some spare room that goes left of and above the children.</summary>
    protected Vector2 Lead(Vector2 spare) => spare * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Arranges the children if anything that matters has changed, and says whether it did.</summary>
    internal bool ArrangeIfChanged()
    {
        CollectItems();
        if (Fingerprint() == arranged)
            return false;

        var (needed, size) = (Measure(items) + Padding.Size, RectTransform.Size);
        RectTransform.Size = new Vector2(HugsWidth ? needed.X : size.X, HugsHeight ? needed.Y : size.Y);
        Arrange(items);
        arranged = Fingerprint();
        return true;
    }

    private void CollectItems()
    {
        items.Clear();
        foreach (var transform in Transform.Children)
        {
            if (transform is RectTransform { Owner.ActiveSelf: true, LayoutItem: null or { Ignored: false } } item)
                items.Add(item);
        }
    }

    private int Fingerprint()
    {
        var hash = HashCode.Combine(RectTransform.Size, Padding, Spacing, Alignment, HugsWidth, HugsHeight, OwnSettings);
        foreach (var item in items)
            hash = HashCode.Combine(hash, item, item.Size, item.LayoutItem?.Flex ?? 0);
        return hash;
    }
}
