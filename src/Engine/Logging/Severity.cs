namespace Engine;

/// <summary>How much a line of the log matters.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}
