using LadleLane.Services.Calls;
using LadleLane.Services.Dialogs;
using LadleLane.Services.Storage;

namespace LadleLane.Services;

/// <summary>What the local services have in common.</summary>
public sealed class ServiceContext : IDisposable
{
    public ServiceContext(ServiceSettings settings, string dataFolder, TimeProvider time, Random random, ServiceLog log)
    {
        Settings = settings;
        DataFolder = dataFolder;
        Time = time;
        Random = random;
        Log = log;
        ServicesFolder = Path.Combine(dataFolder, settings.ServicesFolder ?? "services");
        Dispatcher = new Dispatcher(settings.CallLimitSeconds, log);
        Database = new ServiceDatabase(ServicesFolder);
        DeviceId = ReadOrCreateDeviceId();
    }

    public ServiceSettings Settings { get; }

    /// <summary>This device's own folder.</summary>
    public string DataFolder { get; }

    /// <summary>The folder that stands for the servers, which other devices may share.</summary>
    public string ServicesFolder { get; }

    /// <summary>Tells this data folder from the others that share the services folder.</summary>
    public string DeviceId { get; }

    public TimeProvider Time { get; }

    public Random Random { get; }

    public ServiceLog Log { get; }

    public Dispatcher Dispatcher { get; }

    public ServiceDatabase Database { get; }

    public DialogQueue Dialogs { get; } = new();

    public IDesktop? Desktop { get; set; }

    public void Dispose() => Database.Dispose();

    private string ReadOrCreateDeviceId()
    {
        var file = Path.Combine(DataFolder, "device-id");
        if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } stored)
            return stored;

        // Not drawn from Random: two devices started with one seed must still differ.
        var id = Guid.NewGuid().ToString("N");
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(file, id);
        return id;
    }
}
