namespace Engine;

/// <summary>How a request to the package system stands.</summary>
public enum PackageStatus
{
    None,
    Succeeded,
    Failed,
}
