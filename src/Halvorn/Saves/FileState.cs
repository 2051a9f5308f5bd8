namespace Halvorn.Save;

/// <summary>What there is on disk of a save.</summary>
public enum FileState
{
    Missing,
    Exist,
    BackupOnly,
}
