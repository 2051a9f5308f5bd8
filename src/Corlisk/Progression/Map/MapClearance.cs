namespace Corlisk;

/// <summary>The band of the screen, between the menu's bars above and its buttons below, where the map's names may show.</summary>
public sealed class MapClearance : Behaviour
{
    /// <summary>Nothing shows above the lowest edge of these.</summary>
    public List<RectTransform> above = [];

    /// <summary>Nothing shows below the highest edge of these.</summary>
    public List<RectTransform> below = [];

    /// <summary>The part of the screen that is clear now, in pixels.</summary>
    /// <remarks>
    /// Loops rather than queries over the edges, which are numbers: each query's code was compiled on its first call, in the
    /// frame that builds the menu, on the way to the first frame that takes input.
    /// </remarks>
    public Rect Band
    {
        get
        {
            var bottom = Farthest(below, top: true, otherwise: 0);
            var top = Farthest(above, top: false, otherwise: Screen.Height);
            return Rect.FromCorners(new Vector2(0, bottom), new Vector2(Screen.Width, MathF.Max(bottom, top)));
        }
    }

    /// <summary>The highest top edge of the elements that are shown, or the lowest bottom edge; the default if none is shown.</summary>
    private static float Farthest(List<RectTransform> elements, bool top, float otherwise)
    {
        var (farthest, found) = (otherwise, false);
        foreach (var element in elements)
        {
            if (!element.Owner.IsActive)
                continue;

            var edge = Edge(element, top);
            if (!found || (top ? edge > farthest : edge < farthest))
                (farthest, found) = (edge, true);
        }

        return farthest;
    }

    private static float Edge(RectTransform element, bool top)
    {
        var rect = element.Rect;
        var (low, high) = (element.LocalToScreen(rect.Min).Y, element.LocalToScreen(rect.Max).Y);
        return top ? MathF.Max(low, high) : MathF.Min(low, high);
    }
}
