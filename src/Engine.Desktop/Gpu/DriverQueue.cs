using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// Calls that the driver's thread queues. A call that it cannot queue has the game wait until that thread has done all that it
/// was given before: one that answers, as a new vertex array's name, or one that carries more data than a queued call holds, as a
/// mesh's vertices. A mesh first seen in a fight made the game wait for most of the scene so.
/// </summary>
/// <remarks>There is one context, so its names are kept in one place.</remarks>
internal static class DriverQueue
{
    /// <summary>The most data that the driver's thread copies into one queued call, with room for the call itself.</summary>
    public const int Piece = 4096;

    /// <summary>Names for the meshes that a frame makes; one that makes more takes the rest from the driver.</summary>
    internal const int NamesInStock = 16;

    private static readonly Stack<uint> vertexArrays = new(NamesInStock);
    private static readonly Stack<uint> buffers = new(NamesInStock);

    /// <summary>A vertex array's name, from those made ahead.</summary>
    public static uint VertexArray(GL gl) => vertexArrays.TryPop(out var name) ? name : gl.GenVertexArray();

    /// <summary>A buffer's name, from those made ahead.</summary>
    public static uint Buffer(GL gl) => buffers.TryPop(out var name) ? name : gl.GenBuffer();

    /// <summary>Makes the names that the next frames will take, when the driver has nothing queued, as after a present.</summary>
    public static void Restock(GL gl)
    {
        if (vertexArrays.Count < NamesInStock / 2)
            Make(gl, vertexArrays, NamesInStock);
        if (buffers.Count < NamesInStock / 2)
            Make(gl, buffers, NamesInStock);
    }

    /// <summary>
    /// Makes names enough for so many of the device's copies of meshes, a vertex array and two buffers each, when the driver has
    /// nothing queued, as a scene that is about to be shown is prepared: the first frame of a level makes most of its copies, and
    /// each name past the stock had the game wait for all that the frame had handed over before, as the fresh shadow map.
    /// </summary>
    public static void Stock(GL gl, int copies)
    {
        Make(gl, vertexArrays, copies);
        Make(gl, buffers, 2 * copies);
    }

    /// <summary>Tops a stock up to so many names.</summary>
    private static void Make(GL gl, Stack<uint> stock, int wanted)
    {
        var count = wanted - stock.Count;
        if (count <= 0)
            return;

        Span<uint> made = count <= NamesInStock ? stackalloc uint[count] : new uint[count];
        if (stock == vertexArrays)
            gl.GenVertexArrays(made);
        else
            gl.GenBuffers(made);

        foreach (var name in made)
            stock.Push(name);
    }

    /// <summary>Gives back the names not taken, for a context that is going.</summary>
    public static void Release(GL gl)
    {
        while (vertexArrays.TryPop(out var name))
            gl.DeleteVertexArray(name);
        while (buffers.TryPop(out var name))
            gl.DeleteBuffer(name);
    }

    /// <summary>Gives the buffer bound to a target fresh storage of the data's size and fills it in pieces.</summary>
    public static unsafe void Fill<T>(this GL gl, BufferTargetARB target, ReadOnlySpan<T> data, BufferUsageARB usage)
        where T : unmanaged
    {
        var size = data.Length * sizeof(T);
        if (size <= Piece)
        {
            gl.BufferData(target, data, usage);
            return;
        }

        gl.BufferData(target, (nuint)size, null, usage);
        fixed (T* start = data)
        {
            var bytes = (byte*)start;
            for (var sent = 0; sent < size; sent += Piece)
                gl.BufferSubData(target, sent, (nuint)Math.Min(Piece, size - sent), bytes + sent);
        }
    }
}
