namespace Engine.UI;

/// <summary>Lays children out in a row, left to right, or in a column, top to bottom.</summary>
public sealed class LineLayout : Layout
{
    public bool IsColumn { get; set; }

    /// <summary>Makes every child as tall as the row or as wide as the column.</summary>
    public bool StretchesAcross { get; set; }

    protected override int OwnSettings => HashCode.Combine(IsColumn, StretchesAcross);

    protected override Vector2 Measure(List<RectTransform> items)
    {
        var size = new Vector2(Spacing * Math.Max(0, items.Count - 1), 0);
        foreach (var item in items)
        {
            var own = Turn(item.Size);
            size = new Vector2(size.X + (FlexOf(item) > 0 ? 0 : own.X), MathF.Max(size.Y, own.Y));
        }

        return Turn(size);
    }

    protected override void Arrange(List<RectTransform> items)
    {
        var room = Turn(Room);
        var spare = room.X - Turn(Measure(items)).X;
        var totalFlex = 0f;
        foreach (var item in items)
            totalFlex += FlexOf(item);

        var along = totalFlex > 0 ? 0 : Turn(Lead(new Vector2(spare))).X;
        foreach (var item in items)
        {
            var size = Turn(item.Size);
            if (FlexOf(item) > 0)
                size.X = MathF.Max(0, spare) * FlexOf(item) / totalFlex;
            if (StretchesAcross)
                size.Y = room.Y;

            var across = Turn(Lead(new Vector2(room.Y - size.Y))).Y;
            Place(item, Turn(new Vector2(along, across)), Turn(size));
            along += size.X + Spacing;
        }
    }

    private static float FlexOf(RectTransform item) => item.LayoutItem?.Flex ?? 0;

    /// <summary>Swaps between (x, y) and (along, across).</summary>
    private Vector2 Turn(Vector2 vector) => IsColumn ? new Vector2(vector.Y, vector.X) : vector;
}
