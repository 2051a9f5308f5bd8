namespace Engine.UI;

/// <summary>The frame's layout phase: fits canvases to the screen, labels to their text and layouts to their children.</summary>
public static class LayoutPass
{
    /// <summary>Sizes travel up in a sweep and one level down, so this bounds how deeply stretching layouts can nest.</summary>
    private const int MostSweeps = 6;

    /// <summary>Brings every canvas up to date now.</summary>
    public static void Run()
    {
        foreach (var canvas in Canvas.Shown)
        {
            canvas.FitScreen();
            Settle(canvas.RectTransform);
        }
    }

    /// <summary>Brings an element and all below it up to date now.</summary>
    public static void Settle(RectTransform element)
    {
        var sweeps = 1;
        while (Sweep(element) && sweeps < MostSweeps)
            sweeps++;
    }

    private static bool Sweep(RectTransform element)
    {
        var changed = false;
        foreach (var transform in element.Children)
        {
            if (transform is RectTransform { Owner.ActiveSelf: true } child)
                changed |= Sweep(child);
        }

        (element.Graphic as Label)?.Hug();
        return (element.Layout?.ArrangeIfChanged() ?? false) | changed;
    }
}
