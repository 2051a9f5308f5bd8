namespace Lumora;

/// <summary>How two versions compare.</summary>
public enum CompareVersionResult { Equal, FirstIsGreater, SecondIsGreater }
