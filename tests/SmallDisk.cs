using System.Diagnostics;

namespace Engine.Headless;

/// <summary>A disk of its own that holds a few kilobytes, which a test can fill and empty: a memory disk mounted on a folder.</summary>
/// <remarks>Mounting takes Linux and the right to mount; elsewhere the test is skipped.</remarks>
public sealed class SmallDisk : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public SmallDisk(int kilobytes)
    {
        if (!OperatingSystem.IsLinux() || Mount("-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder) != 0)
        {
            folder.Dispose();
            Assert.Skip("A memory disk could not be mounted.");
        }
    }

    public string Path => folder;

    private string Filler => System.IO.Path.Combine(folder, "filler");

    public static implicit operator string(SmallDisk disk) => disk.Path;

    /// <summary>Takes all the room that is left, or all but some bytes of it.</summary>
    public void Fill(int leaving = 0)
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                filler.Write(new byte[4096]);
        }
        catch (IOException)
        {
            filler.SetLength(filler.Length - leaving);
        }
    }

    public void MakeRoom() => File.Delete(Filler);

    public void Dispose()
    {
        Process.Start("umount", ["--lazy", folder.Path]).WaitForExit();
        folder.Dispose();
    }

    private static int Mount(params string[] arguments)
    {
        try
        {
            using var mount = Process.Start(new ProcessStartInfo("mount", arguments) { RedirectStandardError = true })!;
            mount.WaitForExit();
            return mount.ExitCode;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return -1;
        }
    }
}
