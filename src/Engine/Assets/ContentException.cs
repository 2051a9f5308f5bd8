namespace Engine;

/// <summary>A mistake in an authored file, told as "file:line: what is wrong".</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, long line, string problem, Exception? cause = null)
        : base($"{file}:{line}: {problem}", cause)
    {
    }

    /// <param name="report">The mistake told in full, from where it is to what is wrong.</param>
    public ContentException(string report)
        : base(report)
    {
    }
}
