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
        (Id, Name, Version, LogColor, PackageUrl) = (other.Id, other.Name, other.Version, other.LogColor, other.PackageUrl);
        (HasIssue, IsDeprecated, IsBeta) = (other.HasIssue, other.IsDeprecated, other.IsBeta);
        Dependencies = [.. other.Dependencies];
    }
}
