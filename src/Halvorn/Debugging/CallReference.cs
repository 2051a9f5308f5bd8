/*
 * Keeps an object with either a given name or a place taken from a stack frame. EventTracker uses
 * the frame form for each event it registers.
 */
using System.Diagnostics.CodeAnalysis;
using System.Diagnostics;

namespace Halvorn;

/// <summary>An object and the place in the code from which it did something.</summary>
public sealed class CallReference
{
    public readonly object? objectRef;
    public readonly string objectName = "None";
    public readonly string sourceFile = "None";
    public readonly int souceLine = -1;

    public CallReference(object? objectRef, string name) => (this.objectRef, objectName) = (objectRef, name);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeProgram.KeptWhole)]
    public CallReference(object? objectRef, StackFrame? frame)
    {
        this.objectRef = objectRef;
        // Without a frame or a method, the name and file stay "None" and the line stays -1.
        if (frame?.GetMethod() is not { } method)
            return;

        objectName = $"{method.DeclaringType?.Name}:{method.Name}()";
        sourceFile = frame.GetFileName() ?? "";
        souceLine = frame.GetFileLineNumber() is > 0 and var line ? line : -1;
    }
}
