namespace Lumora;

/// <summary>An event sent when the game starts so many days after its first start.</summary>
public sealed class LMRetentionEventTrigger
{
    public int DayNumber;
    public string AdjustToken = "";
}
