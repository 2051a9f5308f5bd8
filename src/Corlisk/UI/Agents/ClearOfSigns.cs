namespace Corlisk;

/// <summary>Marks a panel of the screen that the signs over opponents move out from under while it shows.</summary>
public sealed class ClearOfSigns : UIBehaviour
{
    private static readonly List<ClearOfSigns> awake = [];

    /// <summary>
    /// The panels of the loaded scenes that have woken, in the order in which they woke. One that has never woken has never been
    /// active, so it cannot show.
    /// </summary>
    public static IReadOnlyList<ClearOfSigns> All => awake;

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

    protected override void OnWake() => awake.Add(this);

    protected override void OnDestroy() => awake.Remove(this);
}
