using System.Runtime.InteropServices;

namespace Halvorn;

/// <summary>Two buffers of one shape for passes that read one and write the other, swapping roles in between.</summary>
public sealed class FlippableComputeBuffer(int bufferCount, int bufferStride)
{
    public byte[] WriteBuffer { get; private set; } = new byte[bufferCount * bufferStride];
    public byte[] ReadBuffer { get; private set; } = new byte[bufferCount * bufferStride];
    public int Count => bufferCount;

    /// <summary>Bytes to an element.</summary>
    public int Stride => bufferStride;

    public void Flip() => (ReadBuffer, WriteBuffer) = (WriteBuffer, ReadBuffer);

    /// <summary>Fills both buffers alike.</summary>
    public void SetData<T>(ReadOnlySpan<T> data) where T : unmanaged
    {
        MemoryMarshal.AsBytes(data).CopyTo(WriteBuffer);
        MemoryMarshal.AsBytes(data).CopyTo(ReadBuffer);
    }

    public void Release() => ReadBuffer = WriteBuffer = [];
}
