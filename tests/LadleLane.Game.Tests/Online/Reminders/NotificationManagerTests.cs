/*
 * Checks which reminders are scheduled when the player leaves the game, which are cancelled on
 * return, and when none is needed. The tests prepare hearts, cake, last gift and settings, then
 * report the game as sent to the background and compare the due times held by the reminder
 * service. These times are in UTC and follow from the fixture's clock, which the tests do not
 * advance, so they can be compared exactly.
 */
using LadleLane.Game.Online.Reminders;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Services.Reminders;

namespace LadleLane.Game.Tests.Online.Reminders;

public sealed class NotificationManagerTests : IDisposable
{
    private readonly HubFixture game = new();

    /// <summary>
    /// Nine hours from UTC, so mixing up local time and UTC would move a due time visibly.
    /// </summary>
    public NotificationManagerTests() => game.Time.SetZone(hoursAheadOfUtc: 9);

    private DateTime Now => game.Time.UtcNow;

    private DateTime[] DueTimes => [.. game.Hub.Services.Reminders.Scheduled.Select(entry => entry.Reminder.FireTimeUtc)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Leaving_schedules_each_reminder_once_and_a_later_run_cancels_all_but_the_daily_one()
    {
        // One heart short of the maximum, so a reminder is due at EnergyTime, ten minutes from
        // now.
        game.Player.EnergyData.SetCurrentEnergy(game.Hub.GameSettings.MaxHearts - 1, callEvent: false);
        game.Player.EnergyData.EnergyTime = Now.AddMinutes(10);
        game.Player.CakesData.SetLastTime(Now);
        game.Hub.NotificationManager.SendDailyRewardNotification();
        var cakeReady = Now.AddHours(game.Hub.GameSettings.PieceOfCakeSO.HoursBetweenPickup);

        game.Hub.NotificationManager.SendOnPauseNotifications();
        // The same reminders were already sent by the call above, and going to the background must
        // not schedule them twice.
        game.Stage.ReportBackground(true);
        DateTime[] expected = [Now.AddMinutes(10), cakeReady, Now.AddDays(1), Now.AddDays(3), Now.AddDays(7), Now.AddDays(14), Now.AddDays(30)];
        // The service keeps its list ordered by due time, so the expected times are sorted as
        // well.
        Assert.Equal(expected.Order(), DueTimes);
        Assert.All(game.Hub.Services.Reminders.Scheduled, entry => Assert.Equal(
            ("generic_notifications", System.Drawing.Color.FromArgb(255, 0, 255, 0), "small_icon", "large_icon"),
            (entry.Reminder.ChannelId, entry.Reminder.Color, entry.Reminder.SmallIcon, entry.Reminder.LargeIcon)));
        var channel = Assert.Single(game.Hub.Services.Reminders.Channels);
        Assert.Equal(
            ("Default Channel", "Generic Notifications", ReminderImportance.High, false, true, true, true, LockScreenVisibility.Public),
            (channel.Name, channel.Description, channel.Importance, channel.CanBypassDnd, channel.CanShowBadge, channel.EnableLights, channel.EnableVibration,
                channel.LockScreenVisibility));

        // The schedule outlives the run. The new manager must still find the earlier reminders to
        // cancel them, and leave the daily one.
        game.Relaunch();
        game.Hub.NotificationManager.CancelOnPauseNotifications();
        Assert.Equal([Now.AddDays(1)], DueTimes);
    }

    [Fact]
    public void Full_lives_a_cake_that_is_nearly_ready_and_a_recent_gift_need_no_reminder()
    {
        // The waiting hours cancel out and leave the cake ready 59 seconds from now, too soon for
        // a reminder.
        game.Player.CakesData.SetLastTime(Now.AddHours(-game.Hub.GameSettings.PieceOfCakeSO.HoursBetweenPickup).AddSeconds(59));
        game.Player.WelcomeBack.UpdateLastReceived(Now.AddDays(-1));

        game.Stage.ReportBackground(true);
        // Yesterday's gift removes the reminder for day three, while those for days 7, 14 and 30
        // stay.
        Assert.Equal([Now.AddDays(7), Now.AddDays(14), Now.AddDays(30)], DueTimes);

        // Coming back to the foreground cancels everything that leaving had scheduled.
        game.Stage.ReportBackground(false);
        Assert.Empty(DueTimes);
    }

    [Fact]
    public void A_player_who_muted_reminders_gets_none()
    {
        // The setting has to stop both ways in: the direct request and the reminders sent on
        // leaving.
        game.Player.Settings.MuteNotifications = true;

        game.Hub.NotificationManager.SendNotification(NOTIFICATIONS.DAILY_REWARD);
        game.Stage.ReportBackground(true);

        Assert.Empty(DueTimes);
    }
}
