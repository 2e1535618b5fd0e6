namespace LadleLane.Engine.Routines;

/// <summary>A handle to a started routine. The default handle is simply not running, so a field of it needs no null test.</summary>
public readonly struct Routine
{
    private readonly Scheduler.Slot? slot;
    private readonly int version;

    internal Routine(Scheduler.Slot slot)
    {
        this.slot = slot;
        version = slot.Version;
    }

    public bool IsRunning => slot is not null && slot.Version == version;

    public void Stop()
    {
        if (IsRunning)
            slot!.Stop();
    }
}
