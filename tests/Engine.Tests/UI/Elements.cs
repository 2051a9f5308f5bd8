/*
 * Gives the UI tests a canvas, boxes under it and a tolerant comparison. Root supplies the parent
 * for Box, and With returns the component it adds, so that a test can go on using it.
 */
using Engine.UI;

namespace Engine.Tests;

/// <summary>Builds UI on the default screen of 540 by 960, where a pixel is two canvas units.</summary>
internal static class Elements
{
    public static RectTransform Root(int order = 0) => Canvas.Create("Canvas", order).RectTransform;

    public static RectTransform Box(Transform parent, float width = 200, float height = 200, float x = 0, float y = 0)
    {
        var element = RectTransform.Create("Box", parent);
        (element.Size, element.AnchoredPosition) = (new Vector2(width, height), new Vector2(x, y));
        return element;
    }

    public static T With<T>(this RectTransform element, T component) where T : Component => element.Owner.Add(component);

    /// <summary>
    /// Measures the straight distance, so errors on both axes add up: 0.08 on each gives 0.113 and
    /// fails.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected}, found {actual}");
}
