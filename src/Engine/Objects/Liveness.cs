using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The one test for references that may have outlived what they point at.</summary>
public static class Liveness
{
    /// <summary>False for null and for a destroyed object or component, also when it is held through an interface.</summary>
    public static bool IsAlive<T>([NotNullWhen(true)] this T? item) where T : class =>
        item is not (null or SceneItem { IsDestroyed: true });

    /// <summary>The item, or null once it is destroyed: <c>target.IfAlive()?.Hit()</c>.</summary>
    public static T? IfAlive<T>(this T? item) where T : class => item.IsAlive() ? item : null;
}
