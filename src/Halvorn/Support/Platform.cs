namespace Halvorn;

/// <summary>The platform that the game runs on, and the one whose values it was built with.</summary>
public static class Platform
{
    public enum Kind
    {
        None = -1,
        Desktop,
        Android,
        IOS,
    }

    public static Kind Running => OperatingSystem.IsAndroid() ? Kind.Android : OperatingSystem.IsIOS() ? Kind.IOS : Kind.Desktop;

    /// <summary>The desktop window plays the Android edition.</summary>
    public static Kind Target => Kind.Android;

    public static T SelectPlatformValue<T>(T androidValue, T iosValue, T defaultValue) => Target switch
    {
        Kind.Android => androidValue,
        Kind.IOS => iosValue,
        _ => defaultValue,
    };
}
