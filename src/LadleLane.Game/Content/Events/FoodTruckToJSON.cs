using LadleLane.Game.Online.TitleData;

namespace LadleLane.Game.Content.Events;

/// <summary>Turns a route into the text that is published as title data.</summary>
public sealed record FoodTruckToJSON(DateOnly Start, DateOnly End, FoodTruckLevels FoodTruck, WorldSettingsSO[] WorldSettings)
{
    public string Json { get; private set; } = "";

    public void FillJson() => Json = TitleDataJson.Write(new PlayFabFoodTruck(this, WorldSettings));
}
