namespace LadleLane.Engine.Routines;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null, Routine routine = default)
    {
        Kind = kind;
        Duration = seconds;
        Subject = subject;
        Routine = routine;
    }

    /// <summary>The next frame, at any time scale.</summary>
    public static Wait Frame => default;

    /// <summary>After this frame's animation and layout.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    internal Routine Routine { get; }

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Tests the condition once a frame, starting with the next.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until a routine has ended, and at least one frame.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, routine: routine);

    /// <summary>Runs the steps as part of this routine (stopping it stops them), for at least one frame.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}

internal enum WaitKind { Frame, EndOfFrame, GameTime, RealTime, Condition, Routine, Steps }
