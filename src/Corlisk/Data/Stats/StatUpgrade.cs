namespace Corlisk;

/// <summary>An amount that is added to a stat from a level on.</summary>
public sealed class StatUpgrade
{
    public int level;
    public float value;

    public int Level => level;
    public float Value => value;

    /// <summary>What the steps reached at a level add up to. They need not be sorted.</summary>
    internal static float Total(StatUpgrade[] steps, int level)
    {
        var total = 0f;
        foreach (var step in steps)
            total += step.level <= level ? step.value : 0;
        return total;
    }

    /// <summary>The answer to a question about a stat that does not exist.</summary>
    internal static float UnknownStat()
    {
        Journal.Error("Inccorect stat type.");
        return -1;
    }
}
