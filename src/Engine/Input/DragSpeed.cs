namespace Engine;

/// <summary>
/// The speed of a drag over its latest stretch of time, for a glide that goes on with it. Timed rather than counted in frames: a
/// fast screen draws frames in which a mouse reports nothing, and a slow one frames that each hold much of the stretch.
/// </summary>
/// <param name="window">Seconds at the end of the drag over which its speed is taken.</param>
public sealed class DragSpeed(float window)
{
    /// <summary>Enough for the window at well over 1000 frames a second; older moves are left out.</summary>
    private readonly (Vector3 Move, float Seconds)[] moves = new (Vector3, float)[128];
    private int newest;
    private int count;

    /// <summary>Distance a second over the window, a frame that reaches into it counted in part. Zero with no moves.</summary>
    public Vector3 Velocity
    {
        get
        {
            var (moved, covered) = (Vector3.Zero, 0f);
            for (var i = 0; i < count && covered < window; i++)
            {
                var (move, seconds) = moves[(newest - i + moves.Length) % moves.Length];
                if (seconds > 0)
                    moved += move * MathF.Min(1, (window - covered) / seconds);
                covered += seconds;
            }

            return moved / window;
        }
    }

    /// <summary>Counts a frame of the drag: what it moved, none included, in so many seconds.</summary>
    public void Add(Vector3 move, float seconds)
    {
        newest = (newest + 1) % moves.Length;
        moves[newest] = (move, seconds);
        count = Math.Min(count + 1, moves.Length);
    }

    /// <summary>Forgets the moves, as a new drag begins.</summary>
    public void Clear() => count = 0;
}
