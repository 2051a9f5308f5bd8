using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// The UI's bitmaps on the device that paints it. Drawn from the processor's memory, each would be held twice: its pixels, and
/// the device's copy of them. Kept on the device alone, they are freed on the painting thread, the only one that may free a
/// device's objects: by their owners, or here once the owners are gone.
/// </summary>
internal static class DeviceBitmaps
{
    private static readonly List<(WeakReference Owner, SKImage Bitmap)> kept = [];

    /// <summary>The device of the window that paints, while it does.</summary>
    public static GRContext? Device { get; set; }

    /// <summary>How many bitmaps are on the device.</summary>
    public static int Count => kept.Count;

    /// <summary>The bitmap moved onto the device, if it is for a canvas of the device's; its pixels are freed then.</summary>
    public static SKImage Keep(SKImage pixels, SKCanvas target, object owner)
    {
        if (Device is not { } device || target.Context is null)
            return pixels;

        // Outside Skia's budget, which is for what it may throw away: these are freed by their owners alone.
        if (pixels.ToTextureImage(device, mipmapped: false, budgeted: false) is not { } copy)
            return pixels;

        pixels.Dispose();
        kept.Add((new WeakReference(owner), copy));
        return copy;
    }

    /// <summary>Frees the bitmaps whose owners are gone, and forgets those that their owners freed.</summary>
    public static void Sweep() => kept.RemoveAll(entry =>
    {
        if (entry.Bitmap.Handle == 0)
            return true;
        if (entry.Owner.IsAlive)
            return false;

        entry.Bitmap.Dispose();
        return true;
    });

    /// <summary>Frees them all, for a device that is going.</summary>
    public static void Release()
    {
        foreach (var (_, bitmap) in kept)
            bitmap.Dispose();
        kept.Clear();
        Device = null;
    }
}
