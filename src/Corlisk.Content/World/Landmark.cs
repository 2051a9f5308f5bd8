namespace Corlisk.Content;

/// <summary>What closes the far end of a street, so that two levels of one setting lead to different places.</summary>
public enum Landmark
{
    /// <summary>The setting's own: the market hall, the liner, the engine shed, the loading doors or the dance palace.</summary>
    Usual,
    Bank,
    Chapel,
    Terminus,
    Silos,
    Casino,
    Funfair,
    Mansion,
    Lighthouse,
    Schooner,
    Distillery,
    Speakeasy,
}
