using LadleLane.Game.App;

namespace LadleLane.Game.Events.Festival;

/// <summary>Shows one of the festival's rewards and grants it when claimed; the grand prize shows the world's shiny coin.</summary>
public sealed class FoodFestivalRewardsPanel : EventRewardsPanel
{
    private FoodFestivalWorldMenuController? _ffwmc;

    public static FoodFestivalRewardsPanel Build() =>
        Build(new FoodFestivalRewardsPanel(), "FestivalRewardPanel", "FoodFestival.Title", "FoodFestival.NonFinalReward", "FoodFestival.FinalReward");

    public void SetController(FoodFestivalWorldMenuController ffwmc) => _ffwmc = ffwmc;

    protected override string CoinPicture(bool final)
    {
        var world = GameController.Instance.CurrentWorldAssetBundle;
        return final ? world.WorldShinyCoin : world.WorldGenericCoin;
    }

    protected override void RewardGiven(bool final, Node shown) => _ffwmc?.RewardGiven();
}
