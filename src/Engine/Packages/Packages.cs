using System.Text;

namespace Engine;

/// <summary>Scenes that are not built in: each is one file, fetched when needed and checked against the build's catalogue.</summary>
public static class Packages
{
    /// <summary>Turns a package's file name and text into the recipe of its scene, on a thread of the pool. The game sets it.</summary>
    public static Func<string, string, Action> SceneReader { get; set; } =
        (file, _) => throw new InvalidDataException($"Nothing can read the scene in {file}.");

    public static PackageSettings Settings => field ??= Assets.Find<PackageSettings>() ?? new();

    private static Dictionary<string, PackageEntry> Catalogue => field ??= ReadCatalogue();

    private static Uri? Address => Http.TryParseAddress(Settings.source.TrimEnd('/') + "/", out var address) ? address : null;

    /// <summary>The bytes still to download: 0 for a package in a folder or in the cache.</summary>
    public static PackageHandle<long> GetDownloadSize(string name) =>
        new(() => Entry(name) is var entry && Address is not null && !PackageCache.Holds(entry) ? entry.Size : 0);

    /// <summary>The addresses that a download of the package covers.</summary>
    public static PackageHandle<Uri[]> Locate(string name) => new(() => [AddressOf(name)]);

    /// <summary>Starts fetching a package that <see cref="Locate"/> has found.</summary>
    public static PackageDownload Download(string name) => new(Entry(name), AddressOf(name), PackageCache.PathOf(Entry(name)));

    /// <summary>
    /// Reads and checks a package that is on the device. Its scene is named after it. The file is read, and its scene's recipe
    /// made, on the thread pool from the call, as a loading screen comes up.
    /// </summary>
    public static PackageHandle<PackageScene> LoadScene(string name) => PackageHandle<PackageScene>.Aside(() =>
    {
        var (entry, reader) = (Entry(name), SceneReader);
        var file = Address is null ? InContent(Settings.source, entry.FileName) : PackageCache.PathOf(entry);
        return () =>
        {
            var contents = File.ReadAllBytes(file);
            entry.Verify(contents);
            return new PackageScene(name, reader(entry.FileName, Text(contents)));
        };
    });

    public static PackageHandle<Scene> UnloadScene(Scene scene) => new(() => Scenes.Unload(scene));

    /// <summary>Throws out every download, and tells whether all are gone. A scene that is loaded no longer needs its file.</summary>
    public static bool ClearCache()
    {
        PackageCache.KeepOnly([]);
        return PackageCache.IsEmpty;
    }

    private static PackageEntry Entry(string name) =>
        Catalogue.GetValueOrDefault(name) ?? throw new InvalidDataException($"The catalogue has no package named {name}.");

    private static Uri AddressOf(string name) =>
        new(Address ?? throw new InvalidDataException("The packages' source is not an address."), Entry(name).FileName);

    private static string InContent(params string[] path) => Path.Combine([App.Host.ContentFolder, .. path]);

    /// <summary>
    /// A package's text as a file in the content is read, after the byte order mark of its encoding if it has one: taken for a
    /// letter, the mark of a file that an editor saved with it spoiled the first line.
    /// </summary>
    private static string Text(byte[] contents)
    {
        using var reader = new StreamReader(new MemoryStream(contents), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static Dictionary<string, PackageEntry> ReadCatalogue()
    {
        var entries = File.ReadAllLines(InContent(Settings.catalogue)).Where(line => line.Length > 0).Select(PackageEntry.Parse).ToList();
        PackageCache.KeepOnly(entries);
        return entries.ToDictionary(entry => Path.GetFileNameWithoutExtension(entry.FileName));
    }
}
