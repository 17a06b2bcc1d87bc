using static SDL.SDL3;

namespace Pelmora.Desktop.Windowing;

/// <summary>Measures frames, and holds them to the display's rate where presenting does not.</summary>
internal sealed class FramePacer
{
    private const double NanosecondsPerSecond = 1e9;

    // A little faster than the display, so that a working vertical sync, and not this sleep, sets the pace.
    private const double Headroom = 0.97;

    private ulong frameStart = SDL_GetTicksNS();

    /// <returns>The seconds since the last frame began.</returns>
    public float BeginFrame()
    {
        var previous = frameStart;
        frameStart = SDL_GetTicksNS();
        return (float)((frameStart - previous) / NanosecondsPerSecond);
    }

    public void SleepOutFrame(float framesPerSecond)
    {
        var due = frameStart + (ulong)(Headroom * NanosecondsPerSecond / framesPerSecond);
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);
    }
}
