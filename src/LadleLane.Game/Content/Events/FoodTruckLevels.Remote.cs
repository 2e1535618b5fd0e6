/*
 * Applies a tuning record to a route. ApplyRemoteConfig compares sources, checks the whole record
 * with Fits, and only then writes the levels, the finish reward and ConfiguredRemotely, so a
 * refused record changes nothing.
 */
using LadleLane.Game.Online.TitleData;

namespace LadleLane.Game.Content.Events;

public sealed partial class FoodTruckLevels
{
    /// <summary>Answers whether the record was applied. The copy kept in the save never replaces the backend's.</summary>
    public bool ApplyRemoteConfig(PlayFabFoodTruck record, STATE from)
    {
        if (from == STATE.NONE || from < ConfiguredRemotely)
            return false;
        if (!Fits(record))
        {
            Log.Error($"A record of the {FoodTruckType} route does not fit its levels and is ignored.");
            return false;
        }

        ApplyRemoteLevels(record.Levels!);
        if (record.FinishReward is { } amounts)
            FinishReward.RemoteConfig(amounts);
        ConfiguredRemotely = from;
        return true;
    }

    public bool Fits(PlayFabFoodTruck record) =>
        Fits(record.Levels) && (record.FinishReward is null || record.FinishReward.Length == FinishReward.AsRewardArray().Length);

    public void ApplyRemoteLevels(RemoteLevel[] remote)
    {
        foreach (var (variant, tuning) in Levels.Zip(remote))
            variant.ApplyRemoteLevel(tuning);
        // Must follow the loop: an applied event part resets NewIngredients to all false, and the
        // marks depend on the earlier levels' new entries.
        CheckNewIngredients();
    }

    /// <summary>
    /// A shorter list is accepted; Zip stops at its end and the remaining levels keep their values.
    /// </summary>
    private bool Fits(RemoteLevel[]? remote) =>
        remote?.Length <= Levels.Length && Levels.Zip(remote).All(pair => pair.First.FitsRemoteLevel(pair.Second));
}
