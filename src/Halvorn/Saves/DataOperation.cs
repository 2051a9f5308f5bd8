namespace Halvorn.Save;

/// <summary>How a save or a load ended.</summary>
public enum DataOperation
{
    Success,
    NoFile,
    InvalidData,
    Aborted,
    Unknown,
}
