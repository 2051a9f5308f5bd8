namespace Corlisk.Content;

/// <summary>A piece of scenery in an encounter.</summary>
public sealed class PropPlan
{
    [PropName(OrBreakable = true)]
    public string name = "";

    public Vector2 at;

    /// <summary>Metres above the street.</summary>
    public float up;

    /// <summary>Degrees, clockwise from above.</summary>
    public float turn;
}
