/*
 * Schedules reminders, moves the manual clock and restarts the services, then looks at what the
 * recording desktop was asked to show. The second test rebuilds the stored table in an earlier
 * shape and checks that a restart keeps its rows.
 */
using System.Drawing;
using LadleLane.Services.Reminders;
using LadleLane.Services.Storage;

namespace LadleLane.Services.Tests.Reminders;

public sealed class LocalRemindersTests
{
    [Fact]
    public void A_stored_reminder_is_shown_once_and_only_to_a_player_who_is_away()
    {
        using var rig = new ServiceRig();
        int Schedule(string title, int hours) =>
            rig.Services.Reminders.Schedule(new Reminder("general", title, "Come back.", rig.Time.Now.UtcDateTime.AddHours(hours), Color.Lime, "small_icon", "large_icon"));
        void PassAnHour()
        {
            rig.Time.Now += TimeSpan.FromHours(1);
            rig.Run(seconds: 5);
        }

        // The clock starts at noon, so these fall due at 13:00, 14:00 and 15:00, each in a
        // different state of the game.
        Schedule("While closed!", 1);
        Schedule("While playing!", 2);
        Schedule("While away!", 3);
        var cancelled = Schedule("Cancelled!", 3);
        // The clock moves without a pump, so the first reminder comes due while no services are
        // running to notice it.
        rig.Time.Now += TimeSpan.FromHours(1);
        rig.Restart();
        // Minimised from the start, so the first reminder's silence is due to its having passed
        // while the game was closed.
        var desktop = new RecordingDesktop { IsMinimised = true };
        rig.Services.Desktop = desktop;
        rig.Services.Reminders.RegisterChannel(new ReminderChannel("general", "General", ""));
        // The number was given out before the restart and must still name the same stored
        // reminder.
        rig.Services.Reminders.Cancel(cancelled);
        rig.Run(seconds: 5);

        // At 14:00 the player is in the game, so that reminder is used up without being shown; at
        // 15:00 they are away again.
        desktop.IsMinimised = false;
        PassAnHour();
        desktop.IsMinimised = true;
        PassAnHour();

        Assert.Equal(["While away! Come back."], desktop.Requests);
        // Missed reminders are removed as well as shown ones, so they cannot turn up later.
        Assert.Empty(rig.Services.Reminders.Scheduled);
    }

    [Fact]
    public void Reminders_stored_before_the_icons_were_kept_stay_and_new_ones_keep_theirs()
    {
        using var rig = new ServiceRig();
        var due = rig.Time.Now.UtcDateTime.AddHours(1);
        // The block closes this connection before the services restart and open the database
        // again.
        using (var older = new ServiceDatabase(rig.ServicesFolder))
        {
            // The table is made again without the icon columns, which the services have to add
            // when they start.
            older.Execute("""
                DROP TABLE reminders;
                CREATE TABLE reminders (
                    id INTEGER PRIMARY KEY AUTOINCREMENT, device TEXT NOT NULL, channel TEXT NOT NULL,
                    title TEXT NOT NULL, text TEXT NOT NULL, due INTEGER NOT NULL, color INTEGER NOT NULL)
                """);
            // NULL lets the database number the row, and the due time is stored in ticks.
            older.Execute("INSERT INTO reminders VALUES (NULL, $1, 'general', 'Old', 'Come back.', $2, 0)", rig.Services.DeviceId, due.Ticks);
        }

        rig.Restart();
        rig.Services.Reminders.Schedule(new Reminder("general", "New", "Come back.", due, Color.Lime, "small_icon", "large_icon"));

        // An old row reads its icons as empty text, not null.
        Assert.Equal(
            [("Old", "", ""), ("New", "small_icon", "large_icon")],
            rig.Services.Reminders.Scheduled.Select(entry => (entry.Reminder.Title, entry.Reminder.SmallIcon, entry.Reminder.LargeIcon)));
    }
}
