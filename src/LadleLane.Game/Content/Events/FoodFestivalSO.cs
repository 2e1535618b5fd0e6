namespace LadleLane.Game.Content.Events;

/// <summary>The festival: a group of levels for each of its stalls, and the steps of its reward.</summary>
public sealed partial class FoodFestivalSO
{
    /// <summary>The places that each group takes in the flat list of a remote record.</summary>
    public const int LevelsInGroup = 5;

    /// <summary>Where the set's values came from: the content, the copy in the save, or the backend.</summary>
    public enum STATE { NONE, LOCAL, PLAYFAB }

    public FoodFestivalLevelDifficultySO[] FoodFestivalLevels { get; set; } = [];
    public DailyLoginReward[] Rewards { get; set; } = [];
    public STATE ConfiguredRemotely { get; set; }

    public int GetNumberOfLevels() => FoodFestivalLevels.Sum(group => group.Levels.Length);

    /// <summary>A level's position within its group; 0 for a level of no group.</summary>
    public int GetLevelIndex(LevelDifficultySO level) =>
        FoodFestivalLevels.Select(group => Array.IndexOf(group.Levels, level)).FirstOrDefault(index => index >= 0);

    public int[][] GetRewardMatrix() => Array.ConvertAll(Rewards, reward => reward.AsRewardArray());

    public sealed class FoodFestivalLevelDifficultySO
    {
        public LevelDifficultySO[] Levels { get; set; } = [];
    }
}
