using System.Diagnostics;
using static SDL.SDL3;

namespace Korvel.Desktop;

/// <summary>Measures frames, and holds them to a rate where the display's own refresh does not.</summary>
sealed class FrameLimiter
{
    readonly Stopwatch watch = Stopwatch.StartNew();
    double frameStart;
    double due;

    double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float NextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due makes up for oversleeping; time lost to a slow frame is let go.
        var now = Now;
        due = Math.Max(due + (framesPerSecond > 0 ? 1.0 / framesPerSecond : 0), now);
        if (due > now)
            SDL_DelayNS((ulong)((due - now) * 1e9));

        var previous = frameStart;
        frameStart = Now;
        return (float)(frameStart - previous);
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Resume() => frameStart = due = Now;
}
