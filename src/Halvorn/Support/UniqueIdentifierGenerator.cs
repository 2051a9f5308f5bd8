namespace Halvorn;

/// <summary>Numbers that tell objects apart across saves: very likely, though not certainly, unique.</summary>
public static class UniqueIdentifierGenerator
{
    public static int GenerateInt() => Rng.Shared.Range(0, int.MaxValue) ^ (int)(Time.Now.Ticks / TimeSpan.TicksPerMillisecond);
}
