using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

/// <summary>The counters behind the daily login reward.</summary>
public sealed class PlayerDailyRewardData() : ISerializable<SerializablePlayerDailyRewardData>
{
    private const int DaysInCycle = 7;

    public PlayerDailyRewardData(SerializablePlayerDailyRewardData stored) : this()
    {
        LastDayLogin = stored.l;
        TotalRewards = stored.t;

        // The diary reads a count for each day of the cycle, so a short list is padded with days never claimed.
        ClaimedRewardsPerDay = [.. stored.c ?? [], .. new int[Math.Max(0, DaysInCycle - (stored.c?.Length ?? 0))]];
    }

    public event Action<bool>? OnDailyRewardDataChanged;

    public int LastDayLogin
    {
        get;
        set
        {
            field = value;
            OnDailyRewardDataChanged?.Invoke(false);
        }
    }

    public int TotalRewards
    {
        get;
        set
        {
            field = value;
            OnDailyRewardDataChanged?.Invoke(false);
        }
    }

    public int[] ClaimedRewardsPerDay { get; set; } = new int[DaysInCycle];

    public SerializablePlayerDailyRewardData Serialize(bool local) => new() { l = LastDayLogin, t = TotalRewards, c = [.. ClaimedRewardsPerDay] };
}
