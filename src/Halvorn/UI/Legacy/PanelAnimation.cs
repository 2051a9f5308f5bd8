namespace Halvorn;

/// <summary>An animation of the legacy panels: a set of property tracks.</summary>
public sealed class PanelAnimation : Asset
{
    public List<AnimProperty> properties = [];

    /// <summary>Seconds until the last track ends.</summary>
    public float Duration => properties.Select(track => track.endTime).DefaultIfEmpty().Max();

    /// <summary>Whether every track finds its component; warns of each that does not.</summary>
    public bool CheckValid(SceneObject root)
    {
        var missing = properties.FindAll(track => track.Find(root) is null);
        foreach (var track in missing)
            Log.LogMsg(Log.MsgType.Warning, nameof(PanelAnimation), "Unable to find property : " + track.property);
        return missing.Count == 0;
    }
}
