namespace Corlisk.Content;

/// <summary>The shapes of a loft's rings, as x and z from -1 to 1.</summary>
public static class Section
{
    public static readonly Vector2[] Square = [new(1, -1), new(1, 1), new(-1, 1), new(-1, -1)];

    /// <summary>A square with its corners cut; <paramref name="flat"/> is the share of each side that remains.</summary>
    public static Vector2[] Chamfered(float flat) =>
        [new(1, -flat), new(1, flat), new(flat, 1), new(-flat, 1), new(-1, flat), new(-1, -flat), new(-flat, -1), new(flat, -1)];

    /// <summary>A regular polygon with a flat side to the front.</summary>
    public static Vector2[] Round(int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => MathF.Tau * (i + 0.5f) / sides).Select(a => new Vector2(-MathF.Sin(a), MathF.Cos(a)))];
}
