namespace Engine;

/// <summary>An animator's floats, ints, bools and triggers, all kept as numbers that start at 0.</summary>
internal sealed class AnimatorParameters
{
    private readonly List<int> usedTriggers = [];
    private float[] values = new float[32];

    public float this[int id]
    {
        get => id < values.Length ? values[id] : 0;
        set
        {
            if (id >= values.Length)
                Array.Resize(ref values, id * 2);

            values[id] = value;
        }
    }

    /// <summary>The trigger stays set until <see cref="DropUsedTriggers"/>, so that every layer sees it.</summary>
    public void Use(int trigger) => usedTriggers.Add(trigger);

    public void DropUsedTriggers()
    {
        foreach (var trigger in usedTriggers)
            this[trigger] = 0;

        usedTriggers.Clear();
    }

    public void Clear() => Array.Clear(values);
}
