/*
 * Holds one route run: its dates, its route type, its progress and the last calendar record. A run
 * comes back from storage through the constructor, takes calendar records through
 * SetFoodTruckData, and goes out through Serialize. The type picks which of GameController's two
 * level sets applies, so whatever is sized or checked by level count depends on it. A change of
 * dates is what wipes the progress.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.TitleData;
using LadleLane.Game.Player;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Events.Truck;

/// <summary>The player's run along a timed route of event levels: the food truck's, or the seasonal map's.</summary>
public sealed partial class FoodTruckData(PlayerProgressData progress) : ISerializable<SerializableFoodTruck>
{
    private EventWindow window;

    public FoodTruckData(SerializableFoodTruck stored, PlayerProgressData progress) : this(progress)
    {
        CurrentLevel = stored.CurrentLevel;
        GivenReward = Flag.ToAll(stored.GivenReward);
        // Stored dates that From rejects with null leave the window at its initial value.
        window = EventWindow.From(stored.StartDate, stored.EndDate) ?? window;
        Finished = stored.Finished != 0;
        IsNew = stored.IsNew != 0;
        finalRewardGiven = stored.FinalRewardGiven != 0;
        Json = stored.Json;
        // Must be set before the next step and the config below, which both reach the level set
        // through this type.
        FoodtruckType = (FoodTruckLevels.FOODTRUCK_TYPE)stored.FoodTruckType;
        Attempts = stored.Attempts?.ToArray() ?? new int[FoodTruckLevels.Levels.Length];

        // Brings back the backend's tuning before the backend has answered.
        if (TitleDataJson.Read<PlayFabFoodTruck>(Json) is { } record)
            FoodTruckLevels.ApplyRemoteConfig(record, FoodTruckLevels.STATE.LOCAL);
    }

    public FoodTruckLevels.FOODTRUCK_TYPE FoodtruckType { get; private set; }

    public FoodTruckLevels FoodTruckLevels => LevelsOf(FoodtruckType);

    public DateTime StartDate => window.Start;

    public DateTime EndDate => window.End;

    /// <summary>The route's explanation has not been accepted for this calendar.</summary>
    public bool IsNew { get; set; }

    /// <summary>The last calendar record received.</summary>
    public string? Json { get; private set; }

    public bool IsUnlocked() => EventUnlock.IsReached(progress);

    public bool IsAvailable() => IsUnlocked() && IsButtonAvailable();

    /// <summary>
    /// Needs both a configured level set and an open window; the player's own progress is left to
    /// IsUnlocked.
    /// </summary>
    public bool IsButtonAvailable() => FoodTruckLevels.ConfiguredRemotely != FoodTruckLevels.STATE.NONE && window.IsOpen;

    /// <summary>Takes a calendar record. The same dates keep the run; other dates start it afresh.</summary>
    public void SetFoodTruckData(PlayFabFoodTruck record)
    {
        var type = (FoodTruckLevels.FOODTRUCK_TYPE)record.FoodTruckType;
        // Both checks run before anything is written, so a rejected record leaves the run, its
        // dates and Json untouched. The record is measured against the level set of its own type,
        // not of the current run.
        if (EventWindow.From(record.StartDate, record.EndDate) is not { } dates || !LevelsOf(type).Fits(record))
        {
            Log.Error($"A route's calendar does not fit its levels and is ignored: {record}");
            return;
        }

        // With equal dates only Json is replaced; the type and all progress stay.
        if (dates != window)
            Restart(type, dates);
        Json = TitleDataJson.Write(record);
    }

    public SerializableFoodTruck Serialize(bool local) => new()
    {
        CurrentLevel = CurrentLevel,
        StartDate = new(StartDate),
        EndDate = new(EndDate),
        GivenReward = Flag.FromAll(GivenReward),
        Attempts = [.. Attempts],
        Finished = Flag.From(Finished),
        IsNew = Flag.From(IsNew),
        FinalRewardGiven = Flag.From(FinalRewardGiven),
        Json = local ? Json ?? "" : "",
        FoodTruckType = (int)FoodtruckType,
    };

    private static FoodTruckLevels LevelsOf(FoodTruckLevels.FOODTRUCK_TYPE type) =>
        type == FoodTruckLevels.FOODTRUCK_TYPE.SEASONAL ? GameController.Instance.SeasonalEvent : GameController.Instance.FoodTruck;

    private void Restart(FoodTruckLevels.FOODTRUCK_TYPE type, EventWindow dates)
    {
        // Comes first because FoodTruckLevels, read below for the length of Attempts, follows this
        // type.
        FoodtruckType = type;
        window = dates;
        CurrentLevel = 0;
        // One flag for each rewarded level, not for each level: with rewards on levels 3 and 6
        // alone, the array has two slots.
        GivenReward = new bool[RewardedLevels().Count()];
        Attempts = new int[FoodTruckLevels.Levels.Length];
        IsNew = true;
        Finished = false;
        finalRewardGiven = false;
    }
}
