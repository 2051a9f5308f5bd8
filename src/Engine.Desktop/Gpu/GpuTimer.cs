using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Times frames on the device, and reports each to <see cref="Graphics"/> a few frames later, so that nothing waits.</summary>
internal sealed class GpuTimer
{
    private readonly GL gl;
    private readonly uint[] queries = new uint[3];
    private readonly double[] latest = new double[5];
    private long frame;

    public GpuTimer(GL gl)
    {
        this.gl = gl;
        gl.GenQueries(queries.AsSpan());
        gl.GetQuery(QueryTarget.TimeElapsed, QueryParameterName.QueryCounterBits, out int bits);
        Graphics.HasGpuTimer = bits > 0;
    }

    public void Begin()
    {
        var query = queries[frame % queries.Length];
        if (frame++ >= queries.Length)
        {
            gl.GetQueryObject(query, QueryObjectParameterName.Result, out ulong nanoseconds);
            latest[frame % latest.Length] = nanoseconds / 1e6;
            Graphics.GpuMilliseconds = Median();
        }

        gl.BeginQuery(QueryTarget.TimeElapsed, query);
    }

    public void End() => gl.EndQuery(QueryTarget.TimeElapsed);

    /// <summary>One slow frame, in which a level or a shader was loaded, says nothing of how fast the device draws.</summary>
    private double Median()
    {
        Span<double> sorted = stackalloc double[latest.Length];
        latest.CopyTo(sorted);
        sorted.Sort();
        return sorted[sorted.Length / 2];
    }
}
