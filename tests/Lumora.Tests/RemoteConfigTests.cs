/*
 * Checks how remote values are fetched, signed, cached and converted. Most tests give a
 * LoopbackServer an answer, start the SDK against it through Fetch or Sdk.Start, and read the
 * outcome from LMRemoteConfig and the cache file. Tests of a relaunch call Launch.Fresh twice on
 * one TemporaryFolder, so the file is what links the launches; others write the cache file
 * themselves before the SDK wakes. The shared constants build the answers, and the expected
 * numbers follow from them and from the shipped defaults.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lumora.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Has no brackets, so that it can be joined with other entries into an array. Both entries set
    /// IS_Trigger and the first wins, giving 1. ChestRoomEnabled comes from the second.
    /// </summary>
    private const string Configs = """
        {"type":"CONFIG","name":"first","params":{"IS_Trigger":1,"First_IS_Level":9,"Unknown":3}},
        {"type":"CONFIG","name":"second","params":{"IS_Trigger":0,"ChestRoomEnabled":false}}
        """;

    /// <summary>
    /// Overrides the 9 that the first config gives First_IS_Level, so 12 means that the player is
    /// in the test and 9 that they are not.
    /// </summary>
    private const string Test = """{"type":"ABTEST","name":"late ads","id":"17","param_name":"First_IS_Level","param_value":"12"}""";
    private const string Answer = $"[{Configs},{Test}]";

    private static readonly DateTimeOffset installed = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Reads the three values anew at each use, so it shows the state at the time of the assertion.
    /// </summary>
    private static (int, int, bool) Values =>
        (LMRemoteConfig.GetIntValue("IS_Trigger"), LMRemoteConfig.GetIntValue("First_IS_Level"),
            LMRemoteConfig.GetBooleanValue("ChestRoomEnabled"));

    [Fact]
    public void Values_and_a_test_arrive_signed_and_survive_an_offline_relaunch()
    {
        using var data = new TemporaryFolder();
        Launch.Fresh(host =>
        {
            using var api = new LoopbackServer(Answer);
            using var lookup = new LoopbackServer("""{"countryCode":"JP"}""");
            (Sdk.Settings.ApiAddress, Sdk.Settings.LocationAddress) = (api.Address, lookup.Address);
            (Sdk.Settings.ApiKey, Sdk.Settings.SigningKey) = ("key-id", "0123456789abcdef");
            Sdk.Start(host, ("LMLogLevel", 1));

            var request = Assert.Single(api.Requests);
            // The signature covers the server's address followed by the request's target, keyed
            // with SigningKey, and is sent in Base64 without its padding.
            var mac = HMACSHA256.HashData("0123456789abcdef"u8, Encoding.ASCII.GetBytes(api.Address + request.Target));
            var token = Convert.ToBase64String(mac).TrimEnd('=');
            Assert.Equal("/v1/abtests/com.halvorn.corlisk", request.Target);
            Assert.Equal(($"HMAC key-id {token}", "application/json"), (request.Headers["Authorization"], request.Headers["Content-Type"]));
            Assert.Equal(Vendors.Device.UniqueId, request.Headers["x-device-id"]);
            // The location lookup goes to another server, which must get neither the signature nor
            // the device id.
            Assert.DoesNotContain(lookup.Requests.First().Headers.Keys, name => name is "Authorization" or "x-device-id");
            Assert.DoesNotContain(host.Log, entry => entry.Message.Contains(token));
            Assert.True(LumoraSDK.IsInitialized);
            Assert.Equal((1, 12, false), Values);
        }, data.Path);

        Launch.Fresh(host =>
        {
            // The first launch's servers are disposed by now, so the values can come only from the
            // cache, and a single frame must be enough to have them.
            Sdk.Wake();
            host.Step();
            Assert.Equal((1, 12, false), Values);
            Assert.Equal("17", LMRemoteConfig.CurrentABTest?.Id);
        }, data.Path);
    }

    /// <summary>
    /// After six days the test holds even though the answer omits it; after eight it is over even
    /// though the answer still lists it. Canceling ends it at once, another test's 30 is not taken,
    /// and an empty answer after the end leaves the default, 5. The row with three dollar signs
    /// needs them because its JSON contains two closing braces in a row.
    /// </summary>
    [Theory]
    [InlineData(6, $"[{Configs}]", 12)]
    [InlineData(8, Answer, 9)]
    [InlineData(1, $$"""[{{Configs}},{"type":"ABTEST","name":"late ads","status":"CANCELED"}]""", 9)]
    [InlineData(1, $$$"""[{{{Configs}}},{"type":"ABTEST","name":"other","params":{"First_IS_Level":30}}]""", 12)]
    [InlineData(8, "[]", 5)]
    public void A_returning_player_keeps_their_test_until_it_ends_and_joins_no_other(int daysLater, string answer, int firstLevel)
    {
        using var data = new TemporaryFolder();
        Launch.Fresh(host => Fetch(host, Answer), data.Path, now: installed);

        Launch.Fresh(host =>
        {
            Fetch(host, answer);
            Assert.Equal(firstLevel, LMRemoteConfig.GetIntValue("First_IS_Level"));
            Assert.Equal(firstLevel == 12, Cache.IsVariableCached("late ads"));
        }, data.Path, now: installed.AddDays(daysLater));
    }

    [Theory]
    [InlineData(LoopbackServer.Drop, 200)]
    [InlineData("[]", 500)]
    [InlineData("<html>", 200)]
    [InlineData("42", 200)]
    [InlineData("""{"error":"busy"}""", 200)]
    [InlineData("""{"error":{"code":503,"message":"busy"}}""", 200)]
    [InlineData("""[{"type":"CONFIG","name":"first","params":7}]""", 200)]
    [InlineData("""[{"type":"CONFIG","name":"\ud800"}]""", 200)]
    [InlineData("""[{"type":"CONFIG","type":"CONFIG"}]""", 200)]
    [InlineData("megabytes", 200)]
    public void A_bad_answer_leaves_the_cached_values_in_force(string answer, int status) => Launch.Fresh(host =>
    {
        // The cache gives IS_Trigger 0 and First_IS_Level 12, and ChestRoomEnabled keeps its
        // default, true. The blank between the last braces is needed, since two together would be
        // read as the end of an interpolation.
        File.WriteAllText(Cache.CachePath, $$"""{"late ads":{{Test}},"c":{"type":"CONFIG","param_name":"IS_Trigger","param_value":0} }""");
        var cached = File.ReadAllText(Cache.CachePath);
        // An attribute takes only constants, so a word stands for the large answer: an array of 3
        // MiB of blanks, which is valid JSON and wrong only in its size.
        Fetch(host, answer == "megabytes" ? $"[{new string(' ', 3 << 20)}]" : answer, status);

        Assert.False(LMRemoteConfigManager.Instance.IsInitialized);
        Assert.Equal((0, 12, true), Values);
        Assert.Equal(cached, File.ReadAllText(Cache.CachePath));
    });

    [Fact]
    public void A_server_that_hangs_holds_consent_up_only_until_the_watchdog() => Launch.Fresh(host =>
    {
        using var api = new LoopbackServer(LoopbackServer.Hang);
        Sdk.Settings.ApiAddress = api.Address;
        Sdk.Wake();
        // Consent is still open after this run and complete after the next, so the watchdog must
        // fire between the two.
        host.Run(5);
        Assert.False(LMUserConsent.IsComplete);
        host.Run(1);

        Assert.True(Sdk.IsComplete);
        Assert.True(LMMediation.IsRewardedReady);
    });

    [Theory]
    [InlineData("{ broken")]
    [InlineData("[1]")]
    [InlineData("""{"t":{"type":"ABTEST","name":"t","startTs":"01/01/2026 00:00:00","maturationTime":"soon"}}""")]
    public void A_corrupt_cache_is_repaired_by_the_next_fetch(string content) => Launch.Fresh(host =>
    {
        // With a session already counted, the player is a returning one and joins no test, which
        // is why "late ads" is missing from the expected entries.
        Preferences.SetInt("CurrentSessionNumber", 1);
        File.WriteAllText(Cache.CachePath, content);
        Fetch(host, Answer);

        Assert.Equal(["first", "second"], Cache.GetRoot().Select(entry => entry.Key));
    });

    [Fact]
    public void A_cache_too_large_to_be_one_the_game_wrote_is_not_read_and_the_next_fetch_replaces_it()
    {
        using var data = new TemporaryFolder();
        // As long as the limit by itself, so the JSON around it takes the file over. The content
        // stays valid and would set IS_Trigger to 0 if it were read; the default of 2 shows that
        // it was not.
        var padding = new string(' ', (int)Cache.LargestFile);
        var oversized = $$"""{"c":{"type":"CONFIG","param_name":"IS_Trigger","param_value":0}{{padding}}}""";
        Launch.Fresh(host =>
        {
            File.WriteAllText(Cache.CachePath, oversized);
            Sdk.Start(host);

            Assert.Equal(2, LMRemoteConfig.GetIntValue("IS_Trigger"));
            Assert.Single(host.Log, entry => entry.Severity == Severity.Warning && entry.Message.Contains("remoteConfig.json"));
            // The file is left as it was until a fetch succeeds. Its text is ASCII, so characters
            // and bytes agree.
            Assert.Equal(oversized.Length, new FileInfo(Cache.CachePath).Length);
        }, data.Path);

        Launch.Fresh(host =>
        {
            Fetch(host, Answer);
            Assert.Equal(["first", "second"], Cache.GetRoot().Select(entry => entry.Key));
        }, data.Path);
    }

    [Fact]
    public void A_cached_switch_reaches_the_modules_that_start_with_the_core() => Launch.Fresh(host =>
    {
        // Written before the start, because the modules look at their switch as they start with
        // the core.
        File.WriteAllText(Cache.CachePath, """{"c":{"type":"CONFIG","params":{"LMMediation":false}}}""");
        Sdk.Start(host);
        Assert.True(LMMax.Instance.IsSwitchedOff);
    });

    [Fact]
    public void A_repeated_default_keeps_the_first_and_the_rest_follow() => Launch.Fresh(host =>
    {
        // IS_Trigger already has the default 2, so the 7 is dropped, and the entry after it must
        // still be added.
        LMRemoteConfigSettings.settings!.CustomDefaultValues.AddRange(new("IS_Trigger", "7"), new("Later", "8"));
        Sdk.Wake();
        Assert.Equal((2, 8), (LMRemoteConfig.GetIntValue("IS_Trigger"), LMRemoteConfig.GetIntValue("Later")));
    });

    /// <summary>
    /// Each of the three reads that cannot convert adds one error and gives -1, -1 or false. Thus
    /// "12" fails only as a flag, and 1e12 only as an int, which it overflows. Halves round to the
    /// even neighbor: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData("12", 12, 12, false, 1)]
    [InlineData("1,5", -1, 1.5, false, 2)]
    [InlineData("1,000.5", -1, 1000.5, false, 2)]
    [InlineData("1 000.5", -1, 1000.5, false, 2)]
    [InlineData("1\u00a0000.5", -1, 1000.5, false, 2)]
    [InlineData("1\u202f000,5", -1, 1000.5, false, 2)]
    [InlineData(2.5, 2, 2.5, true, 0)]
    [InlineData(3.5, 4, 3.5, true, 0)]
    [InlineData(1e12, -1, 1e12, true, 1)]
    [InlineData("1", 1, 1, true, 0)]
    [InlineData("TRUE", -1, -1, true, 2)]
    [InlineData(null, -1, -1, false, 3)]
    public void A_value_converts_or_gives_the_neutral_result_with_an_error(object? value, int whole, double real, bool flag, int errors) =>
        Launch.Fresh(host =>
        {
            // Swaps the usual separators, so a conversion that followed the current culture would
            // misread "1,000.5".
            System.Globalization.CultureInfo.CurrentCulture =
                new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
            Sdk.Wake();
            // For null no default is added, so the key is unknown and all three reads fail.
            if (value is not null)
                LMRemoteConfig.AddDefaultValue("x", value);

            Assert.Equal((whole, real, flag),
                (LMRemoteConfig.GetIntValue("x"), LMRemoteConfig.GetDoubleValue("x"), LMRemoteConfig.GetBooleanValue("x")));
            Assert.Equal(errors, host.Errors.Count);
            host.AllowErrors("remote value x");
        });

    /// <summary>
    /// The server lives only until the start is over, so whatever a test reads afterwards has
    /// already been applied or cached.
    /// </summary>
    private static void Fetch(HeadlessHost host, string answer, int status = 200)
    {
        using var api = new LoopbackServer(answer, status);
        Sdk.Settings.ApiAddress = api.Address;
        Sdk.Start(host);
    }
}
