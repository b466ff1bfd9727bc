using static SDL.SDL3;

namespace Stage.Desktop;

/// <summary>Sleeps between frames, since drivers that promise vsync do not always wait for it.</summary>
sealed class FramePacer
{
    const double RateWithoutVsync = 60;

    // Slightly ahead of the display, so that a vsync that does wait sets the pace.
    const double Lead = 1.01;

    ulong nextFrame;

    /// <param name="vsyncRate">The display's rate, if frames are synchronised to it.</param>
    public void Wait(float? vsyncRate)
    {
        var now = SDL_GetTicksNS();
        nextFrame = Math.Max(now, nextFrame + (ulong)(1e9 / (vsyncRate * Lead ?? RateWithoutVsync)));
        SDL_DelayNS(nextFrame - now);
    }
}
