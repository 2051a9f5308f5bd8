namespace Lumora;

/// <summary>The authored default of one remote value.</summary>
public sealed class LMRemoteConfigValue(string name, string value)
{
    public string name = name;
    public string value = value;

    public LMRemoteConfigValue() : this("", "") { }
}
