namespace Corlisk;

/// <summary>Marks a panel of the screen that the signs over opponents move out from under while it shows.</summary>
public sealed class ClearOfSigns : UIBehaviour
{
    /// <summary>Whether the panel shows now.</summary>
    public bool IsShown => Owner.IsActive && FindAllInParents<CanvasGroup>().TrueForAll(group => !group.Enabled || group.Alpha > 0.05f);

    /// <summary>Where it is on the screen, in pixels.</summary>
    public Rect ScreenBox
    {
        get
        {
            var rect = RectTransform.Rect;
            Vector2[] corners = [.. new[] { rect.Min, new(rect.X, rect.Top), rect.Max, new(rect.Right, rect.Y) }.Select(RectTransform.LocalToScreen)];
            return Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }
}
