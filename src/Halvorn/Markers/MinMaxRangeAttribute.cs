namespace Halvorn.Editor;

/// <summary>Limits a range field in an editing tool.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float min = 0, float max = 1, bool checkValidity = true) : Attribute
{
    public float Min => min;
    public float Max => max;
    public bool CheckValidity => checkValidity;
}
