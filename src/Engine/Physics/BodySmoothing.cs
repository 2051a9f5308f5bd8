namespace Engine;

/// <summary>How a body is shown between two steps of the simulation.</summary>
public enum BodySmoothing
{
    /// <summary>It jumps from step to step.</summary>
    None,

    /// <summary>It glides from its last step to the next.</summary>
    Interpolate,

    /// <summary>It is shown on the path of its present velocity, so a push shows at once even in slow motion.</summary>
    Extrapolate,
}
