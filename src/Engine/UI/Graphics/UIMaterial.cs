namespace Engine.UI;

/// <summary>Named amounts that change how a graphic is painted. Graphics may share one; an unset amount is 0.</summary>
public sealed class UIMaterial
{
    /// <summary>How far a glint has crossed the graphic: it is out of sight at 0 and at 1.</summary>
    public const string Shine = "Shine";

    /// <summary>How far the graphic is lifted toward white, 0 to 1.</summary>
    public const string Flash = "Flash";

    private Dictionary<string, float> amounts = [];

    public float this[string name]
    {
        get => amounts.GetValueOrDefault(name);
        set => amounts[name] = value;
    }

    public UIMaterial Copy() => new() { amounts = new(amounts) };
}
