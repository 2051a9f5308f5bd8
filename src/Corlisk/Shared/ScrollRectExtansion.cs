namespace Corlisk;

/// <summary>Finds the scroll position that shows a given child.</summary>
public static class ScrollRectExtansion
{
    public enum ScrollDirection
    {
        Horizontal,
        Vertical,
    }

    /// <summary>The position, 0 to 1, that brings the child to the view's top or left border. It leaves the view at 0.</summary>
    /// <param name="margin">Has no effect.</param>
    public static float GetScrollValue(
        this ScrollView scrollView, RectTransform scrollContent, RectTransform toFocus, ScrollDirection direction, float margin = 0)
    {
        var view = scrollView.RectTransform;
        if (direction == ScrollDirection.Vertical)
        {
            scrollView.VerticalPosition = 0;
            return Maths.InverseLerp(0, HeightOf(scrollContent) - HeightOf(view), toFocus.GetTopBorderYPos() - view.GetTopBorderYPos());
        }

        scrollView.HorizontalPosition = 0;
        return Maths.InverseLerp(0, WidthOf(scrollContent) - WidthOf(view), toFocus.GetLeftBorderXPos() - view.GetLeftBorderXPos());
    }

    private static float HeightOf(RectTransform rect) => rect.GetTopBorderYPos() - rect.GetBottomBorderYPos();

    private static float WidthOf(RectTransform rect) => rect.GetRightBorderXPos() - rect.GetLeftBorderXPos();
}
