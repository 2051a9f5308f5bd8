/*
 * Turns an exception's stack into text frame by frame, dropping the methods that
 * ShouldHideFromStackTrace reports.
 */
using System.Diagnostics.CodeAnalysis;
using System.Diagnostics;

namespace Halvorn;

/// <summary>Stack traces without the framework's plumbing.</summary>
public static class ExceptionExtensions
{
    /// <summary>
    /// A frame whose method is unknown gives null, which is not true, so it stays.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeProgram.KeptWhole)]
    public static string GetStackTraceWithoutHiddenMethods(this Exception error) => string.Concat(
        new StackTrace(error, fNeedFileInfo: true).GetFrames()
            .Where(frame => frame.GetMethod()?.ShouldHideFromStackTrace() != true)
            .Select(frame => new StackTrace(frame).ToString()));
}
