using static SDL.SDL3;

namespace Vestry.Desktop.Window;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int RateWhenUnset = 60;

    private ulong _previous = SDL_GetTicksNS();
    private ulong _due;

    /// <param name="beforeResting">Called with the seconds left to sleep, when there are any.</param>
    /// <returns>The seconds since the previous frame began.</returns>
    public float WaitForFrame(double framesPerSecond, Action<double>? beforeResting = null)
    {
        ulong now = SDL_GetTicksNS();
        if (now < _due && beforeResting is not null)
        {
            beforeResting((double)(_due - now) / NanosecondsPerSecond);
            now = SDL_GetTicksNS();
        }

        if (now < _due)
            SDL_DelayNS(_due - now);

        // Counted from when it was due, oversleeping does not add up; a late frame is not made up for.
        _due = Math.Max(_due, now) + (ulong)(NanosecondsPerSecond / (framesPerSecond > 0 ? framesPerSecond : RateWhenUnset));
        ulong previous = _previous;
        _previous = SDL_GetTicksNS();
        return (float)(_previous - previous) / NanosecondsPerSecond;
    }
}
