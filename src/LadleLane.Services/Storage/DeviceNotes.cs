/*
 * Keeps one text per name for the current device in the services' shared database: Write stores an
 * answer, replacing an earlier one under that name, and Read gives it back, or null if none was
 * written.
 */
namespace LadleLane.Services.Storage;

/// <summary>Single answers that a service remembers about this device.</summary>
internal sealed class DeviceNotes
{
    private readonly ServiceContext context;

    public DeviceNotes(ServiceContext context)
    {
        this.context = context;
        context.Database.Execute("CREATE TABLE IF NOT EXISTS device_notes (device TEXT, name TEXT, value TEXT NOT NULL, PRIMARY KEY (device, name))");
    }

    public string? Read(string name) =>
        context.Database.Text("SELECT value FROM device_notes WHERE device = $1 AND name = $2", context.DeviceId, name);

    public void Write(string name, string value) =>
        context.Database.Execute("INSERT OR REPLACE INTO device_notes VALUES ($1, $2, $3)", context.DeviceId, name, value);
}
