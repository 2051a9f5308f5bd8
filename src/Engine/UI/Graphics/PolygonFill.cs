namespace Engine.UI;

/// <summary>What covers the inside of a polygon. The numbers are those that map data uses.</summary>
public enum PolygonFill
{
    None = 0,
    MatchOutline = 1,
    Solid = 2,
    Gradient = 3,
    Grid = 4,
    CheckerBoard = 5,
    Stripes = 6,
}
