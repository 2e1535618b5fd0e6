/*
 * Builds a full set of local services over temporary folders and stands in for the player and the
 * clock. Dialogs the services show are queued until a test takes them, and time within the
 * services passes only when a test pumps.
 */
using LadleLane.Services.Dialogs;

namespace LadleLane.Services.Tests;

/// <summary>One device's local services in a temporary folder, with a clock to set and dialogs to answer.</summary>
public sealed class ServiceRig : IDialogPresenter, IDisposable
{
    private readonly ServiceSettings settings;

    public ServiceRig(ServiceSettings? settings = null)
    {
        this.settings = settings ?? new ServiceSettings();
        Services = Start();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("ladle-services-").FullName;

    public string ServicesFolder => settings.ServicesFolder ?? Path.Combine(DataFolder, "services");

    public ServiceSet Services { get; private set; }

    public ManualTime Time { get; } = new();

    public List<string> Log { get; } = [];

    public Queue<ServiceDialog> Dialogs { get; } = new();

    /// <summary>
    /// The shared folder normally lies inside the first rig's data folder, so the second rig must
    /// be disposed first.
    /// </summary>
    public ServiceRig SecondDevice() => new(settings with { ServicesFolder = ServicesFolder });

    /// <summary>
    /// Folders, clock, log and queued dialogs carry over; whatever was set on the old service set,
    /// such as its desktop, must be set again.
    /// </summary>
    public void Restart()
    {
        Services.Dispose();
        Services = Start();
    }

    /// <summary>Pumps frames of a tenth of a second.</summary>
    public void Run(double seconds = 0.5)
    {
        // Part of a frame counts as a whole one: 0.25 s gives 3 frames.
        for (var frame = 0; frame < seconds * 10; frame++)
            Services.Pump(0.1);
    }

    public T NextDialog<T>() where T : ServiceDialog
    {
        // Pumps first, since a dialog may only appear in a later frame; an empty queue then
        // throws.
        Run();
        return Assert.IsType<T>(Dialogs.Dequeue());
    }

    public void Show(ServiceDialog dialog) => Dialogs.Enqueue(dialog);

    public void Dispose()
    {
        Services.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private ServiceSet Start()
    {
        // The fixed seed makes each run draw the same random numbers.
        var services = LocalServices.Create(settings, DataFolder, Time, new Random(1), Write);
        services.Dialogs.Presenter = this;
        return services;
    }

    private void Write(string message, Exception? exception) => Log.Add($"{message}{exception}");
}

public sealed class ManualTime : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Pumping does not move this clock; only setting Now does.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => Now;
}
