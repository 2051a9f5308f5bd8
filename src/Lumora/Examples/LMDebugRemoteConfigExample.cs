namespace Lumora;

/// <summary>Checks the remote values of the SDK's sample application; in any other game some checks fail.</summary>
public sealed class LMDebugRemoteConfigExample : Behaviour
{
    private const string SamplePath = "/v1/abtests/com.lumora.sample";

    public void ShowDiagnostic()
    {
        Journal.Info("************** Remote Config Initialization ****************");
        var hasCache = File.Exists(Cache.CachePath);
        LMDebug.Check(hasCache, "Cache file created");
        if (!hasCache)
            return;

        LMDebug.Check(LMRZRemoteConfig.RemoteConfigApiPath == LMAPIHelpers.Address(SamplePath), "Remote Config path");
        CheckDefaultValues();
        CheckFetchedValues(true);
    }

    protected override void OnWake() => LMRemoteConfig.Callbacks.OnInitialized += CheckFetchedValues;

    protected override void OnDestroy() => LMRemoteConfig.Callbacks.OnInitialized -= CheckFetchedValues;

    private static void CheckDefaultValues()
    {
        Expect("GdprType", 0);
        Expect("GdprDisplay", 0);
        Expect("AudioAds", 1);
        Expect("InGameAds", 0);
    }

    private static void CheckFetchedValues(bool success)
    {
        var (variable1, test2) = (Expect("Variable1", 100), Expect("Test2", 200));
        Journal.Info("Variable1 = " + variable1);
        Journal.Info("Test2 = " + test2);
        Journal.Info(new string('*', 49));
    }

    private static int Expect(string key, int expected)
    {
        var value = LMRemoteConfig.GetIntValue(key);
        LMDebug.Check(value == expected, "Retrieving " + key);
        return value;
    }
}
