using LadleLane.Game.Kitchen;

namespace LadleLane.Playtest.Robot;

/// <summary>Goes straight into a kitchen, with no map and no loading cover. One game can do so any number of times.</summary>
public static class LevelShortcuts
{
    public static RestaurantSO Restaurant(this HeadlessGame game, int number) => game.Hub.Content.Restaurants.First(each => each.Number == number);

    /// <param name="change">Edits the variant before it starts. The edit stays for the rest of this game.</param>
    public static GameManager OpenLevel(this HeadlessGame game, LevelSetup setup, Action<LevelDifficultySO>? change = null)
    {
        var (hub, restaurant) = (game.Hub, game.Restaurant(setup.Restaurant));
        var world = Array.IndexOf(hub.WorldSettings, restaurant.WorldSettings);
        game.Stage.LoadScene("", _ => { });
        hub.Enter(world, Array.IndexOf(restaurant.WorldSettings.Restaurants, restaurant), setup.Level);
        hub.CurrentWorldAssetBundle = hub.CurrentWorld.Assets;
        hub.CurrentLevel = restaurant.Levels[setup.Level].LevelDifficulty[setup.Variant];
        hub.AllowedCustomers = hub.Customers.GetCustomers(world);
        hub.IsFarmLevel = setup.IsReplay;
        setup.Upgrades.ApplyTo(restaurant);
        change?.Invoke(hub.CurrentLevel);
        game.Reseed(setup.Seed);
        SceneCatalogue.Load(restaurant.SceneName);
        game.Step();
        return GameManager.Instance ?? throw new PlaytestFailure($"Restaurant {setup.Restaurant} has no kitchen.");
    }

    /// <summary>Lets the robot play an attempt. It stops short of the result, so the player's progress stays as it was.</summary>
    /// <param name="pace">Without one, the pace that the variant is meant for.</param>
    public static LevelResult PlayLevel(this HeadlessGame game, LevelSetup setup, Pace? pace = null)
    {
        game.Lines.Clear();
        game.OpenLevel(setup);
        return new RobotPlayer(game, pace ?? Pace.ForVariant(setup.Variant)).Play();
    }
}
