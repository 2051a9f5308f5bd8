namespace Engine;

/// <summary>Data with a YAML file of its own, which other files can refer to by that file's name.</summary>
public abstract class Asset
{
    /// <summary>The file's name, without folder and extension.</summary>
    public string AssetName { get; set; } = "";

    /// <summary>The file's authored fields are all set.</summary>
    protected internal virtual void OnLoaded()
    {
    }
}
