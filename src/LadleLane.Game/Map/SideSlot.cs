namespace LadleLane.Game.Map;

/// <summary>The places of the hub's side buttons, in order. Buttons that are hidden leave no gap.</summary>
public enum SideSlot
{
    // Down the left edge.
    Quests, Achievements, Mail, Friends,

    // Along the foot, from the left corner.
    Shop, PiggyBank, StarterPack, SeasonalBundle, GemVideo,

    // Down the right edge.
    GameEvent, FoodTruck, FoodFestival, Seasonal, ChristmasRewards,

    // In the bottom right corner.
    Travel,
}
