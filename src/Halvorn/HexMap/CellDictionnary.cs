/*
 * Holds hex cells in a list in the order they arrive, with additions going through AddRange, which
 * keeps duplicates out.
 */
namespace Halvorn.HexMap;

/// <summary>A set of cells that keeps the order in which they came.</summary>
public sealed class CellDictionnary(int depth)
{
    private readonly List<HexCell> cells = [];

    public CellDictionnary(IEnumerable<HexCell> first, int depth) : this(depth) => AddRange(first);

    public int MaxDepth => depth;

    public int Count => cells.Count;

    public HexCell[] Cells => [.. cells];

    public bool Contains(HexCell cell) => cells.Contains(cell);

    public void Add(HexCell cell) => AddRange([cell]);

    /// <summary>
    /// Except drops cells already held and repeats within the argument; copying first lets the
    /// argument be a query over this same list.
    /// </summary>
    public void AddRange(IEnumerable<HexCell> more) => cells.AddRange([.. more.Except(cells)]);

    public void Remove(HexCell cell) => cells.Remove(cell);
}
