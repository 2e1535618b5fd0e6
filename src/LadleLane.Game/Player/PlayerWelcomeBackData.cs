/*
 * Sorts the player's absence into a STATE by comparing the hub's time with the last-played date,
 * and keeps the date of the last gift, the one value serialized. Construction restores that date
 * and runs UpdateState, which stores GetState's result and raises OnDataChanged.
 * UpdateLastReceived raises the same event but leaves State alone until the next UpdateState.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

/// <summary>How long the player was away. It is worked out on loading, before this run stamps its own last-played date.</summary>
public sealed class PlayerWelcomeBackData : ISerializable<SerializablePlayerWelcomeBackData>
{
    private readonly NewPlayerData playerData;
    private readonly GameController hub;

    /// <summary>
    /// A new packed date is 0, which unpacks to DateTime.MinValue, so the last gift counts as
    /// centuries old.
    /// </summary>
    public PlayerWelcomeBackData(NewPlayerData playerData, GameController hub) : this(new() { l = new() }, playerData, hub) { }

    public PlayerWelcomeBackData(SerializablePlayerWelcomeBackData stored, NewPlayerData playerData, GameController hub)
    {
        this.playerData = playerData;
        this.hub = hub;
        LastReceived = stored.l!.ToDateTime();
        // LastReceived must be set by now, because GetState may read it for the cooldown.
        UpdateState();
    }

    public event Action<bool>? OnDataChanged;

    public enum STATE { NOT_FROM_INTERNET, LESS_THAN_3, RECEIVED_LESS_THAN_30_DAYS, MORE_THAN_3, MORE_THAN_7, MORE_THAN_14, MORE_THAN_30 }

    public STATE State { get; private set; }

    public double DaysWithoutPlay { get; private set; }

    /// <summary>When the last welcome-back gift was given.</summary>
    public DateTime LastReceived { get; private set; }

    public STATE GetState()
    {
        // Winding the device's clock must not earn a gift.
        if (!hub.IsTimeFromInternet() || !playerData.LastPlayedDateFromInternet)
            return STATE.NOT_FROM_INTERNET;

        DaysWithoutPlay = (hub.GetTime() - playerData.LastPlayedDate).TotalDays;
        // The arms run in order, so only absences over 3 and up to 7 days reach the cooldown: 5
        // days gives MORE_THAN_3 if the last gift is older than the cooldown, else
        // RECEIVED_LESS_THAN_30_DAYS.
        return DaysWithoutPlay switch
        {
            > 30 => STATE.MORE_THAN_30,
            > 14 => STATE.MORE_THAN_14,
            > 7 => STATE.MORE_THAN_7,
            <= 3 => STATE.LESS_THAN_3,
            _ when GetDaysSinceReceived() > hub.GameSettings.WelcomeBackDaysCooldown => STATE.MORE_THAN_3,
            _ => STATE.RECEIVED_LESS_THAN_30_DAYS,
        };
    }

    public void UpdateState()
    {
        State = GetState();
        OnDataChanged?.Invoke(true);
    }

    public double GetDaysSinceReceived() => (hub.GetTime() - LastReceived).TotalDays;

    public void UpdateLastReceived() => UpdateLastReceived(hub.GetTime());

    public void UpdateLastReceived(DateTime date)
    {
        LastReceived = date;
        OnDataChanged?.Invoke(true);
    }

    public SerializablePlayerWelcomeBackData Serialize(bool local) => new() { l = new(LastReceived) };
}
