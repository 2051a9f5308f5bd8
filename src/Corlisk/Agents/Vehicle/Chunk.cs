namespace Corlisk;

/// <summary>One piece of the endless road.</summary>
public sealed class Chunk : Component
{
    public ChunkType chunckType;

    /// <summary>The lane on which a pursuer joins.</summary>
    public Spline? opponentSpawnSpline;

    /// <summary>Joined when the piece is laid.</summary>
    public RunTimeConnection[] runTimeConnections = [];

    public Spline spline = null!;

    /// <summary>Where the next piece starts.</summary>
    public Transform exitPoint = null!;

    public ChunkType Type => chunckType;

    public Spline? OpponentSpawnSpline => opponentSpawnSpline;

    public RunTimeConnection[] Connections => runTimeConnections;

    public Spline Spline => spline;

    public Transform ExitPoint => exitPoint;

    public enum ChunkType
    {
        Straight,
        TurningLeft,
        TurningRight,
        Cross,
    }

    public bool IsOpponentSpawnChunk() => Type != ChunkType.Straight;

    /// <summary>A car that reaches the first point goes on from the second.</summary>
    public readonly record struct RunTimeConnection(SplinePoint FirstPoint, SplinePoint SecondPoint);
}
