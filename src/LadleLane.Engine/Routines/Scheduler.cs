/*
 * Steps through iterators that yield Wait values, each held in a slot with its current wait. Start
 * runs the first step at once; later, Resume passes live slots whose wait is over to Advance,
 * which stores the next wait. Resume(true) serves end-of-frame waits and Resume(false) the others.
 * A stopped slot is emptied but stays in the list until RecycleEnded pools it after the
 * end-of-frame pass.
 */
using System.Runtime.CompilerServices;

namespace LadleLane.Engine.Routines;

/// <summary>Resumes routines in the order they were started. Slots are pooled, so waiting allocates nothing.</summary>
internal sealed class Scheduler(Stage stage)
{
    // Sums of float steps land a hair short of round numbers, which would cost a wait one extra frame.
    private const double Tolerance = 1e-5;

    private readonly List<Slot> running = [];
    private readonly Stack<Slot> spare = [];

    public Routine Start(IEnumerator<Wait> steps, object? owner)
    {
        var slot = spare.TryPop(out var pooled) ? pooled : new Slot();
        slot.Steps = steps;
        slot.Owner = owner;
        running.Add(slot);
        // Taken before the first step, which may end the routine: Stop raises the version, so this
        // handle then reads as not running.
        var handle = new Routine(slot);
        Advance(slot);
        return handle;
    }

    public void StopAll(object owner)
    {
        foreach (var slot in running)
        {
            if (slot.Owner == owner)
                slot.Stop();
        }
    }

    // Compiled fully optimised when first run rather than ahead, as it runs for every routine each frame.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Resume(bool endOfFrame)
    {
        // The count is read once, so routines started during the pass, which join at the end, are
        // not visited in it.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var slot = running[i];
            if (slot.Steps is not null && (slot.Wait.Kind == WaitKind.EndOfFrame) == endOfFrame && IsDue(slot))
                Advance(slot);
        }

        if (endOfFrame)
            RecycleEnded();
    }

    /// <summary>
    /// A wait yielded in this frame is not due before the next, except EndOfFrame, which can end in
    /// the same frame.
    /// </summary>
    private bool IsDue(Slot slot) => slot.Wait.Kind switch
    {
        WaitKind.EndOfFrame => true,
        _ when slot.YieldedInFrame == stage.FrameCount => false,
        WaitKind.GameTime => stage.GameSeconds + Tolerance >= slot.DueAt,
        WaitKind.RealTime => stage.RealSeconds + Tolerance >= slot.DueAt,
        WaitKind.Condition => Holds(slot),
        WaitKind.Routine or WaitKind.Steps => !slot.Awaited.IsRunning,
        _ => true,
    };

    private static bool Holds(Slot slot)
    {
        try
        {
            // The condition may stop its own routine, leaving no steps for Advance to run.
            return ((Func<bool>)slot.Wait.Subject!)() && slot.Steps is not null;
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
            slot.Stop();
            return false;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Advance(Slot slot)
    {
        var steps = slot.Steps!;
        try
        {
            if (!steps.MoveNext())
                slot.Stop();
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
            slot.Stop();
        }

        // The step may have stopped its own routine, for instance by hiding its owner.
        if (slot.Steps is null)
            return;
        var wait = slot.Wait = steps.Current;
        slot.YieldedInFrame = stage.FrameCount;
        slot.DueAt = (wait.Kind == WaitKind.RealTime ? stage.RealSeconds : stage.GameSeconds) + wait.Duration;
        slot.Awaited = wait.Kind == WaitKind.Steps ? Start((IEnumerator<Wait>)wait.Subject!, slot.Owner) : wait.Routine;
    }

    /// <summary>
    /// Closes gaps in order: A, ended B, C becomes A, C with kept at 2, and the tail is cut.
    /// </summary>
    private void RecycleEnded()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].Steps is null)
                spare.Push(running[i]);
            else
                running[kept++] = running[i];
        }

        running.RemoveRange(kept, running.Count - kept);
    }

    internal sealed class Slot
    {
        public IEnumerator<Wait>? Steps;
        public object? Owner;
        public Wait Wait;
        public Routine Awaited;
        public double DueAt;
        public long YieldedInFrame;
        public int Version;

        public void Stop()
        {
            // Nested steps stop with the slot; a routine awaited by its handle goes on.
            if (Wait.Kind == WaitKind.Steps)
                Awaited.Stop();
            (Steps, Owner, Wait, Awaited) = (null, null, default, default);
            // Outdates handles already given out, even once the slot is reused.
            Version++;
        }
    }
}
