using System.Drawing;
using LadleLane.Services.Reminders;

namespace LadleLane.Services.Tests.Reminders;

public sealed class LocalRemindersTests
{
    [Fact]
    public void A_stored_reminder_is_shown_once_and_only_to_a_player_who_is_away()
    {
        using var rig = new ServiceRig();
        int Schedule(string title, int hours) =>
            rig.Services.Reminders.Schedule(new Reminder("general", title, "Come back.", rig.Time.Now.UtcDateTime.AddHours(hours), Color.Lime));
        void PassAnHour()
        {
            rig.Time.Now += TimeSpan.FromHours(1);
            rig.Run(seconds: 5);
        }

        Schedule("While closed!", 1);
        Schedule("While playing!", 2);
        Schedule("While away!", 3);
        var cancelled = Schedule("Cancelled!", 3);
        rig.Time.Now += TimeSpan.FromHours(1);
        rig.Restart();
        var desktop = new RecordingDesktop { IsMinimised = true };
        rig.Services.Desktop = desktop;
        rig.Services.Reminders.RegisterChannel(new ReminderChannel("general", "General", ""));
        rig.Services.Reminders.Cancel(cancelled);
        rig.Run(seconds: 5);

        desktop.IsMinimised = false;
        PassAnHour();
        desktop.IsMinimised = true;
        PassAnHour();

        Assert.Equal(["While away! Come back."], desktop.Requests);
        Assert.Empty(rig.Services.Reminders.Scheduled);
    }
}
