namespace LadleLane.Game.Events.Truck;

// Level rewards are claimed one at a time, in route order; the final one follows the last level.
public sealed partial class FoodTruckData
{
    private bool finalRewardGiven = true;

    /// <summary>A reward was marked as claimed. Raised with false: a local save keeps it from being claimed twice.</summary>
    public event Action<bool>? OnRewardGiven;

    /// <summary>One flag per rewarded level, in route order.</summary>
    public bool[] GivenReward { get; private set; } = [];

    public bool FinalRewardGiven
    {
        get => finalRewardGiven;
        set
        {
            finalRewardGiven = value;
            OnRewardGiven?.Invoke(false);
        }
    }

    /// <summary>The first passed level whose reward is unclaimed, or -1.</summary>
    public int CheckGiveReward()
    {
        foreach (var (level, given) in RewardedLevels().Zip(GivenReward))
        {
            if (level < CurrentLevel && !given)
                return level;
        }

        return -1;
    }

    public void RewardGiven()
    {
        var slot = Array.IndexOf(GivenReward, false);
        if (slot < 0)
            return;
        GivenReward[slot] = true;
        OnRewardGiven?.Invoke(false);
    }

    private IEnumerable<int> RewardedLevels() =>
        FoodTruckLevels.Levels.Index().Where(level => level.Item.EventLevel?.HasReward == true).Select(level => level.Index);
}
