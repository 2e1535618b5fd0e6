using System.Collections.Concurrent;

namespace LadleLane.Services.Calls;

/// <summary>
/// Carries every service call: the answer comes on a later frame, in the order asked, on the game thread, and exactly once.
/// Only <see cref="Post"/> and a <see cref="PendingCall"/> may be used from other threads.
/// </summary>
public sealed class Dispatcher(double timeLimitSeconds, ServiceLog log)
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<(double Due, Action Action)> timers = [];
    private readonly List<PendingCall> open = [];
    private double now;

    public FaultPlan Faults { get; } = new();

    internal double NextDeadline => now + timeLimitSeconds;

    /// <summary>Runs the action in the next pump.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs the action once that many real seconds have been pumped.</summary>
    public void After(double seconds, Action action) => timers.Add((now + seconds, action));

    /// <summary>
    /// A call whose work is done at one go, or not at all once its time is up: a late write must not undo a newer one.
    /// The work throws <see cref="ServiceException"/> to refuse. A caller that keeps a time limit of its own gives
    /// <paramref name="limitSeconds"/> (infinity for none here), so that the general one does not cut it short.
    /// </summary>
    public void Call<T>(string name, Func<T> work, Action<T> onAnswer, Action<ServiceError> onError, double? limitSeconds = null)
    {
        var call = new PendingCall<T>(this, name, onAnswer, onError);
        Open(call, () => call.AnswerNowWith(work), limitSeconds ?? timeLimitSeconds);
    }

    /// <summary>A call that answers when it is ready: after a dialog, or from another thread. It starts even when late.</summary>
    public void Begin<T>(string name, Action<PendingCall<T>> start, Action<T> onAnswer, Action<ServiceError> onError)
    {
        var call = new PendingCall<T>(this, name, onAnswer, onError);
        Open(call, () => Attempt(call, () => start(call)), timeLimitSeconds);
    }

    /// <summary>Called once a frame with the real time that has passed. Whatever is asked during a pump waits for the next.</summary>
    public void Pump(double realSeconds)
    {
        now += realSeconds;
        PostDueTimers();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Guard(action);
        ExpireOverdueCalls();
    }

    private void Open(PendingCall call, Action work, double limitSeconds)
    {
        call.Deadline = now + limitSeconds;
        open.Add(call);

        var fault = Faults.For(call.Name);
        if (fault.Error is { } error)
            call.Fail(error);
        else if (fault.Delay == 0)
            Post(work);
        else if (double.IsFinite(fault.Delay))
            After(fault.Delay, work);
    }

    internal bool Attempt(PendingCall call, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (ServiceException refusal)
        {
            call.FailNow(refusal.Error);
        }
        catch (Exception exception)
        {
            log($"{call.Name} broke down.", exception);
            call.FailNow(ServiceError.Unavailable);
        }

        return false;
    }

    private void PostDueTimers()
    {
        for (var i = 0; i < timers.Count; i++)
        {
            if (timers[i].Due > now)
                continue;
            Post(timers[i].Action);
            timers.RemoveAt(i--);
        }
    }

    private void ExpireOverdueCalls()
    {
        for (var i = 0; i < open.Count; i++)
        {
            var call = open[i];
            if (!call.IsOver && call.Deadline > now)
                continue;
            open.RemoveAt(i--);
            if (!call.IsOver)
                Expire(call);
        }
    }

    // Posted, so that an answer already on its way (after one very long frame, say) still wins.
    private void Expire(PendingCall call) => Post(() =>
    {
        if (call.Deadline > now)
            open.Add(call);
        else
            call.FailNow(ServiceError.TimedOut);
    });

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            log("The handler of a service's answer failed.", exception);
        }
    }
}
