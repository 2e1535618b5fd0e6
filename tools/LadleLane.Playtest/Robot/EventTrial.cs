using LadleLane.Game.Kitchen;

namespace LadleLane.Playtest.Robot;

/// <summary>Plays every level of the food truck's route, the seasonal route and the festival, at their fixed item levels.</summary>
public static class EventTrial
{
    public static IEnumerable<VariantTrial> Play(HeadlessGame game, int seeds) =>
        Sets(game).SelectMany(set => PlaySet(game, set.Name, set.Levels, seeds));

    /// <summary>The level sets, each played in order: the truck's route, the seasonal route and each festival stall.</summary>
    public static IEnumerable<(string Name, LevelDifficultySO[] Levels)> Sets(HeadlessGame game)
    {
        var hub = game.Hub;
        hub.Enter();
        hub.UnlockEvents();
        return
        [
            ("truck", hub.FoodTruck.Levels),
            ("seasonal", hub.SeasonalEvent.Levels),
            .. hub.FoodFestival.FoodFestivalLevels.Select((stall, index) => ($"festival stall {index + 1}", stall.Levels)),
        ];
    }

    public static IEnumerable<VariantTrial> PlaySet(HeadlessGame game, string name, LevelDifficultySO[] levels, int seeds)
    {
        foreach (var (index, variant) in levels.Index())
        {
            var setup = new LevelSetup(variant.EventLevel!.Restaurant.Number, index) { Label = $"{name}, level {index + 1}" };
            yield return new VariantTrial(setup, variant, [.. Enumerable.Range(1, seeds).Select(seed => PlayOnce(game, variant, seed))]);
        }
    }

    /// <summary>Goes straight into the level's kitchen, as its map would send the player there.</summary>
    private static LevelResult PlayOnce(HeadlessGame game, LevelDifficultySO variant, int seed)
    {
        var (hub, level) = (game.Hub, variant.EventLevel!);
        game.Lines.Clear();
        game.Stage.LoadScene("", _ => { });
        hub.CurrentLevel = variant;
        hub.CurrentRestaurant = level.Restaurant;
        hub.CurrentWorldAssetBundle = level.Restaurant.WorldSettings.Assets;
        hub.AllowedCustomers = hub.Customers.GetCustomers(0);
        game.Reseed(seed);
        SceneCatalogue.Load(level.Type == EVENT_TYPE.SEASONAL ? level.Restaurant.EventSceneName ?? level.Restaurant.SceneName : level.Restaurant.SceneName);
        game.Step();
        _ = GameManager.Instance ?? throw new PlaytestFailure($"The {level.Type} level has no kitchen.");
        return new RobotPlayer(game, Pace.ForVariant(0)).Play();
    }
}
