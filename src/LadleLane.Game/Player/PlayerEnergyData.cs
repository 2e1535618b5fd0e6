using LadleLane.Game.App;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

/// <summary>The lives. Nothing here runs by itself: the currency bar adds a life whenever one is due.</summary>
public sealed class PlayerEnergyData : ISerializable<SerializablePlayerEnergyData>
{
    private DateTime infiniteEnergyTimeLimit;
    private DateTime dailyEnergyDate;

    public PlayerEnergyData() => CurrentEnergy = MaxHearts;

    public PlayerEnergyData(SerializablePlayerEnergyData stored)
    {
        CurrentEnergy = Math.Clamp(stored.c, 0, MaxHearts);
        EnergyTime = stored.e!.ToDateTime();
        infiniteEnergyTimeLimit = stored.i!.ToDateTime();
        dailyEnergyDate = stored.d!.ToDateTime();
    }

    public event Action<bool>? OnEnergyChanged;

    public int CurrentEnergy { get; private set; }

    /// <summary>When the next life comes back. It means nothing while the lives are full.</summary>
    public DateTime EnergyTime { get; set; }

    private static DateTime Now => GameController.Instance.GetTime();

    private static int MaxHearts => GameController.Instance.GameSettings.MaxHearts;

    private static TimeSpan RecoveryTime => TimeSpan.FromSeconds(GameController.Instance.GameSettings.HeartRecoveryTime);

    public void SetCurrentEnergy(int energy, bool callEvent)
    {
        var isSpending = energy < CurrentEnergy;
        if (energy < MaxHearts)
            WindRefillClock(isSpending);
        if (!(isSpending && HasInfiniteEnergy()))
            CurrentEnergy = Math.Clamp(energy, 0, MaxHearts);
        if (callEvent)
            OnEnergyChanged?.Invoke(true);
    }

    /// <summary>False, with nothing changed, when the lives are full.</summary>
    public bool AddEnergy(int energy, bool callEvent)
    {
        if (CurrentEnergy >= MaxHearts)
            return false;
        SetCurrentEnergy(CurrentEnergy + energy, callEvent);
        return true;
    }

    /// <summary>Extends an open window or opens one from now, and always fills the lives.</summary>
    public void AddInfiniteEnergyTime(int minutesToAdd)
    {
        var start = HasInfiniteEnergy() ? infiniteEnergyTimeLimit : Now;
        infiniteEnergyTimeLimit = start.AddMinutes(minutesToAdd);
        CurrentEnergy = MaxHearts;
        OnEnergyChanged?.Invoke(true);
    }

    public bool HasInfiniteEnergy() => infiniteEnergyTimeLimit > Now;

    public bool IsDailyEnergyAvailable() => dailyEnergyDate < Now;

    /// <summary>Marks today's free life as taken. The caller adds the life.</summary>
    public void ClaimDailyEnergy()
    {
        dailyEnergyDate = GameUtils.GetNextDay(Now);
        OnEnergyChanged?.Invoke(true);
    }

    public TimeSpan GetNextLifeSpan() => EnergyTime - Now;

    public TimeSpan GetRemainingInfiniteEnergyTime() => infiniteEnergyTimeLimit - Now;

    public DateTime GetFullEnergyDate() => EnergyTime + RecoveryTime * Math.Max(0, MaxHearts - CurrentEnergy - 1);

    public SerializablePlayerEnergyData Serialize(bool local) =>
        new() { c = CurrentEnergy, e = new(EnergyTime), i = new(infiniteEnergyTimeLimit), d = new(dailyEnergyDate) };

    private void WindRefillClock(bool isSpending)
    {
        if (isSpending && CurrentEnergy == MaxHearts)
            EnergyTime = Now + RecoveryTime;
        else if (!isSpending && EnergyTime <= Now)
            EnergyTime += RecoveryTime;
    }
}
