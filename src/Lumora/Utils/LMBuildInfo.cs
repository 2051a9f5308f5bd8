/*
 * Tells whether the game runs as a test build, from a flag in an asset on Android and from the
 * kind of install on iOS.
 */
using Lumora;

/// <summary>What kind of build this is.</summary>
public sealed class LMBuildInfo
{
    private static readonly Lazy<LMBuildInfo> loaded = new(Load);

    public bool testEnvironment;

    public static LMBuildInfo Instance => loaded.Value;

    public static bool IsTestEnvironment() => Vendors.Device.Platform switch
    {
        Platform.Editor => true,
        Platform.Android => !CurrentPlatform.IsFireOS && Instance.testEnvironment,
        Platform.IOS => Vendors.Device.IsDeveloperInstall,
        _ => false,
    };

    /// <summary>
    /// A missing or failing asset gives a fresh object, whose flag is false.
    /// </summary>
    private static LMBuildInfo Load()
    {
        try
        {
            return Assets.Load<LMBuildInfo>("Lumora/LMBuildInfo") ?? new();
        }
        catch (Exception exception)
        {
            Journal.Exception(exception);
            return new();
        }
    }
}
