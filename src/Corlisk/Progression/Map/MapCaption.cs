namespace Corlisk;

/// <summary>
/// Keeps a name on the map readable: never smaller on the screen than a least height, and faded out while any of it would
/// lie past the edge of the screen or under the menu's bars and buttons.
/// </summary>
public sealed class MapCaption : UIBehaviour
{
    /// <summary>The least height of the caption on the screen, in units of the screen's layout.</summary>
    public float leastHeight = 90;

    /// <summary>How many times its own size the caption may grow to reach that height.</summary>
    public float mostGrowth = 3;

    /// <summary>Seconds to fade in or out.</summary>
    public float fadeDuration = 0.15f;

    private MapClearance? clearance;
    private CanvasGroup group = null!;

    protected override void OnWake() => group = Owner.Find<CanvasGroup>() ?? Owner.Add<CanvasGroup>();

    protected override void OnStart() => clearance = Scenes.Find<MapClearance>();

    protected override void OnLateFrame()
    {
        var scale = Transform.LocalScale.X;
        var height = RectTransform.LocalToScreen(RectTransform.Rect).Height;
        if (height > 0 && scale > 0)
        {
            var growth = float.Clamp(leastHeight * Canvas.ScreenScale / (height / scale), 1, mostGrowth);
            Transform.LocalScale = new Vector3(growth);
        }

        var band = clearance?.Band ?? Screen.Rect;
        var isClear = FindAllInChildren<Label>().TrueForAll(label => LiesIn(label, band));
        var step = fadeDuration > 0 ? Time.UnscaledDelta / fadeDuration : 1;
        group.Alpha = Maths.MoveTowards(group.Alpha, isClear ? 1 : 0, step);
    }

    /// <remarks>A loop rather than a query over rectangles, which was compiled in the menu's first frame.</remarks>
    private static bool LiesIn(Label label, Rect band)
    {
        foreach (var area in label.LetterAreas)
        {
            if (!band.Contains(label.RectTransform.LocalToScreen(area)))
                return false;
        }

        return true;
    }
}
