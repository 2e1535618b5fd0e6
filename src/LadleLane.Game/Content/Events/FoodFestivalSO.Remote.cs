using LadleLane.Game.Online.TitleData;

namespace LadleLane.Game.Content.Events;

public sealed partial class FoodFestivalSO
{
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

    private bool Fits(RemoteLevel[]? remote) =>
        remote?.Length <= FoodFestivalLevels.Length * LevelsInGroup
        && Places().All(entry => entry.Variant.FitsRemoteLevel(remote.ElementAtOrDefault(entry.Place)));

    private IEnumerable<(int Place, LevelDifficultySO Variant)> Places() =>
        FoodFestivalLevels.SelectMany((stall, group) => stall.Levels.Select((variant, index) => (group * LevelsInGroup + index, variant)));
}
