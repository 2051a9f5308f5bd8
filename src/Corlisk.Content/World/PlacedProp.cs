namespace Corlisk.Content;

/// <summary>One of the <see cref="Props"/> in a street, turned by some degrees. A height above 0 sets that of a deck's floor.</summary>
public readonly record struct PlacedProp(string Name, Vector3 Position, float Turn = 0, float Height = 0);
