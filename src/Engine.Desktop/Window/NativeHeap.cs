using System.Runtime.InteropServices;
using System.Threading;

namespace Engine.Desktop;

/// <summary>Tunes the C library's allocator for a graphics driver that runs on the processor.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Such a driver frees its lists of triangles after every frame. Left alone, the allocator hands that memory back to the
    /// system each time, and faulting it in again costs more than all the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is not { } address)
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 32 * Megabyte);
        setOption(TopPad, 8 * Megabyte);
    }

    /// <summary>Hands back what is free now, for a moment when a few faults will not be noticed.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    /// <summary>
    /// Hands back what is free now, on a thread of the pool, now and then through a scene: what the driver frees while the scene
    /// is shown is otherwise kept to its end, some 17 MB in the midst of a fight. What a frame frees and takes again, a third of
    /// that, comes back within seconds at the cost of a few faults.
    /// </summary>
    public static void TrimAside() => ThreadPool.UnsafeQueueUserWorkItem(static _ => Trim(), null);

    private static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var at) ? at : null;
}
