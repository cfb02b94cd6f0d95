namespace Spire.Desktop.Window;

/// <summary>Keeps the loop at 60 frames a second and measures the time between frames.</summary>
sealed class FramePacer
{
    const ulong Second = 1_000_000_000, FrameLength = Second / 60;

    ulong lastLap = SDL_GetTicksNS(), nextFrame;

    /// <summary>Seconds since the last call.</summary>
    public double Lap()
    {
        ulong before = lastLap;
        lastLap = SDL_GetTicksNS();
        return (double)(lastLap - before) / Second;
    }

    /// <summary>The time left before the next frame is due.</summary>
    public TimeSpan Spare
    {
        get
        {
            ulong now = SDL_GetTicksNS();
            return now < nextFrame ? TimeSpan.FromTicks((long)(nextFrame - now) / TimeSpan.NanosecondsPerTick) : TimeSpan.Zero;
        }
    }

    /// <summary>Frames keep to a fixed beat, so that oversleeping doesn't add up; a late frame starts the beat anew.</summary>
    public void WaitForNextFrame()
    {
        ulong now = SDL_GetTicksNS();
        if (now < nextFrame) SDL_DelayNS(nextFrame - now);
        nextFrame = Math.Max(now, nextFrame) + FrameLength;
    }
}
