using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumora;

/// <summary>Fills the remote values from the cache at once, and from the publisher's API when its one fetch answers.</summary>
public sealed class LMRZRemoteConfig : LMModuleAbstract<LMRZRemoteConfig, LMModuleCallbacks, LMRZRemoteConfigSettings>
{
    private const string TEST_DEVICE_ID = "0000-0000-0000-0000";

    // Real answers are a few kilobytes, and parsing happens inside a frame.
    private const int MaxAnswerLength = 256 * 1024;

    private List<ConfigNode>? cache;
    private bool isInit;

    /// <summary>The address of this game's configuration; empty while the API has none.</summary>
    public static string RemoteConfigApiPath => LMAPIHelpers.Address("/v1/abtests/" + App.Identifier);

    /// <summary>The nodes whose values are in force, each under its name.</summary>
    public JsonObject CurrentCache => ByName(cache ?? []);

    /// <summary>The configurations of the answer; none before it has come.</summary>
    public IReadOnlyList<JsonObject> ResponseConfigs { get; private set; } = [];

    /// <summary>The test that the answer offered, whether or not the player joined it.</summary>
    public JsonObject? ResponseAbtest { get; private set; }

    protected override LMModule Parent => Store;

    protected override string EventName => "RZ RemoteConfig";

    protected override string RemoteConfigKey => "LMRazoviaRemoteConfig";

    private static LMRemoteConfigManager Store => LMRemoteConfigManager.Instance;

    protected override void OnBegin()
    {
        if (!IsSwitchedOff)
            ApplyCacheOnce();
    }

    protected override void InitializeModule()
    {
        if (isInit)
            return;

        // The core begins before this module does, and the modules it starts next must already see the cached switches.
        isInit = true;
        ApplyCacheOnce();
        Fetch(RemoteConfigApiPath);
    }

    /// <summary>
    /// Reads a cache as the start reads the stored one, so that the first reading of a run compiles no code on the way to the first
    /// frame. Safe on any thread: it reads no file and touches no value.
    /// </summary>
    public static void Rehearse() => _ = ConfigNode.ListIn(JsonNodeHelpers.Parse(JsonNodeHelpers.Placeholder().ToJsonString())!);

    private void ApplyCacheOnce()
    {
        if (cache is not null)
            return;

        cache = ReadCache();
        Apply(cache, cache.FindLast(node => node.IsTest));
    }

    private static List<ConfigNode> ReadCache()
    {
        try
        {
            return ConfigNode.ListIn(Cache.GetRoot());
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Journal.Warning($"Unable to open the remote configuration cache [{exception.Message}]");
            return [];
        }
    }

    private void Fetch(string address)
    {
        var isTest = LMBuildInfo.IsTestEnvironment();
        LMAnalytics.NewDesignEvent("RuntimeEnvironment", new EventFields { ["testEnvironment"] = isTest });

        var headers = LMAPIHelpers.SignedHeaders(address);
        var model = headers["User-Agent"] = Vendors.Device.Info.DeviceModel;
        var deviceId = headers["x-device-id"] = isTest ? TEST_DEVICE_ID : Vendors.Device.UniqueId;
        headers["x-app-build"] = App.Version;

        var requestInfo = $"_remoteConfigApi : {address} User-Agent : {model} x-device-id : {deviceId} x-app-build : {App.Version}";
        Log(requestInfo);
        Journal.Info(requestInfo);
        WebUtils.SendRequest(address, headers, OnResponse);
    }

    private void OnResponse(HttpAnswer response)
    {
        var failure = response.Succeeded ? TryAccept(response.Text) : response.Error;
        Journal.Info(failure is null ? "[Remote Config] Fetch OK" : "[Remote Config] Fetch KO");
        if (failure is not null && RemoteConfigApiPath.Length > 0)
            Journal.Warning(failure);
        if (failure is null && LMMainSettings.Current.ApiKey.Length == 0)
            LogError("Razovia's API Key is missing in LMMainSettings.");
        InitializationComplete(failure is null);
    }

