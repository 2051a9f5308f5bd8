using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The driver's functions as Skia is given them. The driver takes the frame's calls on a thread of its own, and a call that it
/// cannot queue makes the caller wait until that thread has done all that is queued, which is most of the scene when the interface
/// is painted. Skia makes such calls every frame: it sends its vertices in one piece larger than a queued call may carry, and it
/// asks for the error flag as it flushes; each bitmap that it puts on the device takes a new name, sends its pixels from the
/// processor's memory, is given a debug label and has the error flag read twice. Here each of those becomes calls that queue:
/// <list type="bullet">
/// <item>data goes in pieces that a queued call carries, and pixels go by way of a buffer of the device's;</item>
/// <item>names are taken from a stock, made when nothing is queued, as after a present;</item>
/// <item>debug labels are left out;</item>
/// <item>the error flag is read then too, and what it held is logged.</item>
/// </list>
/// </summary>
/// <remarks>Skia calls plain functions, so the state they share is static: one renderer at a time, as for one window.</remarks>
internal static unsafe class SkiaGl
{
    /// <summary>Names enough for the bitmaps of a screen that opens; a frame that makes more asks the driver.</summary>
    internal const int NamesInStock = 64;

    private const uint NoError = 0;

    /// <summary>More than there are kinds of error: a lost context may report one at every ask.</summary>
    private const int MostErrors = 8;
    private const uint PixelUnpackBuffer = 0x88EC;
    private const uint StreamDraw = 0x88E0;
    private const uint UnpackSwapBytes = 0x0CF0;
    private const uint UnpackLsbFirst = 0x0CF1;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint UnpackSkipRows = 0x0CF3;
    private const uint UnpackSkipPixels = 0x0CF4;
    private const uint UnpackAlignment = 0x0CF5;
    private const uint UnpackSkipImages = 0x806D;
    private const uint UnpackImageHeight = 0x806E;
    private const uint UnsignedByte = 0x1401;
    private const uint Red = 0x1903;
    private const uint Alpha = 0x1906;
    private const uint Luminance = 0x1909;
    private const uint Rg = 0x8227;
    private const uint Rgba = 0x1908;
    private const uint Bgra = 0x80E1;

    private static readonly Stack<uint> textureNames = new(NamesInStock);
    private static readonly Stack<uint> bufferNames = new(NamesInStock);
    private static readonly HashSet<uint> errorsLogged = [];

    private static Functions real;
    private static bool isQueuing;
    private static uint staging;
    private static uint boundUnpackBuffer;
    private static int unpackRowLength;
    private static int unpackAlignment = 4;

    /// <summary>The other unpacking parameters that are not at their start, as skipped rows, a bit for each.</summary>
    private static int unusualUnpacking;

