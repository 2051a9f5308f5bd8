using System.Collections;

namespace Halvorn;

/// <summary>A ring of the most recent values, enumerated newest first.</summary>
public sealed class CircularBuffer<T>(int size) : IEnumerable<T>
{
    private readonly T[] buffer = new T[size];
    /// <summary>The slot that the next value is written to.</summary>
    private int currentStartIndex;
    private bool isFull;

    public int Size => buffer.Length;
    public int Count => isFull ? Size : currentStartIndex;
    public bool IsFull => isFull;

    /// <inheritdoc cref="GetAt"/>
    public T this[int index] => GetAt(index);

    public void Add(T item)
    {
        buffer[currentStartIndex] = item;
        currentStartIndex = (currentStartIndex + 1) % Size;
        isFull |= currentStartIndex == 0;
    }

    /// <summary>Forgets the values without wiping their slots.</summary>
    public void Clear() => (currentStartIndex, isFull) = (0, false);

    /// <summary>Counts from the slot written next: the newest value is always at <see cref="Size"/> - 1.</summary>
    public T GetAt(int index) => buffer[GetBufferIndex(index)];

    private int GetBufferIndex(int index) => (index + currentStartIndex) % int.Max(1, Size);

    /// <summary>Copies the stored values, newest first.</summary>
    public void CopyTo(T[] array, int arrayIndex)
    {
        foreach (var item in this)
            array[arrayIndex++] = item;
    }

    /// <summary>Copies every slot in storage order, written or not.</summary>
    public void CopyBuffer(T[] array, int arrayIndex) => buffer.CopyTo(array.AsSpan(arrayIndex));

    public CircularBufferEnumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks back from the newest value without allocating.</summary>
    public struct CircularBufferEnumerator(CircularBuffer<T> ring) : IEnumerator<T>
    {
        private readonly int start = ring.currentStartIndex;
        private readonly int count = ring.Count;
        private int taken;

        public readonly T Current => ring.buffer[(start - taken + count) % count];

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => ++taken <= count;

        public void Reset() => taken = 0;

        public readonly void Dispose() { }
    }
}
