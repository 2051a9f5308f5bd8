namespace Corlisk;

/// <summary>The band of the screen, between the menu's bars above and its buttons below, where the map's names may show.</summary>
public sealed class MapClearance : Behaviour
{
    /// <summary>Nothing shows above the lowest edge of these.</summary>
    public List<RectTransform> above = [];

    /// <summary>Nothing shows below the highest edge of these.</summary>
    public List<RectTransform> below = [];

    /// <summary>The part of the screen that is clear now, in pixels.</summary>
    public Rect Band
    {
        get
        {
            var bottom = below.Where(IsShown).Select(element => Edge(element, top: true)).DefaultIfEmpty(0).Max();
            var top = above.Where(IsShown).Select(element => Edge(element, top: false)).DefaultIfEmpty(Screen.Height).Min();
            return Rect.FromCorners(new Vector2(0, bottom), new Vector2(Screen.Width, MathF.Max(bottom, top)));
        }
    }

    private static bool IsShown(RectTransform element) => element.Owner.IsActive;

    private static float Edge(RectTransform element, bool top)
    {
        var rect = element.Rect;
        float[] heights = [element.LocalToScreen(rect.Min).Y, element.LocalToScreen(rect.Max).Y];
        return top ? heights.Max() : heights.Min();
    }
}
