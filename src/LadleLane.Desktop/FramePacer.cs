namespace LadleLane.Desktop;

/// <summary>Measures frames, and holds their rate by sleeping.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong due;

    /// <summary>The time since the last call.</summary>
    public float TakeElapsedSeconds()
    {
        var before = lastFrame;
        lastFrame = SDL_GetTicksNS();
        return (float)(lastFrame - before) / NanosecondsPerSecond;
    }

    public void SleepUntilNextFrame(int framesPerSecond)
    {
        // Counted from the last deadline, so that oversleeping does not add up; a slow frame is not made up for.
        var now = SDL_GetTicksNS();
        due = Math.Max(due + NanosecondsPerSecond / (ulong)Math.Max(1, framesPerSecond), now);
        if (due > now)
            SDL_DelayNS(due - now);
    }
}
