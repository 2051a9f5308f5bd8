using System.Runtime.InteropServices;

namespace Corlisk.Content;

/// <summary>
/// Where the signals of one clip are made: memory taken from the system in large pieces, handed out in turn, and given back whole
/// as soon as the clip has its samples. Making the sounds so leaves nothing behind on the collected heap, whose large objects would
/// otherwise keep holes the size of every layer long after the start.
/// </summary>
internal sealed unsafe class Workbench : IDisposable
{
    /// <summary>Larger than anything the C library keeps for itself once it is freed, so each piece goes back to the system.</summary>
    private const long PieceFloats = 8 << 20;

    [ThreadStatic]
    private static Workbench? open;

    private readonly List<nint> pieces = [];
    private float* next;
    private long left;

    private Workbench()
    {
    }

    public bool IsOpen { get; private set; } = true;

    /// <summary>Opens the bench of this thread, for one clip.</summary>
    public static Workbench Open()
    {
        if (open is not null)
            throw new InvalidOperationException("A clip is already being made on this thread.");
        return open = new Workbench();
    }

    /// <summary>Silence of so many samples, on the bench that is open on this thread.</summary>
    public static (Workbench Bench, nint Start) Take(int count)
    {
        var bench = open ?? throw new InvalidOperationException("Signals are made only for a clip, with its bench open.");
        return (bench, (nint)bench.Cut(count));
    }

    public void Dispose()
    {
        IsOpen = false;
        open = null;
        foreach (var piece in pieces)
            NativeMemory.Free((void*)piece);
        pieces.Clear();
    }

    private float* Cut(int count)
    {
        if (count > left)
        {
            // Fresh pages from the system read as zeros, and only those written to are ever held.
            var floats = Math.Max(PieceFloats, count);
            next = (float*)NativeMemory.AllocZeroed((nuint)floats, sizeof(float));
            pieces.Add((nint)next);
            left = floats;
        }

        var start = next;
        next += count;
        left -= count;
        return start;
    }
}
