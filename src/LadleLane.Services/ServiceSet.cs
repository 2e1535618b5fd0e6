using LadleLane.Services.Calls;
using LadleLane.Services.Dialogs;

namespace LadleLane.Services;

/// <summary>Every outside service that the game talks to, one property per contract.</summary>
public sealed class ServiceSet(ServiceContext context) : IDisposable
{
    public ServiceSettings Settings => context.Settings;

    public string DeviceId => context.DeviceId;

    public Dispatcher Dispatcher => context.Dispatcher;

    public FaultPlan Faults => context.Dispatcher.Faults;

    public DialogQueue Dialogs => context.Dialogs;

    /// <summary>Delivers the answers that are due. Call it once a frame, with the frame's real length.</summary>
    public void Pump(double realSeconds) => context.Dispatcher.Pump(realSeconds);

    public void Dispose() => context.Dispose();
}
