namespace LadleLane.Game.Online.Reminders;

/// <summary>The device's reminders, whatever they are about. Dates are in the device's time zone.</summary>
public static class NotificationsManager
{
    public static void InitNotifications() => AndroidNotificationsAdapter.InitNotifications();

    public static bool IsInitialized() => AndroidNotificationsAdapter.IsInitialized();

    /// <summary>The desktop has no permission to ask for.</summary>
    public static bool GetUserNotificationSettingsEnabled() => true;

    public static void SendSimpleNotification(string title, string text, DateTime receiveDate, Color color) =>
        AndroidNotificationsAdapter.SendNotification(title, text, receiveDate, color);

    /// <summary>Replaces the reminder that is scheduled under the same key.</summary>
    public static void SendIdentifiedNotification(string notificationID, string title, string text, DateTime receiveDate, Color color) =>
        AndroidNotificationsAdapter.SendIdentifiedNotification(notificationID, title, text, receiveDate, color);

    public static void CancelIdentifiedNotifications(string notificationID) => AndroidNotificationsAdapter.CancelNotification(notificationID);

    public static void CancelAllNotifications() => AndroidNotificationsAdapter.CancelAllNotifications();
}
