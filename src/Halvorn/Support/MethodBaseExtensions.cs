/*
 * Tests whether a method, or one that it overrides, carries the hiding attribute.
 */
using System.Reflection;

namespace Halvorn;

/// <summary>Reads <see cref="HideFromStackTraceAttribute"/>.</summary>
public static class MethodBaseExtensions
{
    public static bool ShouldHideFromStackTrace(this MethodBase method) =>
        method.IsDefined(typeof(HideFromStackTraceAttribute), inherit: true);
}
