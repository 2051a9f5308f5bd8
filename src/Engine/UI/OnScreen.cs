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

    private static bool IsCalled(Control control, string name) =>
        control.Owner.Name == name || control.FindAllInChildren<Label>().Exists(label => label.PlainText == name);

    private static IEnumerable<T> Visible<T>() where T : UIBehaviour => Canvas.Shown
        .SelectMany(canvas => canvas.FindAllInChildren<T>())
        .Distinct()
        .Where(behaviour => behaviour.Enabled && IsVisible(behaviour.RectTransform));
}
