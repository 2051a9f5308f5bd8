namespace Corlisk.Tests;

/// <summary>Works the interface through the pointer.</summary>
public static class Clicking
{
    /// <summary>Clicks each named control in turn, as soon as it can be reached.</summary>
    public static void ClickOn(this HeadlessHost host, params string[] names)
    {
        foreach (var name in names)
        {
            host.RunUntil(() => OnScreen.Find(name) is not null, what: $"{name} can be clicked");
            host.Pointer.Click(OnScreen.Find(name)!.RectTransform.ScreenCenter);
        }
    }
}
