namespace Engine.UI;

/// <summary>What a player can see and press at the moment, for programs that play the game through the pointer.</summary>
public static class OnScreen
{
    private const float Faint = 0.05f;

    /// <summary>The controls that can be seen, covered or not, from back to front.</summary>
    public static IEnumerable<Control> Controls => Visible<Control>();

    /// <summary>The plain texts of the labels that can be seen, covered or not.</summary>
    public static IEnumerable<string> Texts =>
        Visible<Label>().Where(label => label.Alpha > Faint && label.Text != "").Select(label => label.PlainText);

    /// <summary>
    /// The graphics that are painted, wherever they lie, from back to front, each with the opacity that it is painted at.
    /// </summary>
    public static List<(Graphic Graphic, float Alpha)> Painted
    {
        get
        {
            var painted = new List<(Graphic, float)>();
            foreach (var canvas in Canvas.Shown.Where(canvas => canvas.WorldToScreen is not null))
                CollectPainted(canvas.RectTransform, ShadeAbove(canvas.RectTransform), painted);
            return painted;
        }
    }

    /// <summary>The control with this object name or text that a press would reach and operate now, if there is one.</summary>
    public static Control? Find(string nameOrText) =>
        Controls.LastOrDefault(control => IsCalled(control, nameOrText) && CanPress(control));

    /// <summary>Whether a press in the middle of the control would reach it and operate it.</summary>
    public static bool CanPress(Control control) =>
        control.IsUsable && IsVisible(control.RectTransform)
        && PointerRouter.Listener<IPressHandler>(HitTest.At(control.RectTransform.ScreenCenter)) == control.RectTransform;

    /// <summary>Whether an element is active, not faded or shrunk away, and has its middle on the screen.</summary>
    public static bool IsVisible(RectTransform element) =>
        element.Owner.IsActive
        && element.FindAllInParents<CanvasGroup>().TrueForAll(group => !group.Enabled || group.Alpha > Faint)
        && element.TryScreenToLocal(default, out _)
        && Screen.Rect.Contains(element.ScreenCenter);

    private static void CollectPainted(RectTransform element, float alpha, List<(Graphic, float)> painted)
    {
        alpha *= element.Group?.Alpha ?? 1;
        if (alpha <= Faint || element.LocalScale.X == 0 || element.LocalScale.Y == 0)
            return;

        if (element.Graphic is { } graphic && element.Mask is not { ShowsGraphic: false } && alpha * graphic.Color.A > Faint)
            painted.Add((graphic, alpha * graphic.Color.A));

        foreach (var transform in element.Children)
        {
            if (transform is RectTransform { Owner.ActiveSelf: true, Canvas: null } child)
                CollectPainted(child, alpha, painted);
        }
    }

    private static float ShadeAbove(RectTransform element) =>
        element.Parent is RectTransform parent ? ShadeAbove(parent) * (parent.Group?.Alpha ?? 1) : 1;

    private static bool IsCalled(Control control, string name) =>
        control.Owner.Name == name || control.FindAllInChildren<Label>().Exists(label => label.PlainText == name);

    private static IEnumerable<T> Visible<T>() where T : UIBehaviour => Canvas.Shown
        .SelectMany(canvas => canvas.FindAllInChildren<T>())
        .Distinct()
        .Where(behaviour => behaviour.Enabled && IsVisible(behaviour.RectTransform));
}
