namespace Lumora.Tools.Utils;

/// <summary>How two versions compare.</summary>
public enum CompareVersionResult { Equal, FirstIsGreater, SecondIsGreater }
