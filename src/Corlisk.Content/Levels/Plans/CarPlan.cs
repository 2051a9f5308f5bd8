namespace Corlisk.Content;

/// <summary>One pursuing car of a chase.</summary>
public sealed class CarPlan
{
    /// <summary>The station that it keeps: metres right of the middle of the road, as the hero sees it, and metres behind him.</summary>
    public Vector2 at = new(0, 12);

    /// <summary>The archetypes of the one or two who stand in the back.</summary>
    [Archetype]
    public string[] riders = ["Thug"];
}
