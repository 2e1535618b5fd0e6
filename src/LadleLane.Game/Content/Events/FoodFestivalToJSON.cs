using LadleLane.Game.Online.TitleData;

namespace LadleLane.Game.Content.Events;

/// <summary>Turns the festival into the text that is published as title data.</summary>
public sealed record FoodFestivalToJSON(DateOnly Start, DateOnly End, FoodFestivalSO FoodFestival,
    WorldSettingsSO[] WorldSettings)
{
    public string Json { get; private set; } = "";

    public void FillJson() => Json = TitleDataJson.Write(new PlayFabFoodFestival(this, WorldSettings));
}
