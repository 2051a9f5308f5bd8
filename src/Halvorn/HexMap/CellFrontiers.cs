/*
 * Packs a subset of a hexagon's six edges into the bits of one integer. Convert fixes the layout,
 * bit n standing for the direction of value n, and the add, remove and test methods go through it.
 * GetFrontiers turns the bits back into directions, from which Mirror and RetrieveFrontiers work.
 */
using static Halvorn.HexMap.HexGrid;

namespace Halvorn.HexMap;

/// <summary>Sets of a cell's edges.</summary>
public static class CellFrontiers
{
    /// <summary>
    /// Indexed by HexDirection, so the entries must keep that enum's order: NorthWest, index 0,
    /// gives SouthWest.
    /// </summary>
    private static readonly CellFrontier[] mirrorImages =
    [
        CellFrontier.SouthWest, CellFrontier.SouthEast, CellFrontier.West,
        CellFrontier.NorthEast, CellFrontier.NorthWest, CellFrontier.East,
    ];

    [Flags]
    public enum CellFrontier { None = 0, NorthWest = 1, NorthEast = 2, East = 4, SouthEast = 8, SouthWest = 16, West = 32, All = 63 }

    public static CellFrontier Convert(HexDirection direction) => (CellFrontier)(1 << (int)direction);

    /// <summary>
    /// The mask clears the bits above West that the complement sets: ~1 &amp; 63 is 62, every edge
    /// but NorthWest.
    /// </summary>
    public static CellFrontier Invert(CellFrontier edges) => ~edges & CellFrontier.All;

    /// <summary>Swaps north with south and due east with due west, which is not the opposite edge.</summary>
    public static CellFrontier Mirror(CellFrontier edges) =>
        GetFrontiers(edges).Aggregate(CellFrontier.None, (mirrored, direction) => mirrored | mirrorImages[(int)direction]);

    public static void AddFrontier(ref CellFrontier edges, HexDirection direction) => edges |= Convert(direction);

    public static void RemoveFrontier(ref CellFrontier edges, HexDirection direction) => edges &= ~Convert(direction);

    public static bool ContainsDirection(CellFrontier edges, HexDirection direction) => edges.HasFlag(Convert(direction));

    public static HexDirection[] GetFrontiers(CellFrontier edges) =>
        Array.FindAll(Enum.GetValues<HexDirection>(), direction => ContainsDirection(edges, direction));

    public static HexCell.Frontier[] RetrieveFrontiers(CellFrontier edges, Vector3 centre, float cellSize) =>
        Array.ConvertAll(GetFrontiers(edges), direction => HexCell.GetWorldFrontier(direction, centre, cellSize));
}