    /// <summary>Takes an answer in, and gives null; or gives the reason why it could not.</summary>
    private string? TryAccept(string text)
    {
        // Misspelt on purpose: the publisher's reports know the event by this name.
        LMAnalytics.NewDesignEvent("RemoteConfigResponseRecived");
        try
        {
            var answer = ParseAnswer(text);
            Journal.Info(text);
            Accept(answer.FindAll(node => node.IsConfig), answer.FindLast(node => node.IsTest));
            return null;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            return exception.Message;
        }
    }

    private static List<ConfigNode> ParseAnswer(string text)
    {
        if (text.Length > MaxAnswerLength)
            throw new JsonException($"The answer is too long ({text.Length} characters).");

        if (JsonNodeHelpers.Parse(text) is not { } root || root is JsonValue)
            throw new JsonException("The answer is neither an object nor an array.");

        // An answer with members of which none is a configuration or a test, as an error that a server wraps in an object, is no
        // configuration: taken in, it would remove every configuration from the cache.
        var members = JsonNodeHelpers.Children(root).ToList();
        var nodes = ConfigNode.ListIn(root);
        if ((members.Count > 0 && nodes.Count == 0) || nodes.Exists(node => node.HasMalformedValues))
            throw new JsonException("The answer does not hold configurations.");

        return LMBuildInfo.IsTestEnvironment() ? nodes.FindAll(node => node.IsForTestDevice) : nodes;
    }

    private void Accept(List<ConfigNode> configs, ConfigNode? offeredTest)
    {
        ResponseConfigs = configs.ConvertAll(config => config.Json);
        ResponseAbtest = offeredTest?.Json;
        var cachedTest = cache!.FindLast(node => node.IsTest);
        var isNewUser = LumoraSDK.CurrentSessionNumber == 1;
        var test = isNewUser ? Join(offeredTest) ?? cachedTest : KeepIfRunning(cachedTest, offeredTest);

        var root = ByName(configs.Append(test).OfType<ConfigNode>());

        // A test that ends here is still reported for the rest of the run.
        cache = ConfigNode.ListIn(root);
        Apply(cache, test ?? cachedTest);
        Cache.SaveCache(root);
        configs.ForEach(config => Log(config.Json.ToJsonString()));
    }

    /// <summary>A later node replaces an earlier one of the same name.</summary>
    private static JsonObject ByName(IEnumerable<ConfigNode> nodes)
    {
        var root = new JsonObject();
        foreach (var node in nodes)
            root[node.Name] = node.Json.DeepClone();
        return root;
    }

    private ConfigNode? Join(ConfigNode? test)
    {
        if (test is null)
        {
            Log("Response doesn't contain any A/B Test");
            return null;
        }

        Log("Attribution changed with new A/B Test : " + test.Name);
        LMAnalytics.NewDesignEvent($"RemoteConfigCohort:{test.Id}:{test.Name}");
        test.StartNow();
        return test;
    }

    private static ConfigNode? KeepIfRunning(ConfigNode? test, ConfigNode? offered) =>
        test is { IsRunning: true } && !(offered is { IsCanceled: true } && offered.Name == test.Name) ? test : null;

    /// <summary>An earlier configuration wins over a later one, and the test wins over them all.</summary>
    private void Apply(List<ConfigNode> nodes, ConfigNode? currentTest)
    {
        Store.RestoreDefaults();
        var weakestFirst = nodes.Where(node => node.IsConfig).Reverse().Concat(nodes.Where(node => node.IsTest));
        foreach (var (key, value) in weakestFirst.SelectMany(node => node.Values))
        {
            if (Store.TryMerge(key, value))
                Log($"{key} = {value}");
        }

        if (currentTest is null)
            Log("No current A/B Test running.");
        else
            Store.CurrentABTest = currentTest.ToTest();
    }
}
