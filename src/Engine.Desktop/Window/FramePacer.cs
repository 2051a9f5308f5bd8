using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Sleeps frames into step with the target frame rate.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong lastStart = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last one began.</summary>
    public float NextFrame()
    {
        var period = Second / (ulong)(App.TargetFrameRate > 0 ? App.TargetFrameRate : 60);
        var now = SDL_GetTicksNS();

        // A late frame is not made up for by a rush of short ones.
        due = Math.Max(due + period, now);
        if (due > now)
            SDL_DelayNS(due - now);

        var previous = lastStart;
        lastStart = SDL_GetTicksNS();
        return (float)(lastStart - previous) / Second;
    }

    /// <summary>Forgets the time since the last frame, after a pause.</summary>
    public void Restart() => lastStart = SDL_GetTicksNS();
}
