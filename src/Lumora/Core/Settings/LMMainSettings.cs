namespace Lumora;

/// <summary>The core's settings, with every address and key of the SDK's own requests. An empty address sends nothing.</summary>
public sealed class LMMainSettings : LMModuleSettingsAbstract<LMMainSettings>
{
    public LogLevel LogLevel = LogLevel.Verbose;

    /// <summary>Base address of the publisher's API.</summary>
    public string ApiAddress = "";

    /// <summary>The key id that the publisher assigned.</summary>
    public string ApiKey = "";

    /// <summary>The secret that signs requests to the publisher's API.</summary>
    public string SigningKey = "";

    /// <summary>Base address of the service that names the player's country.</summary>
    public string LocationAddress = "";

    public string LocationKey = "";

    /// <summary>Any page that answers a plain GET.</summary>
    public string ReachabilityAddress = "";

    /// <summary>The asset, or the defaults while it is missing.</summary>
    internal static LMMainSettings Current => settings ?? new();
}
