/*
 * Gives children one common size in a grid; the base class calls Measure, then Arrange, when its
 * fingerprint changes.
 */
namespace Engine.UI;

/// <summary>Lays children out in equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 3;

    public Vector2 CellSize { get; set; } = new(100);

    protected override int OwnSettings => HashCode.Combine(Columns, CellSize);

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    protected override Vector2 Measure(List<RectTransform> items)
    {
        // The division rounds up, so 7 items in 3 columns need 3 rows. Columns must be at least 1.
        var cells = new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns);
        // With no items, removing the last gap would leave a negative size.
        return Vector2.Max(Vector2.Zero, cells * Pitch - new Vector2(Spacing));
    }

    protected override void Arrange(List<RectTransform> items)
    {
        var corner = Lead(Room - Measure(items));
        for (var i = 0; i < items.Count; i++)
            Place(items[i], corner + new Vector2(i % Columns, i / Columns) * Pitch, CellSize);
    }
}
