/*
 * Looks up the running platform in an editable list when the component awakes and applies the
 * frame rate found there. A platform without an entry leaves the application's rate as it is.
 * SetTargetFramerate can also be called directly, without the list.
 */
namespace Halvorn;

/// <summary>Sets the frame rate listed for the platform that the game runs on.</summary>
public sealed class GameQualitySettings : SingleBehaviour<GameQualitySettings>
{
    private const int PlatformDefault = -1;

    public PlatformSettings[] platformSettings = [new(Platform.Kind.IOS), new(Platform.Kind.Android)];

    /// <summary>A negative rate asks for the platform's own.</summary>
    public static void SetTargetFramerate(int framerate)
    {
        var wanted = int.Max(framerate, PlatformDefault);
        App.TargetFrameRate = wanted;
        // Reads the rate back, because the application may hold another value than the one just
        // assigned; only then is a warning logged.
        if (App.TargetFrameRate == wanted)
            return;

        var device = $"{Environment.MachineName}-{Platform.Running}";
        var message = $"Framerate {wanted} for the device {device} not supported set the framerate to {App.TargetFrameRate}";
        Log.LogMsg(Log.MsgType.Warning, nameof(GameQualitySettings), message);
    }

    /// <summary>
    /// The first matching entry wins. A miss yields an entry for Kind.None, whose IsValid is false,
    /// so InitializeApplication skips it.
    /// </summary>
    public PlatformSettings FindSettings(Platform.Kind platform) =>
        platformSettings.FirstOrDefault(entry => entry.platform == platform, new PlatformSettings(Platform.Kind.None));

    public void InitializeApplication()
    {
        if (FindSettings(Platform.Running) is { IsValid: true } settings)
            SetTargetFramerate(settings.framerateTarget);
    }

    protected override void SingleAwake() => InitializeApplication();

    /// <summary>The frame rate of one platform.</summary>
    public struct PlatformSettings(Platform.Kind platform)
    {
        public Platform.Kind platform = platform;
        /// <summary>
        /// Set by the constructor only: a default struct value holds 0 here.
        /// </summary>
        public int framerateTarget = 120;

        public readonly bool IsValid => platform != Platform.Kind.None;
    }
}
