/*
 * Maps each kind of reminder to its stored keys, texts and due time, and passes them to
 * NotificationsManager. SendNotification checks the player's mute setting and picks the method for
 * the kind; that method decides whether a reminder is due at all, and Schedule looks up the texts.
 * Due times reach Schedule in local time. Since sending under a key replaces what was there, the
 * methods may be called again on each pause.
 */
using LadleLane.Game.App;
using LadleLane.Game.App.Texts;
using LadleLane.Game.Player;

namespace LadleLane.Game.Online.Reminders;

/// <summary>Decides what the player is reminded of, and when.</summary>
public sealed class NotificationManager(PieceOfCakeSO cakesData) : IPlugin
{
    /// <summary>
    /// The daily reward is left out, so neither pausing nor its cancelling counterpart touches that
    /// reminder.
    /// </summary>
    private readonly NOTIFICATIONS[] onPauseNotifs = [NOTIFICATIONS.CAKES, NOTIFICATIONS.ENERGY_REFILL, NOTIFICATIONS.WELCOME_BACK];

    public bool NotificationSettingsEnabled => NotificationsManager.GetUserNotificationSettingsEnabled();

    private static GameController Hub => GameController.Instance;

    private static GameSettingsSO Settings => Hub.GameSettings;

    private static NewPlayerData Player => Hub.PlayerData;

    public void InitializePlugin() => NotificationsManager.InitNotifications();

    public bool IsInitialized() => NotificationsManager.IsInitialized();

    public string GetVersion() => "Vozedodad(1.0.4)";

    public string GetAnalyticString() => "Notifications";

    public void SendOnPauseNotifications() => Array.ForEach(onPauseNotifs, SendNotification);

    public void CancelOnPauseNotifications() => Array.ForEach(onPauseNotifs, CancelNotification);

    /// <summary>
    /// Works key by key through the kinds, unlike the method of the same name in
    /// NotificationsManager, which clears the service as a whole.
    /// </summary>
    public void CancelAllNotifications() => Array.ForEach(Enum.GetValues<NOTIFICATIONS>(), CancelNotification);

    public bool IsNotificationMuted(NOTIFICATIONS notif) => Player.Settings.GetMuteNotification(notif) && NotificationSettingsEnabled;

    public DateTime GetFullEnergyDate() => Player.EnergyData.GetFullEnergyDate();

    /// <summary>
    /// Muting stops new reminders only; one that is already scheduled stays until it is cancelled.
    /// The Send methods below do not check the setting, so calling one directly bypasses it.
    /// </summary>
    public void SendNotification(NOTIFICATIONS notif)
    {
        if (IsNotificationMuted(notif))
            return;

        Action send = notif switch
        {
            NOTIFICATIONS.DAILY_REWARD => SendDailyRewardNotification,
            NOTIFICATIONS.ENERGY_REFILL => SendEnergyNotification,
            NOTIFICATIONS.CAKES => SendCakesNotification,
            _ => SendWelcomeBackNotification,
        };
        send();
    }

    public void CancelNotification(NOTIFICATIONS notif)
    {
        // Welcome back has four reminders, each under its own key, and they are cancelled
        // together. A further one needs its key here as well as in SendWelcomeBackNotification.
        string[] keys = notif switch
        {
            NOTIFICATIONS.DAILY_REWARD => [Settings.DailyRewardNotificationID],
            NOTIFICATIONS.ENERGY_REFILL => [Settings.LivesNotificationID],
            NOTIFICATIONS.CAKES => [Settings.CakesNotificationID],
            _ =>
            [
                Settings.WelcomeBack3NotificationID, Settings.WelcomeBack7NotificationID,
                Settings.WelcomeBack14NotificationID, Settings.WelcomeBack30NotificationID,
            ],
        };
        Array.ForEach(keys, NotificationsManager.CancelIdentifiedNotifications);
    }

    public void SendDailyRewardNotification() =>
        Schedule(Settings.DailyRewardNotificationID, "Notifications.DailyReward", "Notifications.DailyRewardText", InDays(1));

    /// <summary>
    /// With full energy there is nothing to wait for, so nothing is scheduled. A reminder from an
    /// earlier call is not cancelled here.
    /// </summary>
    public void SendEnergyNotification()
    {
        if (Player.EnergyData.CurrentEnergy < Settings.MaxHearts)
            Schedule(Settings.LivesNotificationID, "Notifications.FullLife", "Notifications.FullLifeText", Clock.ToLocal(GetFullEnergyDate()));
    }

    public void SendCakesNotification()
    {
        var readyAt = Player.CakesData.CakeLastTime.AddHours(cakesData.HoursBetweenPickup);
        // Skips cakes that are ready already or within a minute. With a pickup at 10:00 and 4
        // hours between pickups they are ready at 14:00: a call at 13:58 schedules the reminder,
        // one at 13:59 does not.
        if (readyAt > Hub.GetTime().AddMinutes(1))
            Schedule(Settings.CakesNotificationID, "Notifications.Minicake", "Notifications.MinicakeText", Clock.ToLocal(readyAt));
    }

    public void SendWelcomeBackNotification()
    {
        // Only the three-day reminder depends on the cooldown, and the comparison is strict: with
        // a cooldown of 7, a gift received 7 days ago gives none and one received 8 days ago does.
        // The later three are scheduled regardless.
        if (Player.WelcomeBack.GetDaysSinceReceived() > Settings.WelcomeBackDaysCooldown)
            Schedule(Settings.WelcomeBack3NotificationID, "Notifications.WelcomeBack", "Notifications.WelcomeBackText", InDays(3));
        ScheduleBiggerGift(Settings.WelcomeBack7NotificationID, days: 7);
        ScheduleBiggerGift(Settings.WelcomeBack14NotificationID, days: 14);
        ScheduleBiggerGift(Settings.WelcomeBack30NotificationID, days: 30);
    }

    private static void ScheduleBiggerGift(string key, int days) =>
        Schedule(key, "Notifications.WelcomeBackPlus", "Notifications.WelcomeBackPlusText", InDays(days));

    /// <summary>
    /// Counts from the present moment, so a reminder comes at the same time of day as the call.
    /// </summary>
    private static DateTime InDays(int days) => Hub.GetTimeWithLocalZoneOffset().AddDays(days);

    /// <summary>
    /// An empty key in the settings switches its reminder off. The texts are looked up now, so a
    /// scheduled reminder keeps the language of this moment.
    /// </summary>
    private static void Schedule(string key, string titleKey, string textKey, DateTime localTime)
    {
        if (key.Length > 0)
            NotificationsManager.SendIdentifiedNotification(key, Localization.GetString(titleKey), Localization.GetString(textKey), localTime, new Color(0, 1, 0));
    }
}
