/*
 * Exercises the path by which Skia bitmaps and text reach the OpenGL device. Pattern makes
 * repeatable bitmaps and Pixels reads an image back in tightly packed rows, so that a copy on the
 * device can be compared byte for byte. Picture shortens a captured frame to a hash for comparing
 * whole frames.
 */
using System.Runtime.InteropServices;
using Engine.Desktop;
using Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Tests;

/// <summary>What the interface puts on the device arrives whole, though it goes in pieces and by way of a staging buffer.</summary>
public sealed class InterfaceUploadTests
{
    [Fact]
    public void Bitmaps_put_on_the_device_in_one_frame_read_back_as_they_were_drawn() => Launch.Fresh(host =>
    {
        host.Capture();
        var device = DeviceBitmaps.Device!;
        // The cases cover a single pixel, odd widths, a large bitmap and rows with padding: the 20
        // pixel rows hold 80 bytes of colour in a stride of 116.
        List<SKImage> drawn =
        [
            Pattern(SKColorType.Rgba8888, 1, 1),
            Pattern(SKColorType.Rgba8888, 37, 5),
            Pattern(SKColorType.Rgba8888, 20, 6, rowBytes: 20 * 4 + 36),
            Pattern(SKColorType.Rgba8888, 300, 200),
            Pattern(SKColorType.Alpha8, 37, 5),
            Pattern(SKColorType.Alpha8, 3, 300),
            Pattern(SKColorType.Gray8, 13, 7, rowBytes: 16),
        ];

        // More than the stock of names, each of its own colour: a name handed out twice would show another's.
        for (var i = 0; i < SkiaGl.NamesInStock + 6; i++)
            drawn.Add(Pattern(SKColorType.Rgba8888, 2, 2, seed: i));

        // ToList makes all the copies before the first is read back. Left lazy, each would be made
        // and read in turn, and the uploads would not pile up.
        var copies = drawn.Select(image => image.ToTextureImage(device, mipmapped: false, budgeted: false)).ToList();
        for (var i = 0; i < drawn.Count; i++)
        {
            Assert.True(copies[i].IsTextureBacked, $"bitmap {i}");
            Assert.Equal(Pixels(drawn[i]), Pixels(copies[i]));
        }

        foreach (var image in drawn.Concat(copies))
            image.Dispose();
    });

    [Fact]
    public void A_label_that_changes_its_text_and_size_shows_what_it_says_now() => Launch.Fresh(host =>
    {
        var label = Elements.Box(Elements.Root(), 900, 400).With(new Label { Style = TextStyle.Default with { Size = 120 } });
        var seen = new List<string>();
        // The text ends as it began, so the last picture must equal the first, and the five
        // pictures must amount to four different ones.
        foreach (var text in new[] { "1", "22", "333", "4444", "1" })
        {
            label.Text = text;
            seen.Add(Picture(host.Capture()));
            host.Draw();
        }

        Assert.Equal(seen[0], seen[^1]);
        Assert.Equal(4, seen.Distinct().Count());
    });

    [Fact]
    public void An_error_that_the_driver_holds_is_logged_once_after_the_frame() => Launch.Fresh(host =>
    {
        host.Draw();
        using var gl = GL.GetApi(GlWindow.FindFunction);
        // No OpenGL capability has this number, so the driver holds an invalid enum error, 0x0500.
        // It is raised before each of two frames, yet one log entry is expected.
        gl.Enable((EnableCap)0xFFFF);
        host.Draw();
        gl.Enable((EnableCap)0xFFFF);
        host.Draw();

        Assert.Equal(1, host.ExpectError("error 0x0500"));
    });

    private static SKImage Pattern(SKColorType type, int width, int height, int? rowBytes = null, int seed = 0)
    {
        var info = new SKImageInfo(width, height, type, type == SKColorType.Rgba8888 ? SKAlphaType.Premul : SKAlphaType.Opaque);
        var stride = rowBytes ?? info.RowBytes;
        var bytes = new byte[stride * height];
        var random = new Random(seed);
        random.NextBytes(bytes);
        // The first channel is capped by alpha and copied to the other two: 200 with an alpha of
        // 90 becomes 90, 90, 90.
        if (type == SKColorType.Rgba8888)
        {
            // Premultiplied: no channel above its alpha.
            for (var at = 0; at + 3 < bytes.Length; at += 4)
                bytes[at] = bytes[at + 1] = bytes[at + 2] = (byte)Math.Min(bytes[at], bytes[at + 3]);
        }

        return SKImage.FromPixelCopy(info, bytes, stride);
    }

    private static byte[] Pixels(SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, image.ColorType, image.AlphaType);
        var pixels = new byte[info.BytesSize];
        // ReadPixels writes to a bare address, so the array must not be moved meanwhile. The
        // finally block lets go of it even when the assertion throws.
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            Assert.True(image.ReadPixels(info, pinned.AddrOfPinnedObject(), info.RowBytes, 0, 0));
        }
        finally
        {
            pinned.Free();
        }

        return pixels;
    }

    private static string Picture(Texture picture) =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(picture.Bytes()));
}
