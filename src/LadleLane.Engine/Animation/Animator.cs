using System.Runtime.CompilerServices;

namespace LadleLane.Engine.Animation;

/// <summary>
/// Plays one of its named states at a time. The first state plays each time the node is shown; from there, code calls
/// <see cref="Play"/> or sets the parameters that the transitions test.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, AnimatorState> states = [];
    private AnimatorState? entry;
    private AnimatorState? current;
    private int plays;
    private bool loops;
    private bool isFresh;

    // The playing clip's length, kept at hand because every animator asks for it every frame.
    private float length;

    /// <summary>Runs at any time scale.</summary>
    public bool RealTime { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Switched off, it holds its pose.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Seconds over which a state eases out of the pose that it finds.</summary>
    public float Blend { get; init; }

    public string CurrentState => (current ?? entry)?.Name ?? "";

    /// <summary>The length of the current state's clip, in seconds at speed 1.</summary>
    public float CurrentLength => current is null ? entry?.Clip.Length ?? 0 : length;

    /// <summary>Seconds since the state began. Once a state that does not loop has ended, it stops counting.</summary>
    public float Time { get; private set; }

    /// <summary><see cref="Time"/> in clip lengths.</summary>
    public float NormalizedTime => CurrentLength > 0 ? Time / CurrentLength : 1;

    public bool IsFinished => !loops && Time >= CurrentLength;

    /// <summary>
    /// Holding the last pose of a finished state with no transition to test: advancing it would change nothing, so the
    /// list of animators drops it until a state, trigger or value wakes it.
    /// </summary>
    internal bool IsResting => IsFinished && !isFresh && !mayMove;

    /// <summary>Adds a state. When its clip ends, <paramref name="next"/> follows; without one the last pose is held.</summary>
    public Animator State(string name, Clip clip, string? next = null)
    {
        states[name] = new AnimatorState(name, clip, next);
        entry = entry is null || entry.Name == name ? states[name] : entry;
        return this;
    }

    public bool Has(string state) => states.ContainsKey(state);

    public float LengthOf(string state) => states[state].Clip.Length;

    /// <summary>Starts a state from its beginning, at once. A hidden node keeps it for when it is shown.</summary>
    public void Play(string state, bool? loop = null)
    {
        var next = states[state];
        next.Bound ??= new BoundClip(next.Clip, Node);
        next.Bound.RememberPoses();
        current?.Bound!.Release();
        (current, length, Time, isFresh, loops) = (next, next.Clip.Length, 0, true, (loop ?? next.Clip.Loops) && next.Clip.Length > 0);
        plays++;
        mayMove = true;
        Pose();
        Wake();
    }

    /// <summary>Shows a state at a given moment without raising its events.</summary>
    public void Sample(string state, float time)
    {
        if (current?.Name != state)
            Play(state);
        Time = time;
        Pose();
        Wake();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void Advance()
    {
        if (!IsEnabled || current is null)
            return;
        FollowTransitions();
        var before = isFresh ? -1 : Time;
        var wasFinished = IsFinished && !isFresh;
        isFresh = false;
        Time += Speed * (RealTime ? Clock.RealDeltaTime : Clock.DeltaTime);
        if (wasFinished)
            return;
        Pose();
        if (RaiseEvents(before) && IsFinished && current.Next is { } next)
            Play(next);
    }

    protected override void Shown()
    {
        Stage.Current.Animators.Add(this);
        if (current is null && entry is not null)
            Play(entry.Name);
    }

    // A hidden animator is listed again when it is shown.
    private void Wake()
    {
        if (IsLive)
            Stage.Current.Animators.Add(this);
    }

    protected override void Hidden()
    {
        current?.Bound!.Release();
        (current, Time) = (null, 0);
        plays++;
        triggers.Clear();
    }

    private void Pose() =>
        current!.Bound!.Apply(loops ? Time % length : Time, Time < Blend && !IsFinished ? Time / Blend : 1);

    /// <returns>False when an event has changed the state or hidden the node.</returns>
    private bool RaiseEvents(float before)
    {
        var (play, clip) = (plays, current!.Clip);
        foreach (var (time, call) in clip.Events)
        {
            var due = loops && Time > time ? time + MathF.Floor((Time - time) / clip.Length) * clip.Length : Math.Min(time, clip.Length);
            if (before < due && due <= Time && play == plays)
                Stage.Guard(call);
        }

        return play == plays;
    }

    private sealed record AnimatorState(string Name, Clip Clip, string? Next)
    {
        public BoundClip? Bound { get; set; }
    }
}
