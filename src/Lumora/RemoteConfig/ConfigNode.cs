using System.Globalization;
using System.Text.Json.Nodes;

namespace Lumora;

/// <summary>A configuration or an A/B test, as the publisher's API sends it and as the cache keeps it.</summary>
internal sealed class ConfigNode(JsonObject json)
{
    private const int DEFAULT_MATURATION_TIME = 7;
    private const string KEY_START_TS = "startTs";
    private const string KEY_MATURATION_TIME = "maturationTime";
    private const string KEY_PARAMS = "params";

    public JsonObject Json => json;

    public string Id => Text("id");

    public string Name => Text("name");

    public bool IsConfig => Text("type") == "CONFIG";

    public bool IsTest => Text("type") == "ABTEST";

    public bool IsCanceled => Text("status") == "CANCELED";

    public bool IsForTestDevice => Text("device_id").Length > 0;

    public bool HasMalformedValues => json[KEY_PARAMS] is not (null or JsonObject or JsonArray { Count: 0 });

    /// <summary>A test runs for its maturation time, in days, from the moment the player joined it.</summary>
    public bool IsRunning => !IsCanceled
        && Text(KEY_START_TS) is { Length: > 0 } start
        && (Time.Now - DateUtils.ConvertInvariant(start)).TotalDays < MaturationDays;

    public IEnumerable<(string Key, object Value)> Values => json[KEY_PARAMS] switch
    {
        JsonObject members => members.Select(member => (member.Key, ValueOf(member.Value))),
        _ when Text("param_name") is { Length: > 0 } name => [(name, ValueOf(json["param_value"]))],
        _ => [],
    };

    private int MaturationDays =>
        int.TryParse(Text(KEY_MATURATION_TIME), CultureInfo.InvariantCulture, out var days) ? days : DEFAULT_MATURATION_TIME;

    /// <summary>The members of an object or array that are configurations or tests, in order.</summary>
    public static List<ConfigNode> ListIn(JsonNode container) =>
    [
        .. JsonNodeHelpers.Children(container).OfType<JsonObject>()
            .Select(member => new ConfigNode(member))
            .Where(node => node.IsConfig || node.IsTest),
    ];

    public void StartNow() => json[KEY_START_TS] = DateUtils.ToInvariant(Time.Now);

    public LMABTest ToTest() => new(
        Id, Name, Text(KEY_START_TS), Text("endTs"), Text(KEY_MATURATION_TIME), Text("cohort"), Text("app_id"),
        Text("type"), Text("os"), Text("build"), Text("status"), Text("quality"), Text("lastUpdateUserId"), Text("updateTime"));

    private static object ValueOf(JsonNode? node) => JsonNodeHelpers.GetObjectFromJsonNode(node) ?? "null";

    private string Text(string key) => JsonNodeHelpers.Text(json[key]);
}
