using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Plates;

namespace LadleLane.Game.Events.Objective;

// Points gather while a level is played; a win commits them and a loss drops them.
public sealed partial class GameEvent
{
    /// <summary>The points of the level in play. After a win it keeps the gain until the map has shown it.</summary>
    public int Count { get; private set; }

    /// <summary>The last lost level broke a streak.</summary>
    public bool JustLost { get; private set; }

    /// <summary>The level in play counts for this event.</summary>
    public bool Subscribed { get; private set; }

    public static bool IsDrink(PlateDataSO so) => so is DrinkPlateDataSO;

    /// <summary>Decides, as a level starts, whether it counts. Levels of other events never count for a streak.</summary>
    public void CheckSubscribe(bool eventLevel)
    {
        UnsuscribeToEvents();
        Count = 0;
        if (Type == GAME_EVENT.NONE || (eventLevel && Type == GAME_EVENT.STREAK))
            return;
        if (GetGameEventLevel().Includes(Progress.CurrentWorldIndex, Progress.CurrentRestaurantIndex, Progress.CurrentLevelIndex))
            SuscribeToEvents();
    }

    public void SuscribeToEvents()
    {
        if (Subscribed)
            return;
        Log.Info("GAMEEVENT SuscribeToEvent");
        if (Type == GAME_EVENT.STREAK)
        {
            GameManager.OnGameLose += OnStreakGameLose;
            GameManager.OnGameWin += OnStreakGameWin;
        }
        else
        {
            GameManager.OnPlateSell += AddToCount;
            Customer.OnCustomerServed += AddToCount;
            GameManager.OnGameLose += OnGameLose;
            GameManager.OnGameWin += OnGameWin;
        }

        Subscribed = true;
    }

    /// <summary>Removes the listeners of every kind: a download may have changed the kind since they were added.</summary>
    public void UnsuscribeToEvents()
    {
        if (!Subscribed)
            return;
        Log.Info("GAMEEVENT UnSuscribeToEvent");
        GameManager.OnGameLose -= OnStreakGameLose;
        GameManager.OnGameWin -= OnStreakGameWin;
        GameManager.OnPlateSell -= AddToCount;
        Customer.OnCustomerServed -= AddToCount;
        GameManager.OnGameLose -= OnGameLose;
        GameManager.OnGameWin -= OnGameWin;
        Subscribed = false;
    }

    public void Dispose() => UnsuscribeToEvents();

    public void AddToCount(Plate p) => CountOne(Type == (IsDrink(p.PlateData) ? GAME_EVENT.DRINK : GAME_EVENT.PLATE));

    public void AddToCount(int i, Vector2 pos) => CountOne(Type == GAME_EVENT.CUSTOMERS);

    public void OnGameWin()
    {
        Log.Info($"GAMEEVENT OnGameWin: {Current}");
        AddCountToCurrent();
        Log.Info($"GAMEEVENT OnGameWin: {Current}");
    }

    public void OnGameLose()
    {
        Log.Info($"GAMEEVENT OnGameLose: {Current}");
        Count = 0;
    }

    public void OnStreakGameWin()
    {
        JustLost = false;
        Count = 1;
        AddCountToCurrent();
        Log.Info($"GAMEEVENT JustWon: {JustLost}");
        Log.Info($"GAMEEVENT OnStreakGameWin: {Current}");
    }

    public void OnStreakGameLose()
    {
        Log.Info($"GAMEEVENT OnStreakGameLose: {Current}");
        JustLost |= Current > 0;
        Current = 0;
        Count = 0;
        Log.Info($"GAMEEVENT JustLost: {JustLost}");
        Log.Info($"GAMEEVENT OnStreakGameLose: {Current}");
    }

    public void AddCountToCurrent() => Current = Math.Min(Current + Count, Goal);

    public void ResetCount() => Count = 0;

    /// <summary>The committed points before the last level's gain.</summary>
    public int DiffBetweenCurrentAndCount() => Math.Max(0, Current - Count);

    private void CountOne(bool counts)
    {
        Log.Info($"GAMEEVENT AddToCount: {Count}");
        if (counts && Current + Count < Goal)
            Count++;
        Log.Info($"GAMEEVENT AddToCount: {Count}");
    }
}
