using System.Text.Json.Nodes;

namespace Lumora.Tests;

/// <summary>Starts the SDK with the settings that ship, and reads what its stand-ins recorded.</summary>
internal static class Sdk
{
    public static LMMainSettings Settings => LMMainSettings.settings!;

    public static LocalAdNetwork Network => (LocalAdNetwork)Vendors.AdNetwork;

    public static bool IsComplete => LMCore.Instance.InitializationStatus == InitializationStatus.COMPLETED;

    /// <summary>Wakes the tree with header bidding, as the game's scene holds it, and other defaults for some remote values.</summary>
    /// <remarks>It starts in the next frame.</remarks>
    public static void Wake(params (string Key, object Value)[] values)
    {
        Scenes.Load("Boot", () =>
        {
            var core = LumoraTree.Build(new LMCore());
            new SceneObject(nameof(LMAmazonWithMax), core.Owner.Transform).Add(new LMAmazonWithMax());
        });
        foreach (var (key, value) in values)
            LMRemoteConfig.OverrideDefaultValue(key, value);
    }

    /// <summary>Runs until the tree has completed and its ads have loaded.</summary>
    public static void Start(HeadlessHost host, params (string Key, object Value)[] values)
    {
        Wake(values);
        host.AwaitOutside(() => IsComplete);
        host.Step(5);
    }

    public static List<(string Name, JsonNode Data)> Recorded(string file)
    {
        var path = new LocalRecord(file).Path;
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return [.. lines.Select(line => JsonNode.Parse(line)!).Select(line => ((string)line["name"]!, line["data"]!))];
    }

    public static List<string> RecordedNames(string file, string prefix = "") =>
        [.. Recorded(file).Select(line => line.Name).Where(name => name.StartsWith(prefix, StringComparison.Ordinal))];

    /// <summary>Shows a rewarded ad that pays the publisher so many dollars, and waits for the next to load.</summary>
    public static void Earn(HeadlessHost host, double revenue)
    {
        Network.Revenue = revenue;
        LMMediation.ShowRewarded(null, "Revive");
        host.Step(5);
    }
}
