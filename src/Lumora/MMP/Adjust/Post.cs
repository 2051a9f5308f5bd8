/*
 * Serializes the seven strings under their own names, so renaming a parameter changes the JSON
 * key. Because ToString gives the JSON, interpolating a Post also prints it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Lumora;

/// <summary>The body of a request to verify an attribution event.</summary>
public sealed record Post(string playtime, string ltv, string appToken, string eventToken, string adid, string idfa, string eventTime)
{
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NativeProgram.JsonByReflection)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = NativeProgram.JsonByReflection)]
    public override string ToString() => JsonSerializer.Serialize(this);
}
