namespace Halvorn;

/// <summary>Picks an item with a chance proportional to its weight.</summary>
public sealed class WeightedRandom<T>
{
    public List<WeightedItem> items = [];

    public WeightedRandom() { }

    /// <summary>Shares the entries, weights as they are.</summary>
    public WeightedRandom(WeightedItem[] array) => items.AddRange(array);

    public int Count => items.Count;

    public void AddItem(T item, int weigth) => items.Add(new WeightedItem(item, int.Max(0, weigth)));

    public void SetWeight(T item, int newWeight) => Find(item)?.weight = int.Max(0, newWeight);

    /// <summary>The weight of the item's first entry, or -1.</summary>
    public int GetWeight(T item) => Find(item)?.weight ?? -1;

    public void SetWeightIndex(int index, int newWeight)
    {
        if (index < Count)
            items[index].weight = newWeight;
    }

    public int GetWeightIndex(int index) => index < Count ? items[index].weight : -1;

    public T? RetrieveWithRand() => RetrieveWithRand(Rng.Shared.Value());

    /// <summary>The item at <paramref name="rand"/> (0 to 1) of the total weight; the default when nothing has weight.</summary>
    public T? RetrieveWithRand(float rand)
    {
        var total = GetListWeight();
        var target = ConvertClampedRand(float.Clamp(rand, 0, 1), total);
        var index = RetrieveObjectAtIndex(target);
        if (index >= 0)
            return items[index].item;
        return total > 0 ? items.FindLast(static entry => entry.weight > 0)!.item : default;
    }

    private static float ConvertClampedRand(float rand, int total) => rand * total;

    /// <summary>The first entry whose running sum of weights passes <paramref name="target"/>, or -1.</summary>
    private int RetrieveObjectAtIndex(float target)
    {
        var sum = 0;
        for (var index = 0; index < items.Count; index++)
        {
            sum += items[index].weight;
            if (sum > target)
                return index;
        }

        return -1;
    }

    private int GetListWeight()
    {
        var total = 0;
        foreach (var entry in items)
            total += entry.weight;
        return total;
    }

    private WeightedItem? Find(T item) => items.Find(entry => EqualityComparer<T>.Default.Equals(entry.item, item));

    /// <summary>One entry of the table.</summary>
    public sealed class WeightedItem(T item, int weight)
    {
        public T item = item;
        public int weight = weight;

        public WeightedItem() : this(default!, 0) { }
    }
}
