namespace Engine;

/// <summary>What a load does to the scenes that are already there.</summary>
public enum SceneMode
{
    /// <summary>Unloads them all, and becomes the active scene.</summary>
    Single,

    /// <summary>Leaves them, and the active scene, as they are.</summary>
    Additive,
}
