/*
 * Checks the order, limits and edge cases of the bounded containers, the priority queue, the ring
 * buffer and the weighted pick, using plain values and no host.
 */
namespace Halvorn.Tests;

public sealed class CollectionTests
{
    /// <summary>
    /// Stack gives items back oldest first and Heap newest first. When full, each drops the item
    /// that would come out next: Stack loses a, while Heap loses c and keeps d, b, a. A size of -1
    /// means no limit.
    /// </summary>
    [Theory]
    [InlineData(true, 3, "bcd")]
    [InlineData(true, -1, "abcd")]
    [InlineData(false, 3, "dba")]
    public void A_bounded_container_drops_its_next_item_out(bool isStack, int size, string expected)
    {
        Collections.Queue<char> container = isStack ? new Collections.Stack<char>(size) : new Collections.Heap<char>(size);
        foreach (var item in "abcd")
            container.Enqueue(item);
        Assert.Equal(expected, string.Concat(expected.Select(_ => container.Dequeue())));
        Assert.Throws<ArgumentOutOfRangeException>(() => container.Dequeue());
    }

    [Fact]
    public void Resizing_to_the_present_storage_changes_nothing_and_a_bound_can_be_set_and_lifted()
    {
        var stack = new Collections.Stack<int>(-1);
        stack.Enqueue(0);
        var size = stack.Size;
        // Passing the present size must not turn the unbounded container into a bounded one. The
        // loop then adds one item more than that size, so the storage has to grow.
        stack.Resize(size);
        for (var i = 1; i <= size; i++)
            stack.Enqueue(i);
        Assert.Equal((true, size + 1, 0), (stack.IsInfinite, stack.CurrentSize, stack.GetHead()));

        // The items are 0 to size, and a bound of two keeps the newest two, which leaves size - 1
        // at the head.
        stack.Resize(2);
        Assert.Equal((false, 2, size - 1), (stack.IsInfinite, stack.CurrentSize, stack.GetHead()));

        stack.Resize(Collections.Queue<int>.Unbounded);
        stack.Enqueue(-1);
        Assert.Equal((3, size - 1), (stack.CurrentSize, stack.GetHead()));
    }

    [Fact]
    public void The_highest_priority_comes_first_and_equals_in_arrival_order()
    {
        var queue = new Collections.PriorityQueue<string>();
        // The lowest int is a valid priority. Code that negated priorities would misplace it,
        // because negating int.MinValue overflows back to itself.
        foreach (var (item, priority) in new[] { ("a", 5), ("b", 9), ("c", 5), ("d", int.MinValue), ("e", 5) })
            queue.Enqueue(item, priority);
        Assert.Equal(["b", "a", "c", "e", "d", null], Enumerable.Range(0, 6).Select(_ => queue.Pop()));
    }

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(2, new[] { 2, 1 })]
    [InlineData(4, new[] { 4, 3, 2, 1 })]
    [InlineData(6, new[] { 6, 5, 4, 3 })]
    public void A_ring_lists_its_newest_values_first(int added, int[] expected)
    {
        var ring = new CircularBuffer<int>(4);
        for (var i = 1; i <= added; i++)
            ring.Add(i);
        Assert.Equal(expected, ring);
        // Indexing runs the other way from enumeration: the last index holds the newest value even
        // when the ring is part full. With nothing added it reads as zero.
        Assert.Equal(added, ring[3]);
    }

    /// <summary>
    /// The weights add up to 4, so B covers draws below 0.75 and C the rest. Draws outside 0 to 1
    /// must not reach the weightless A or D at the ends.
    /// </summary>
    [Theory]
    [InlineData(-2, "B")]
    [InlineData(0.74f, "B")]
    [InlineData(0.75f, "C")]
    [InlineData(1, "C")]
    public void A_weighted_pick_never_gives_an_item_without_weight(float draw, string expected) =>
        Assert.Equal(expected, new WeightedRandom<string>([new("A", 0), new("B", 3), new("C", 1), new("D", 0)]).RetrieveWithRand(draw));
}
