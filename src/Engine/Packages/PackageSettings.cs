namespace Engine;

/// <summary>Where the packages come from.</summary>
public sealed class PackageSettings
{
    /// <summary>An http(s) address to download from, or a folder to read in place, counted from the content folder.</summary>
    public string source = "packages";

    /// <summary>The build's list of packages, counted from the content folder: a line of "SHA-256 size file" for each.</summary>
    public string catalogue = "packages.txt";
}
