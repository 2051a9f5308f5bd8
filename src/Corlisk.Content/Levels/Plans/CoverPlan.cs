namespace Corlisk.Content;

/// <summary>Where the hero takes cover.</summary>
public sealed class CoverPlan
{
    /// <summary>Metres right of the middle of the street, and metres along it.</summary>
    public Vector2 at;

    /// <summary>The height of the rooftop he stands on, if he does.</summary>
    public float up;

    /// <summary>The prop he hides behind. He stands behind a tall one and crouches behind any other.</summary>
    [PropName]
    public string behind = "crates";

    /// <summary>The side he aims from.</summary>
    public Encounter.Orientation side;

    public Vector3 Position => new(at.X, up, at.Y);

    /// <summary>From the cover to where he hides: crouching, clear of the aim button; standing, clear of the edge of the view.</summary>
    public Vector3 Tuck => Vector3.Left * Sign * (IsStanding ? -0.12f : 0.22f);

    public bool IsStanding => up == 0 && LevelScenery.IsTall(behind);

    /// <summary>1 for the right side, -1 for the left.</summary>
    public float Sign => side == Encounter.Orientation.Left ? -1 : 1;
}
