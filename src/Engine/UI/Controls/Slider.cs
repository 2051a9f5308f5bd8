/*
 * Turns presses and drags into a number from Min to Max, and moves the anchors of Fill and Handle
 * to match. Pointer events pass through Follow to Value, which stores and places the number by
 * SetSilently.
 */
namespace Engine.UI;

/// <summary>A number picked along the element's width.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float value;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>An element whose right anchor follows the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>An element whose horizontal anchors follow the value.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            // Compared after clamping, so a drag beyond an end raises nothing more.
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float newValue)
    {
        // Math.Clamp throws if Min exceeds Max, so raise Max first when moving the range up.
        value = Math.Clamp(newValue, Min, Max);
        // With 10 to 20, a value of 15 gives 0.5; an empty range gives 0 instead of dividing by
        // zero.
        var fraction = Max > Min ? (value - Min) / (Max - Min) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = fraction };
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Follow(pointer);
    }

    void IDragHandler.OnDragStart(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => Follow(pointer);

    /// <summary>
    /// Applies a range or elements assigned since the value was last set.
    /// </summary>
    protected override void OnStart() => SetSilently(value);

    private void Follow(PointerEvent pointer)
    {
        if (IsUsable && RectTransform.TryScreenToLocal(pointer.Position, out var local))
            Value = float.Lerp(Min, Max, (local.X - RectTransform.Rect.Min.X) / RectTransform.Size.X);
    }
}
