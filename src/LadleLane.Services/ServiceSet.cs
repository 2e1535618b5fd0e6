/*
 * Bundles the contracts of the outside services with the context they run on. Settings, device id,
 * dispatcher, fault plan and dialogs are read through from the ServiceContext, while whoever
 * builds the set supplies the services in the object initializer. The owner calls Pump every frame
 * so that answers arrive, and Dispose at the end.
 */
using LadleLane.Services.Ads;
using LadleLane.Services.Analytics;
using LadleLane.Services.Attribution;
using LadleLane.Services.Backend;
using LadleLane.Services.Calendars;
using LadleLane.Services.Calls;
using LadleLane.Services.Configuration;
using LadleLane.Services.Consent;
using LadleLane.Services.Dialogs;
using LadleLane.Services.Files;
using LadleLane.Services.Identity;
using LadleLane.Services.Links;
using LadleLane.Services.Network;
using LadleLane.Services.Reminders;
using LadleLane.Services.Review;
using LadleLane.Services.Social;
using LadleLane.Services.Store;

namespace LadleLane.Services;

/// <summary>Every outside service that the game talks to, one property per contract.</summary>
public sealed class ServiceSet(ServiceContext context) : IDisposable
{
    public ServiceSettings Settings => context.Settings;

    public string DeviceId => context.DeviceId;

    public Dispatcher Dispatcher => context.Dispatcher;

    public FaultPlan Faults => context.Dispatcher.Faults;

    public DialogQueue Dialogs => context.Dialogs;

    /// <summary>Set by the executable. Without one, links to the outside fail and reminders lapse.</summary>
    public IDesktop? Desktop
    {
        get => context.Desktop;
        // Stored in the context rather than here, so code that reads context.Desktop afterwards
        // sees the same value.
        set => context.Desktop = value;
    }

    /// <summary>
    /// Required, like the services below, so an initializer that leaves one out does not compile.
    /// Build them on the context given to this set, because Pump drives only that context's
    /// dispatcher.
    /// </summary>
    public required IBackend Backend { get; init; }

    public required EventCalendar Calendar { get; init; }

    public required ISocialNetwork Social { get; init; }

    public required IIdentityProvider Identity { get; init; }

    public required INetwork Network { get; init; }

    public required IFileStore Files { get; init; }

    public required IStore Store { get; init; }

    public required IAdNetwork Ads { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IPushMessaging Push { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IReminders Reminders { get; init; }

    public required IConsent Consent { get; init; }

    public required IReview Review { get; init; }

    public required ILinks Links { get; init; }

    /// <summary>Delivers the answers that are due. Call it once a frame, with the frame's real length.</summary>
    public void Pump(double realSeconds) => context.Dispatcher.Pump(realSeconds);

    /// <summary>
    /// Reaches the context, whose own Dispose releases the database; the services in the properties
    /// are not disposed from here.
    /// </summary>
    public void Dispose() => context.Dispose();
}
