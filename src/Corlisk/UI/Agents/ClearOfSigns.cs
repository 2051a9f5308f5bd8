namespace Corlisk;

/// <summary>Marks a panel of the screen that the signs over opponents move out from under while it shows.</summary>
public sealed class ClearOfSigns : UIBehaviour
{
    /// <summary>Whether the panel shows now.</summary>
    public bool IsShown => Owner.IsActive && FindAllInParents<CanvasGroup>().TrueForAll(group => !group.Enabled || group.Alpha > 0.05f);

    /// <summary>Where it is on the screen, in pixels.</summary>
    public Rect ScreenBox => Rect.Around(RectTransform.Rect.Corners.Select(RectTransform.LocalToScreen));
}
