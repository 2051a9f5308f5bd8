namespace Engine;

/// <summary>How a 3D sound fades between its nearest and its farthest distance.</summary>
public enum AudioRolloff
{
    /// <summary>Half as loud at twice the distance, and no quieter past the farthest.</summary>
    Logarithmic,

    /// <summary>Silent at the farthest distance.</summary>
    Linear,
}
