namespace Engine.Headless;

/// <summary>An empty folder that is deleted on disposal. Give the same one to two launches to relaunch on the same data.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("corlisk-").FullName;

    public static implicit operator string(TemporaryFolder folder) => folder.Path;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
