namespace Corlisk.Tests;

/// <summary>A copy of the shipped content with one file broken, as a designer's slip would break it.</summary>
public static class ContentCopy
{
    /// <summary>Points the launch at a copy of the content in which one text of one file is replaced.</summary>
    /// <param name="file">As "settings/GameManager.yaml".</param>
    /// <param name="sound">The text to replace; null for the whole file.</param>
    /// <param name="planted">What replaces it; null leaves the file out.</param>
    public static TemporaryFolder Broken(string file, string? sound, string? planted)
    {
        var copy = new TemporaryFolder();
        Write(App.Host.ContentFolder, copy, file, sound, planted);
        App.Host.ContentFolder = copy;
        return copy;
    }

    /// <summary>Copies the content from one folder into another, breaking one file on the way.</summary>
    /// <inheritdoc cref="Broken" path="/param"/>
    public static void Write(string from, string to, string file, string? sound, string? planted)
    {
        foreach (var source in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(from, source).Replace('\\', '/');
            var target = Path.Combine(to, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (relative != file)
            {
                File.Copy(source, target);
                continue;
            }

            var text = File.ReadAllText(source);
            Assert.True(sound is null || text.Contains(sound), $"{file} no longer holds '{sound}'.");
            if (planted is not null)
                File.WriteAllText(target, sound is null ? planted : text.Replace(sound, planted));
        }
    }
}
