/*
 * Schedules and cancels device reminders. A reminder sent with a key has its service id stored in
 * Preferences under that key, and cancelling reads the id back, with 0 meaning that nothing is
 * scheduled. Scheduling goes through Schedule, which makes sure the channel exists first.
 */
using LadleLane.Game.App;
using LadleLane.Services.Reminders;

namespace LadleLane.Game.Online.Reminders;

/// <summary>Speaks to the reminder service. The id behind each key is a stored setting, so a later run can cancel by key.</summary>
public static class AndroidNotificationsAdapter
{
    private const string DefaultChannelID = "generic_notifications";
    private const string SmallIcon = "small_icon";
    private const string LargeIcon = "large_icon";

    private static IReminders Reminders => GameController.Instance.Services.Reminders;

    public static bool IsInitialized() => Reminders.HasChannel(DefaultChannelID);

    public static void InitNotifications()
    {
        // Registers the channel only when it is absent, so this may be called before each
        // reminder.
        if (!IsInitialized())
            Reminders.RegisterChannel(new ReminderChannel(DefaultChannelID, "Default Channel", "Generic Notifications")
            {
                Importance = ReminderImportance.High,
                CanBypassDnd = false,
                CanShowBadge = true,
                EnableLights = true,
                EnableVibration = true,
                LockScreenVisibility = LockScreenVisibility.Public,
            });
    }

    /// <summary>
    /// The id is dropped, so this reminder cannot be cancelled by key.
    /// </summary>
    public static void SendNotification(string title, string text, DateTime receiveDate, Color color) => Schedule(title, text, receiveDate, color);

    public static void SendIdentifiedNotification(string identificationID, string title, string text, DateTime receiveDate, Color color)
    {
        // Cancelling comes first, while the old id is still stored; once the new id overwrites it,
        // the earlier reminder could no longer be found by this key.
        CancelNotification(identificationID);
        Preferences.Current.Set(identificationID, Schedule(title, text, receiveDate, color));
    }

    public static void CancelNotification(string identificationID)
    {
        // The pattern both rejects 0 and names the stored id.
        if (Preferences.Current.GetInt(identificationID) is not 0 and var id)
            Reminders.Cancel(id);
        // Back to 0, so that a second cancel does not send the service an id already used.
        Preferences.Current.Set(identificationID, 0);
    }

    public static void CancelAllNotifications() => Reminders.CancelAll();

    /// <summary>
    /// Takes the date in local time, converts it to UTC for the service and returns the id the
    /// service gave.
    /// </summary>
    private static int Schedule(string title, string text, DateTime receiveDate, Color color)
    {
        InitNotifications();
        return Reminders.Schedule(new Reminder(DefaultChannelID, title, text, Clock.ToUtc(receiveDate), ToSystemColor(color), SmallIcon, LargeIcon));
    }

    /// <summary>
    /// Expects channels from 0 to 1, and the cast drops the fraction: 1 becomes 255 and 0.5 becomes
    /// 127.
    /// </summary>
    private static System.Drawing.Color ToSystemColor(Color color) =>
        System.Drawing.Color.FromArgb((byte)(color.A * 255), (byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255));
}
