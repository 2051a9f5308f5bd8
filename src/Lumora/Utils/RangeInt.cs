namespace Lumora.Tools.Utils;

/// <summary>A run of whole numbers.</summary>
public readonly record struct RangeInt(int Start, int End);
