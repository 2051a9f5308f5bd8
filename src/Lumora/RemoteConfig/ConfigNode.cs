using System.Globalization;
using System.Text.Json.Nodes;

namespace Lumora;

/// <summary>A configuration or an A/B test, as the publisher's API sends it and as the cache keeps it.</summary>
internal sealed class ConfigNode(JsonObject json)
{
    private const int DEFAULT_MATURATION_TIME = 7;
    private const string KEY_ID = "id";
    private const string KEY_NAME = "name";
    private const string KEY_START_TS = "startTs";
    private const string KEY_END_TS = "endTs";
    private const string KEY_MATURATION_TIME = "maturationTime";
    private const string KEY_COHORT = "cohort";
    private const string KEY_APP_ID = "app_id";
    private const string KEY_TYPE = "type";
    private const string KEY_OS = "os";
    private const string KEY_BUILD = "build";
    private const string KEY_DEVICE_ID = "device_id";
    private const string KEY_STATUS = "status";
    private const string KEY_QUALITY = "quality";
    private const string KEY_LAST_UPDATE_USERID = "lastUpdateUserId";
    private const string KEY_UPDATE_TIME = "updateTime";
    private const string KEY_PARAMS = "params";
    private const string KEY_PARAM_NAME = "param_name";
    private const string KEY_PARAM_VALUE = "param_value";
    private const string VALUE_CONFIG = "CONFIG";
    private const string VALUE_ABTEST = "ABTEST";
    private const string VALUE_CANCELED = "CANCELED";

    public JsonObject Json => json;

    public string Id => Text(KEY_ID);

    public string Name => Text(KEY_NAME);

    public bool IsConfig => Text(KEY_TYPE) == VALUE_CONFIG;

    public bool IsTest => Text(KEY_TYPE) == VALUE_ABTEST;

    public bool IsCanceled => Text(KEY_STATUS) == VALUE_CANCELED;

    public bool IsForTestDevice => Text(KEY_DEVICE_ID).Length > 0;

    public bool HasMalformedValues => json[KEY_PARAMS] is not (null or JsonObject or JsonArray { Count: 0 });

    /// <summary>A test runs for its maturation time, in days, from the moment the player joined it.</summary>
    public bool IsRunning => !IsCanceled
        && Text(KEY_START_TS) is { Length: > 0 } start
        && (Time.Now - DateUtils.ConvertInvariant(start)).TotalDays < MaturationDays;

    public IEnumerable<(string Key, object Value)> Values => json[KEY_PARAMS] switch
    {
        JsonObject members => members.Select(member => (member.Key, ValueOf(member.Value))),
        _ when Text(KEY_PARAM_NAME) is { Length: > 0 } name => [(name, ValueOf(json[KEY_PARAM_VALUE]))],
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
        Id, Name, Text(KEY_START_TS), Text(KEY_END_TS), Text(KEY_MATURATION_TIME), Text(KEY_COHORT), Text(KEY_APP_ID),
        Text(KEY_TYPE), Text(KEY_OS), Text(KEY_BUILD), Text(KEY_STATUS), Text(KEY_QUALITY), Text(KEY_LAST_UPDATE_USERID),
        Text(KEY_UPDATE_TIME));

    private static object ValueOf(JsonNode? node) => JsonNodeHelpers.GetObjectFromJsonNode(node) ?? "null";

    private string Text(string key) => JsonNodeHelpers.Text(json[key]);
}
