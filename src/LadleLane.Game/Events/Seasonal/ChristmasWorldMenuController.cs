namespace LadleLane.Game.Events.Seasonal;

/// <summary>Winter's seasonal map: the same route on a snowy land, with no truck to drive it.</summary>
public sealed class ChristmasWorldMenuController : SeasonalWorldMenuController
{
    protected override string Folder => "events/christmas";

    protected override string Music => "christmas";

    protected override bool HasTruck => false;

    protected override void SetUpMap()
    {
        InitLevelButtons();
        CheckEnableLevelButtons(false);
        SetScrollCenteredOnTruck();
        SetFinalReward();
        ShowFinish(FoodTruckData.FinalRewardGiven);
        WorldInterface.ChristmasRewardsButton.Show();
    }

    /// <summary>Arriving opens the current level's panel at once, after any due reward; a complete route opens nothing.</summary>
    protected override void ThingsOnSceneHide()
    {
        if (!IsSetUp || FoodTruckData.IsNew || (FoodTruckData.Finished && !FoodTruckData.FinalRewardGiven))
        {
            base.ThingsOnSceneHide();
            return;
        }

        SceneLoader.OnLoadSceneHide -= ThingsOnSceneHide;
        if (!CheckGiveReward() && !FoodTruckData.FinalRewardGiven)
            SelectLevel(FoodTruckData.CurrentLevel, moveTruck: true);
    }

    public override void SelectLevel(int index, bool moveTruck) => base.SelectLevel(index, moveTruck: false);

    public override void FinalRewardGiven(Node rewardsParent)
    {
        FoodTruckData.FinalRewardGiven = true;
        ShowFinish(true);
        Run(RewardsToShopBtn(rewardsParent));
    }
}