    /// <summary>What Skia is given for a function of the driver's, found by <paramref name="find"/>.</summary>
    public static nint Find(string name, Func<string, nint> find)
    {
        var function = find(name);
        if (function == 0)
            return 0;

        switch (name)
        {
            case "glBufferData":
                real.BufferData = (delegate* unmanaged<uint, nint, void*, uint, void>)function;
                return (nint)(delegate* unmanaged<uint, nint, void*, uint, void>)&BufferData;
            case "glBufferSubData":
                real.BufferSubData = (delegate* unmanaged<uint, nint, nint, void*, void>)function;
                return (nint)(delegate* unmanaged<uint, nint, nint, void*, void>)&BufferSubData;
            case "glBindBuffer":
                real.BindBuffer = (delegate* unmanaged<uint, uint, void>)function;
                return (nint)(delegate* unmanaged<uint, uint, void>)&BindBuffer;
            case "glPixelStorei":
                real.PixelStore = (delegate* unmanaged<uint, int, void>)function;
                return (nint)(delegate* unmanaged<uint, int, void>)&PixelStore;
            case "glTexSubImage2D":
                real.TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)function;
                return (nint)(delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)&TexSubImage2D;
            case "glGenTextures":
                real.GenTextures = (delegate* unmanaged<int, uint*, void>)function;
                return (nint)(delegate* unmanaged<int, uint*, void>)&GenTextures;
            case "glGenBuffers":
                real.GenBuffers = (delegate* unmanaged<int, uint*, void>)function;
                return (nint)(delegate* unmanaged<int, uint*, void>)&GenBuffers;
            case "glDeleteTextures":
                real.DeleteTextures = (delegate* unmanaged<int, uint*, void>)function;
                return function;
            case "glDeleteBuffers":
                real.DeleteBuffers = (delegate* unmanaged<int, uint*, void>)function;
                return function;
            case "glGetError":
                real.GetError = (delegate* unmanaged<uint>)function;
                return (nint)(delegate* unmanaged<uint>)&GetError;
            case "glObjectLabel":
                real.ObjectLabel = (delegate* unmanaged<uint, uint, int, byte*, void>)function;
                return (nint)(delegate* unmanaged<uint, uint, int, byte*, void>)&ObjectLabel;
            default:
                return function;
        }
    }

    /// <summary>Starts to queue, once Skia has looked the driver over with calls that answer as they would.</summary>
    public static void Begin()
    {
        if (real.BufferData == null || real.BufferSubData == null || real.BindBuffer == null || real.GenBuffers == null
            || real.DeleteBuffers == null || real.GetError == null)
            return;

        uint buffer;
        real.GenBuffers(1, &buffer);
        staging = buffer;
        isQueuing = true;
        Restock();
    }

    /// <summary>
    /// Once the driver has nothing queued, as after a present or a read: what the error flag held since the last time is logged,
    /// once for each kind, and the names are made that the next frames will take.
    /// </summary>
    public static void Settle()
    {
        if (!isQueuing)
            return;

        for (var asked = 0; asked < MostErrors; asked++)
        {
            var error = real.GetError();
            if (error == NoError)
                break;
            if (errorsLogged.Add(error))
                Journal.Error($"The graphics driver reported error 0x{error:X4} while drawing.");
        }

        Restock();
    }

    /// <summary>Gives back the names not taken and the staging buffer, while the context is still current.</summary>
    public static void End()
    {
        if (!isQueuing)
            return;

        isQueuing = false;
        Release(textureNames, real.DeleteTextures);
        Release(bufferNames, real.DeleteBuffers);
        var buffer = staging;
        real.DeleteBuffers(1, &buffer);
        (staging, boundUnpackBuffer, unpackRowLength, unpackAlignment, unusualUnpacking) = (0, 0, 0, 4, 0);
    }

    private static void Restock()
    {
        Fill(textureNames, real.GenTextures);
        Fill(bufferNames, real.GenBuffers);
    }

    private static void Fill(Stack<uint> names, delegate* unmanaged<int, uint*, void> make)
    {
        if (make == null || names.Count >= NamesInStock / 2)
            return;

        var count = NamesInStock - names.Count;
        var made = stackalloc uint[count];
        make(count, made);
        for (var i = 0; i < count; i++)
            names.Push(made[i]);
    }

    private static void Release(Stack<uint> names, delegate* unmanaged<int, uint*, void> delete)
    {
        var count = names.Count;
        if (count == 0 || delete == null)
            return;

        var given = stackalloc uint[count];
        for (var i = 0; i < count; i++)
            given[i] = names.Pop();
        delete(count, given);
    }

    private static void Take(Stack<uint> names, int count, uint* into, delegate* unmanaged<int, uint*, void> make)
    {
        if (!isQueuing || names.Count < count)
        {
            make(count, into);
            return;
        }

        for (var i = 0; i < count; i++)
            into[i] = names.Pop();
    }

    /// <summary>Sends <paramref name="size"/> bytes into the buffer bound to a target, in pieces that queue.</summary>
    private static void SendInPieces(uint target, nint offset, nint size, byte* data)
    {
        for (nint sent = 0; sent < size; sent += DriverQueue.Piece)
            real.BufferSubData(target, offset + sent, Math.Min(DriverQueue.Piece, size - sent), data + sent);
    }

    /// <summary>The bytes of a rectangle of pixels as the unpacking parameters lay it out; 0 if unknown.</summary>
    private static nint UnpackedBytes(int width, int height, uint format, uint type)
    {
        if (unusualUnpacking != 0 || type != UnsignedByte || width <= 0 || height <= 0)
            return 0;

        var pixelBytes = format switch
        {
            Red or Alpha or Luminance => 1,
            Rg => 2,
            Rgba or Bgra => 4,
            _ => 0,
        };
        if (pixelBytes == 0)
            return 0;

        var rowBytes = (nint)(unpackRowLength > 0 ? unpackRowLength : width) * pixelBytes;
        rowBytes = (rowBytes + unpackAlignment - 1) / unpackAlignment * unpackAlignment;
        return rowBytes * (height - 1) + (nint)width * pixelBytes;
    }

    [UnmanagedCallersOnly]
    private static void BufferData(uint target, nint size, void* data, uint usage)
    {
        if (!isQueuing || data == null || size <= DriverQueue.Piece)
        {
            real.BufferData(target, size, data, usage);
            return;
        }

        real.BufferData(target, size, null, usage);
        SendInPieces(target, 0, size, (byte*)data);
    }

    [UnmanagedCallersOnly]
    private static void BufferSubData(uint target, nint offset, nint size, void* data)
    {
        if (isQueuing)
            SendInPieces(target, offset, size, (byte*)data);
        else
            real.BufferSubData(target, offset, size, data);
    }

    [UnmanagedCallersOnly]
    private static void BindBuffer(uint target, uint buffer)
    {
        if (target == PixelUnpackBuffer)
            boundUnpackBuffer = buffer;
        real.BindBuffer(target, buffer);
    }

    [UnmanagedCallersOnly]
    private static void PixelStore(uint name, int value)
    {
        switch (name)
        {
            case UnpackRowLength:
                unpackRowLength = value;
                break;
            case UnpackAlignment:
                unpackAlignment = value;
                break;
            case UnpackSwapBytes or UnpackLsbFirst or UnpackSkipRows or UnpackSkipPixels or UnpackSkipImages or UnpackImageHeight:
                // The last hex digit tells each of them apart.
                var bit = 1 << (int)(name & 0xF);
                unusualUnpacking = value != 0 ? unusualUnpacking | bit : unusualUnpacking & ~bit;
                break;
        }

        real.PixelStore(name, value);
    }

    /// <summary>
    /// Pixels from the processor's memory are copied into the staging buffer, fresh storage each time so that nothing queued
    /// before reads what follows, and the texture takes them from there.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void TexSubImage2D(
        uint target, int level, int x, int y, int width, int height, uint format, uint type, void* pixels)
    {
        var bytes = isQueuing && boundUnpackBuffer == 0 && pixels != null ? UnpackedBytes(width, height, format, type) : 0;
        if (bytes == 0)
        {
            real.TexSubImage2D(target, level, x, y, width, height, format, type, pixels);
            return;
        }

        real.BindBuffer(PixelUnpackBuffer, staging);
        real.BufferData(PixelUnpackBuffer, bytes, null, StreamDraw);
        SendInPieces(PixelUnpackBuffer, 0, bytes, (byte*)pixels);
        real.TexSubImage2D(target, level, x, y, width, height, format, type, null);
        real.BindBuffer(PixelUnpackBuffer, 0);
    }

    [UnmanagedCallersOnly]
    private static void GenTextures(int count, uint* names) => Take(textureNames, count, names, real.GenTextures);

    [UnmanagedCallersOnly]
    private static void GenBuffers(int count, uint* names) => Take(bufferNames, count, names, real.GenBuffers);

    /// <summary>Skia checks the flag for allocations that failed; any such failure is logged after the frame instead.</summary>
    [UnmanagedCallersOnly]
    private static uint GetError() => isQueuing ? NoError : real.GetError();

    /// <summary>Names for debugging tools, which would make the caller wait for the driver.</summary>
    [UnmanagedCallersOnly]
    private static void ObjectLabel(uint kind, uint name, int length, byte* label)
    {
        if (!isQueuing)
            real.ObjectLabel(kind, name, length, label);
    }

    private struct Functions
    {
        public delegate* unmanaged<uint, nint, void*, uint, void> BufferData;
        public delegate* unmanaged<uint, nint, nint, void*, void> BufferSubData;
        public delegate* unmanaged<uint, uint, void> BindBuffer;
        public delegate* unmanaged<uint, int, void> PixelStore;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;
        public delegate* unmanaged<int, uint*, void> GenTextures;
        public delegate* unmanaged<int, uint*, void> GenBuffers;
        public delegate* unmanaged<int, uint*, void> DeleteTextures;
        public delegate* unmanaged<int, uint*, void> DeleteBuffers;
        public delegate* unmanaged<uint> GetError;
        public delegate* unmanaged<uint, uint, int, byte*, void> ObjectLabel;
    }
}
