namespace Lumora;

/// <summary>Anchors its element, once, to the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Behaviour
{
    protected override void OnWake()
    {
        if (Transform is not RectTransform element || CurrentPlatform.Is(Platform.Editor))
            return;

        element.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        element.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
