namespace Halvorn.Helper;

/// <summary>Binds buttons, centres scroll views and works out canvas scales.</summary>
public static class UIHelper
{
    public delegate void ButtonEvent();

    /// <summary>Takes the callback as it is now: later subscribers to the caller's own field are not heard.</summary>
    public static void RegisterButtonEvent(Button? button, ButtonEvent? dispatch) => button.IfAlive()?.Clicked += () => dispatch?.Invoke();

    /// <summary>The scroll position, unclamped, that puts a fraction of the content in the middle of a view.</summary>
    public static float GetHorizontalScrollRectOnCenterValue(ScrollView scrollView, float UIWidth, float normalizedPosition)
    {
        var width = scrollView.Content.Size.X;
        if (width == UIWidth)
            return 0;

        var position = Maths.Clamp01(normalizedPosition);
        return position + (MathF.Abs(width / (width - UIWidth)) - 1) * (position - 0.5f);
    }

    public static void FocusHorizontalScrollRectOnCenter(ScrollView scrollView, float UIWidth, float normalizedPosition) =>
        scrollView.HorizontalPosition = GetHorizontalScrollRectOnCenterValue(scrollView, UIWidth, normalizedPosition);

    public static void FocusHorizontalScrollRectOnCenter(ScrollView scrollView, RectTransform view, float normalizedPosition) =>
        FocusHorizontalScrollRectOnCenter(scrollView, view.Size.X, normalizedPosition);

    /// <param name="match">0 follows the width alone, 1 the height alone.</param>
    public static float GetCanvasScalerScale(float width, float height, Vector2 referenceSize, float match) =>
        MathF.Pow(width / referenceSize.X, 1 - match) * MathF.Pow(height / referenceSize.Y, match);
}
