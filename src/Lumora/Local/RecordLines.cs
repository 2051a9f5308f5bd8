using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumora;

/// <summary>
/// The shapes of the stand-ins' lines, described when the SDK is built, so that writing the first line of a run neither inspects
/// nor compiles a serializer for them.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(LocalRecord.Entry))]
[JsonSerializable(typeof(EventFields))]
[JsonSerializable(typeof(AdRevenue))]
[JsonSerializable(typeof(LocalAnalyticsKit.Start))]
[JsonSerializable(typeof(LocalAnalyticsKit.Progression))]
[JsonSerializable(typeof(LocalAnalyticsKit.DesignValue))]
[JsonSerializable(typeof(LocalAnalyticsKit.DesignFields))]
[JsonSerializable(typeof(LocalAnalyticsKit.Impression))]
[JsonSerializable(typeof(LocalAnalyticsKit.AdEvent))]
[JsonSerializable(typeof(LocalAttribution.Started))]
[JsonSerializable(typeof(LocalAttribution.Event))]
[JsonSerializable(typeof(LocalAttribution.Consent))]
[JsonSerializable(typeof(LocalAttribution.Sharing))]
[JsonSerializable(typeof(LocalSocialNetwork.Purchase))]
[JsonSerializable(typeof(LocalCrashReporter.Crash))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(decimal))]
internal sealed partial class RecordLines : JsonSerializerContext;
