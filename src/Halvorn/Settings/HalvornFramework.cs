namespace Halvorn;

/// <summary>The framework's version, and where its own assets are.</summary>
public static class HalvornFramework
{
    public const int majorVersion = 0;
    public const int minorVersion = 8;
    public const int commitNumber = 7719;
    public const string frameworkAssetsPath = "Z_External/HalvornFramework";
    public const string frameworkPath = "Assets/" + frameworkAssetsPath;
    public const string resourcesPath = frameworkPath + "/Resources";

    public static readonly string fullversion = $"{majorVersion}.{minorVersion}.{commitNumber}";

    public static T? LoadFrameworkAsset<T>(string resourceName, string resourceFolder = "") where T : class =>
        Assets.Load<T>(resourceFolder is "" ? $"{resourcesPath}/{resourceName}" : $"{resourcesPath}/{resourceFolder}/{resourceName}");

    /// <summary>Only an editing tool creates assets: the running game does nothing here.</summary>
    public static void CreateFrameworkAsset(Asset asset, string resourceFolder) { }
}
