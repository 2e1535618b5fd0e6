using LadleLane.Game.App;
using LadleLane.Game.Map;

namespace LadleLane.Game.Events.Truck;

/// <summary>Announces an open route among the windows that greet the player on a world map.</summary>
public partial class NewFoodTruckPanel : ChainedWindow
{
    private Routine countdown;

    protected static GameController Hub => GameController.Instance;

    /// <summary>The run whose end the countdown shows.</summary>
    protected virtual FoodTruckData RouteRun => Hub.PlayerData.FoodTruckData;

    public override bool ShouldShow() => Hub.PlayerData.FoodTruckData.IsAvailable();

    protected override void Shown() => countdown = Run(FoodTruckCountdown());

    protected override void Hidden()
    {
        countdown.Stop();
        base.Hidden();
    }

    /// <summary>Writes the time left each second, and stops once it has run out.</summary>
    protected IEnumerator<Wait> FoodTruckCountdown()
    {
        var end = RouteRun.EndDate;
        while (end - Hub.GetTimeWithLocalZoneOffset() is var left && left.TotalSeconds >= 0)
        {
            foodTruckCountdown?.Text = GameUtils.TimeSpanToString(left);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Takes the player to the map, leaving the rest of the chain for another visit.</summary>
    private void GoToMap()
    {
        CancelFlux();
        Flux?.CancelFlux();
        CloseWindow();
        GoTo();
    }

    protected virtual void GoTo() => SceneLoader.LoadScene(FoodTruckWorldMenuController.SceneName, allowSave: true, mode: SCENE_LOADER_MODE.FOODTRUCK);
}
