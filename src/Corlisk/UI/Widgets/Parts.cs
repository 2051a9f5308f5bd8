namespace Corlisk;

/// <summary>Shows and hides several objects, or the objects of several components, at once. A missing one is skipped.</summary>
internal static class Parts
{
    public static void Show(bool shown, params ReadOnlySpan<SceneItem?> parts)
    {
        foreach (var part in parts)
            part?.Owner.SetActive(shown);
    }
}
