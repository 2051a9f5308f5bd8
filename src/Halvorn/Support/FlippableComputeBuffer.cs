using System.Runtime.InteropServices;

namespace Halvorn;

/// <summary>Two buffers of one shape for passes that read one and write the other, swapping roles in between.</summary>
public sealed class FlippableComputeBuffer(int count, int stride)
{
    public byte[] WriteBuffer { get; private set; } = new byte[count * stride];
    public byte[] ReadBuffer { get; private set; } = new byte[count * stride];
    public int Count => count;

    /// <summary>Bytes to an element.</summary>
    public int Stride => stride;

    public void Flip() => (ReadBuffer, WriteBuffer) = (WriteBuffer, ReadBuffer);

    /// <summary>Fills both buffers alike.</summary>
    public void SetData<T>(ReadOnlySpan<T> data) where T : unmanaged
    {
        MemoryMarshal.AsBytes(data).CopyTo(WriteBuffer);
        MemoryMarshal.AsBytes(data).CopyTo(ReadBuffer);
    }

    public void Release() => ReadBuffer = WriteBuffer = [];
}
