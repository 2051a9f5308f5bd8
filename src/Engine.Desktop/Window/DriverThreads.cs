using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Settings that a graphics driver reads from the environment once, as it loads.</summary>
internal static unsafe class DriverThreads
{
    /// <summary>
    /// Lets the driver take the frame's calls on a thread of its own, so that the game goes on while its triangles are placed: on
    /// the processor, placing them costs the main thread more than all else that it does. A setting the player made stands.
    /// </summary>
    /// <remarks>
    /// Set in the C library's own environment, which is all that the driver reads; the runtime keeps a copy apart. Quiet, too:
    /// the driver would otherwise say at every start that the setting was changed.
    /// </remarks>
    public static void Prepare()
    {
        if (Find("getenv") is not { } getenv || Find("setenv") is not { } setenv)
            return;

        var read = (delegate* unmanaged<byte*, byte*>)getenv;
        var write = (delegate* unmanaged<byte*, byte*, int, int>)setenv;
        fixed (byte* threaded = "mesa_glthread\0"u8, yes = "true\0"u8, debug = "MESA_DEBUG\0"u8, silent = "silent\0"u8)
        {
            if (read(threaded) is not null)
                return;

            write(threaded, yes, 1);
            write(debug, silent, 0);
        }
    }

    private static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var at) ? at : null;
}
