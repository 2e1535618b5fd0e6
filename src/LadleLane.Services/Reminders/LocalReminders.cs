/*
 * Keeps this device's reminders in the database with a sorted copy in memory, and looks once a
 * second for one that is due. Every change to the table goes through Change, which runs the
 * statement and then reloads the copy, so Scheduled follows the stored rows. Watch needs to
 * examine only the first entry because the list is ordered by due time. Channels live in memory
 * alone and must be registered again in each run.
 */
using System.Drawing;
using Microsoft.Data.Sqlite;

namespace LadleLane.Services.Reminders;

/// <summary>
/// Stored reminders. One that falls due while the window is minimised asks for attention; one that falls due while
/// the player is there, or while the game is closed, has nobody to call back and lapses.
/// </summary>
public sealed class LocalReminders : IReminders
{
    private const double SecondsBetweenLooks = 1;

    private readonly ServiceContext context;
    private readonly Dictionary<string, ReminderChannel> channels = [];
    private readonly Action watch;
    private List<ScheduledReminder> scheduled = [];

    public LocalReminders(ServiceContext context)
    {
        this.context = context;
        context.Database.Execute("""
            CREATE TABLE IF NOT EXISTS reminders (
                id INTEGER PRIMARY KEY AUTOINCREMENT, device TEXT NOT NULL, channel TEXT NOT NULL,
                title TEXT NOT NULL, text TEXT NOT NULL, due INTEGER NOT NULL, color INTEGER NOT NULL)
            """);
        // The icon columns must exist before the first Change, because its SELECT names them.
        AddColumn("small_icon");
        AddColumn("large_icon");
        // Drops what fell due while the game was closed. Going through Change, it also loads the
        // list for the first time.
        Change("DELETE FROM reminders WHERE device = $1 AND due <= $2", context.DeviceId, Now.Ticks);
        watch = Watch;
        Watch();
    }

    public IReadOnlyList<ScheduledReminder> Scheduled => scheduled;

    private DateTime Now => context.Time.GetUtcNow().UtcDateTime;

    public IReadOnlyCollection<ReminderChannel> Channels => channels.Values;

    public void RegisterChannel(ReminderChannel channel) => channels[channel.Id] = channel;

    public bool HasChannel(string id) => channels.ContainsKey(id);

    /// <summary>
    /// AUTOINCREMENT keeps the ids of deleted rows from being given out again. The ticks are stored
    /// without conversion and read back as UTC, so FireTimeUtc must already be in UTC.
    /// </summary>
    public int Schedule(Reminder reminder) => Change(
        "INSERT INTO reminders (device, channel, title, text, due, color, small_icon, large_icon) VALUES ($1, $2, $3, $4, $5, $6, $7, $8) RETURNING id",
        context.DeviceId, reminder.ChannelId, reminder.Title, reminder.Text, reminder.FireTimeUtc.Ticks, reminder.Color.ToArgb(), reminder.SmallIcon,
        reminder.LargeIcon);

    public void Cancel(int id) => Change("DELETE FROM reminders WHERE device = $1 AND id = $2", context.DeviceId, id);

    public void CancelAll() => Change("DELETE FROM reminders WHERE device = $1", context.DeviceId);

    private void Watch()
    {
        // The next look is booked before anything else, so the early return below does not end the
        // chain.
        context.Dispatcher.After(SecondsBetweenLooks, watch);
        // One reminder is handled per look: if three are due together, the third waits for about
        // two more looks.
        if (scheduled is not [var (id, reminder), ..] || reminder.FireTimeUtc > Now)
            return;

        // Taken out of memory first, because a failed Cancel leaves the list as it is, and the
        // same reminder would otherwise come up again at the next look.
        scheduled.RemoveAt(0);
        Cancel(id);
        // The reminder is already deleted by now, so one without a registered channel or a
        // minimised window is dropped, not postponed.
        if (HasChannel(reminder.ChannelId) && context.Desktop is { IsMinimised: true } desktop)
            desktop.AskForAttention($"{reminder.Title} {reminder.Text}");
    }

    /// <summary>Runs the statement, reads the list again and gives the number that the statement returned, if any.</summary>
    private int Change(string sql, params ReadOnlySpan<object?> arguments)
    {
        // If either statement fails, the old list stays in place and the result is 0, which
        // Schedule passes on as not stored.
        try
        {
            var result = (int)context.Database.Number(sql, arguments);
            scheduled = context.Database.Query(
                "SELECT id, channel, title, text, due, color, small_icon, large_icon FROM reminders WHERE device = $1 ORDER BY due, id",
                Read, context.DeviceId);
            return result;
        }
        catch (SqliteException failure)
        {
            context.Log($"The reminders could not be stored: {failure.Message}");
            return 0;
        }
    }

    /// <summary>
    /// The indexes follow the column order of the SELECT in Change, so the two must be changed
    /// together.
    /// </summary>
    private static ScheduledReminder Read(SqliteDataReader row) => new(row.GetInt32(0), new Reminder(
        row.GetString(1), row.GetString(2), row.GetString(3), new DateTime(row.GetInt64(4), DateTimeKind.Utc), Color.FromArgb(row.GetInt32(5)),
        row.GetString(6), row.GetString(7)));

    /// <summary>A services folder from before the icons were kept gains their column; another game may add it meanwhile.</summary>
    private void AddColumn(string name)
    {
        bool IsThere() => context.Database.Number("SELECT COUNT(*) FROM pragma_table_info('reminders') WHERE name = $1", name) > 0;
        try
        {
            // A column name cannot be a parameter here, so it is put into the SQL text. The
            // constructor passes only literals.
            if (!IsThere())
                context.Database.Execute($"ALTER TABLE reminders ADD COLUMN {name} TEXT NOT NULL DEFAULT ''");
        }
        catch (SqliteException) when (IsThere())
        {
        }
    }
}
