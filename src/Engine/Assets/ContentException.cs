namespace Engine;

/// <summary>A mistake in an authored file, told as "file:line: what is wrong".</summary>
public sealed class ContentException(string file, long line, string problem, Exception? cause = null)
    : Exception($"{file}:{line}: {problem}", cause);
