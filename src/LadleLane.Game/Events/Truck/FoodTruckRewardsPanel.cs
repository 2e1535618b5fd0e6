namespace LadleLane.Game.Events.Truck;

/// <summary>Shows a route level's reward, or the route's final reward, and grants it when claimed.</summary>
public sealed class FoodTruckRewardsPanel : EventRewardsPanel
{
    private FoodTruckWorldMenuController? _ftwmc;

    /// <inheritdoc cref="EventRewardsPanel.Build{TPanel}"/>
    public static FoodTruckRewardsPanel Build(string title, string levelText, string finalText) =>
        Build(new FoodTruckRewardsPanel(), "RouteRewardPanel", title, levelText, finalText);

    public void SetController(FoodTruckWorldMenuController ftwmc) => _ftwmc = ftwmc;

    /// <summary>The map then marks the reward as claimed, saves and moves on.</summary>
    protected override void RewardGiven(bool final, Node shown)
    {
        if (final)
            _ftwmc?.FinalRewardGiven(shown);
        else
            _ftwmc?.CheckpointRewardGiven(shown);
    }
}
