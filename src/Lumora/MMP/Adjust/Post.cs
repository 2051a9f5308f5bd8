using System.Text.Json;

namespace Lumora;

/// <summary>The body of a request to verify an attribution event.</summary>
public sealed record Post(string playtime, string ltv, string appToken, string eventToken, string adid, string idfa, string eventTime)
{
    public override string ToString() => JsonSerializer.Serialize(this);
}
