namespace Corlisk;

/// <summary>Marks a panel of the screen that the signs over opponents move out from under while it shows.</summary>
public sealed class ClearOfSigns : UIBehaviour
{
    /// <summary>Whether the panel shows now.</summary>
    public bool IsShown
    {
        get
        {
            if (!Owner.IsActive)
                return false;

            for (var transform = Transform; transform is not null; transform = transform.Parent)
            {
                foreach (var component in transform.Owner.Components)
                {
                    if (component is CanvasGroup { Enabled: true, Alpha: <= 0.05f })
                        return false;
                }
            }

            return true;
        }
    }

    /// <summary>Where it is on the screen, in pixels.</summary>
    public Rect ScreenBox => RectTransform.LocalToScreen(RectTransform.Rect);
}
