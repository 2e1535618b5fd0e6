using LadleLane.Game.App;
using LadleLane.Game.Online.Reminders;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

/// <summary>Sound, reminder and language settings. They are saved when the settings window applies them.</summary>
public sealed class PlayerSettingsData : ISerializable<SerializablePlayerSettingsData>
{
    // One flag per reminder kind travels with the save, but the general flag decides for all of them.
    private readonly bool[] newMuteNotifications = new bool[Enum.GetValues<NOTIFICATIONS>().Length];
    private bool? notificationSettingsEnabled;

    public PlayerSettingsData()
    {
        var hub = GameController.Instance;
        var supported = hub.GameSettings.SupportedLanguanges;
        Language = supported.Contains(hub.Setup.DeviceLanguage) ? hub.Setup.DeviceLanguage : supported[0];
        Array.Fill(newMuteNotifications, true);
    }

    public PlayerSettingsData(SerializablePlayerSettingsData stored)
    {
        MuteMusic = stored.m != 0;
        MuteSFX = stored.s != 0;
        MuteNotifications = stored.f != 0;
        Language = (SystemLanguage)stored.l;
        for (var kind = 0; kind < newMuteNotifications.Length; kind++)
            newMuteNotifications[kind] = stored.n!.ElementAtOrDefault(kind) != 0;
    }

    public event Action<bool>? OnApplyChanges;

    public SystemLanguage Language { get; set; }

    public bool MuteMusic { get; set; }

    public bool MuteSFX { get; set; }

    public bool MuteNotifications { get; set; }

    /// <summary>Muted by the player's own choice, on a device that would allow reminders.</summary>
    public bool MutedNotifications
    {
        get => (notificationSettingsEnabled ??= NotificationsManager.GetUserNotificationSettingsEnabled()) && MuteNotifications;
        set => MuteNotifications = value;
    }

    public bool GetMuteNotification(NOTIFICATIONS kind) => MuteNotifications;

    public bool GetMuteNotification(int index) => GetMuteNotification((NOTIFICATIONS)index);

    public void ApplyChanges() => OnApplyChanges?.Invoke(false);

    public SerializablePlayerSettingsData Serialize(bool local) => new()
    {
        m = Flag.From(MuteMusic),
        s = Flag.From(MuteSFX),
        f = Flag.From(MuteNotifications),
        n = Flag.FromAll(newMuteNotifications),
        l = (int)Language,
    };
}
