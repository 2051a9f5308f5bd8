namespace Lumora;

/// <summary>The token that reports a lifetime ad revenue of so many US dollars.</summary>
public sealed class LMAdjustLtvEvent(float threshold, string token)
{
    public float LtvThreshold = threshold;
    public string AdjustToken = token;

    public LMAdjustLtvEvent() : this(0, "") { }
}
