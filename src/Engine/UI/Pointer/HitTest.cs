namespace Engine.UI;

/// <summary>Finds what the pointer would land on.</summary>
public static class HitTest
{
    /// <summary>The frontmost element that catches the pointer at a point of the screen.</summary>
    public static RectTransform? At(Vector2 screenPoint)
    {
        for (var i = Canvas.Shown.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.Shown[i];
            if (canvas.RectTransform.MayCatchPointer && canvas.WorldToScreen is { } projection
                && Search(canvas.RectTransform, projection, screenPoint) is { } hit && IsOpen(hit))
                return hit;
        }

        return null;
    }

    private static bool IsOpen(RectTransform? element) =>
        element is null || (element.Group is not { BlocksPointer: false } && IsOpen(element.Parent as RectTransform));

    /// <summary>A tree in which nothing has ever caught the pointer is passed by: most of a fight's interface only shows.</summary>
    private static RectTransform? Search(RectTransform element, in Matrix4x4 projection, Vector2 point)
    {
        if (!element.MayCatchPointer || element.Group is { BlocksPointer: false }
            || (element.Mask is not null && !Covers(element, projection, point)))
            return null;

        for (var i = element.Children.Length - 1; i >= 0; i--)
        {
            if (element.Children[i] is RectTransform { MayCatchPointer: true, Owner.ActiveSelf: true, Canvas: null } child
                && Search(child, projection, point) is { } hit)
                return hit;
        }

        return Catches(element) && Covers(element, projection, point) ? element : null;
    }

    private static bool Catches(RectTransform element)
    {
        foreach (var component in element.Owner.Components)
        {
            if (component is PointerTarget { Enabled: true } or Graphic { Enabled: true, CatchesPointer: true })
                return true;
        }

        return false;
    }

    private static bool Covers(RectTransform element, in Matrix4x4 projection, Vector2 point) =>
        Homography.Of(element, projection).TryUnmap(point, out var local) && element.Rect.Contains(local);
}
