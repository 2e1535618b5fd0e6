/*
 * Applies a tuning record to the festival's levels and rewards. RemoteConfig weighs the record's
 * source against ConfiguredRemotely, tests the record with Fits, and only then writes levels,
 * rewards and the new source. Places links each variant to its slot in the flat level list, and
 * both the check and the write go through it.
 */
using LadleLane.Game.Online.TitleData;

namespace LadleLane.Game.Content.Events;

public sealed partial class FoodFestivalSO
{
    /// <summary>Answers whether the record was applied. The copy kept in the save never replaces the backend's.</summary>
    public bool RemoteConfig(PlayFabFoodFestival record, STATE from)
    {
        // STATE is ordered, so LOCAL after PLAYFAB is refused, while a second PLAYFAB record still
        // replaces the first.
        if (from == STATE.NONE || from < ConfiguredRemotely)
            return false;
        if (!Fits(record))
        {
            Log.Error("A festival record does not fit the festival's levels and is ignored.");
            return false;
        }

        RemoteConfigLevels(record.Levels!);
        RemoteConfigRewards(record.Rewards!.ToMatrix());
        ConfiguredRemotely = from;
        return true;
    }

    public bool Fits(PlayFabFoodFestival record) =>
        Fits(record.Levels)
        && record.Rewards is { } rewards
        && rewards.ToMatrix().Select(row => row.Length).SequenceEqual(GetRewardMatrix().Select(row => row.Length));

    public RemoteLevel[] GetRemoteLevels(WorldSettingsSO[] worldSettings) =>
        [.. FoodFestivalLevels.SelectMany(group => group.Levels).Select(level => level.AsRemoteLevel(worldSettings))];

    public void RemoteConfigLevels(RemoteLevel[] remote)
    {
        foreach (var (place, variant) in Places())
            variant.ApplyRemoteLevel(remote[place]);
    }

    public void RemoteConfigRewards(int[][] rows)
    {
        foreach (var (reward, row) in Rewards.Zip(rows))
            reward.RemoteConfig(row);
    }

    /// <summary>
    /// A null list fails the comparison; a list too short for some variant yields null there, which
    /// FitsRemoteLevel refuses.
    /// </summary>
    private bool Fits(RemoteLevel[]? remote) =>
        remote?.Length <= FoodFestivalLevels.Length * LevelsInGroup
        && Places().All(entry => entry.Variant.FitsRemoteLevel(remote.ElementAtOrDefault(entry.Place)));

    /// <summary>
    /// Groups start at fixed steps of LevelsInGroup, so index 2 of group 1 sits at 1 * 5 + 2 = 7
    /// even if group 0 has fewer levels.
    /// </summary>
    private IEnumerable<(int Place, LevelDifficultySO Variant)> Places() =>
        FoodFestivalLevels.SelectMany((stall, group) =>
            stall.Levels.Select((variant, index) => (group * LevelsInGroup + index, variant)));
}
