namespace Lumora;

/// <summary>Describes a module; authored in its settings asset.</summary>
public sealed class LMModuleInfo
{
    public string Id = "";
    public string Name = "";
    public string Version = "";
    public string LogColor = "#FFFFFF";
    public string PackageUrl = "";
    public bool HasIssue;
    public bool IsDeprecated;
    public bool IsBeta;
    public List<string> Dependencies = [];

    public void Set(LMModuleInfo other)
    {
        Id = other.Id;
        Name = other.Name;
        Version = other.Version;
        LogColor = other.LogColor;
        PackageUrl = other.PackageUrl;
        HasIssue = other.HasIssue;
        IsDeprecated = other.IsDeprecated;
        IsBeta = other.IsBeta;
        Dependencies = [.. other.Dependencies];
    }
}
