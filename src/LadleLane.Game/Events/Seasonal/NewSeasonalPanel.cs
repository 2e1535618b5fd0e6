/*
 * Points the inherited announcement at the seasonal run and its scene.
 */
using LadleLane.Game.Events.Truck;

namespace LadleLane.Game.Events.Seasonal;

/// <summary>Announces the seasonal route until its final reward is claimed.</summary>
public sealed class NewSeasonalPanel : NewFoodTruckPanel
{
    protected override FoodTruckData RouteRun => Hub.PlayerData.SeasonalEventData;

    /// <summary>
    /// FinalRewardGiven starts out true, so a run with no route set up yet announces nothing.
    /// </summary>
    public override bool ShouldShow() => RouteRun.IsAvailable() && !RouteRun.FinalRewardGiven;

    protected override void GoTo() => SceneLoader.LoadScene(SeasonalWorldMenuController.SeasonalScene, allowSave: true, mode: SCENE_LOADER_MODE.SEASONAL);
}
