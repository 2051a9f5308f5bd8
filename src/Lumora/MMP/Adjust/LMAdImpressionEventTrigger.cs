namespace Lumora;

/// <summary>An event sent when the player has seen so many ads of a format.</summary>
public sealed class LMAdImpressionEventTrigger
{
    public int Impressions;
    public string AdjustToken = "";
}
