using LadleLane.Game.App;
using LadleLane.Game.Kitchen;

namespace LadleLane.Playtest.Robot;

/// <summary>Goes straight into a kitchen, with no map and no loading cover. One game can do so any number of times.</summary>
public static class LevelShortcuts
{
    public static RestaurantSO Restaurant(this HeadlessGame game, int number) =>
        game.Hub.Content.Restaurants.First(each => each.Number == number);

    /// <param name="change">Edits the variant before it starts. The edit stays for the rest of this game.</param>
    public static GameManager OpenLevel(this HeadlessGame game, LevelSetup setup, Action<LevelDifficultySO>? change = null)
    {
        var (hub, restaurant) = (game.Hub, game.Restaurant(setup.Restaurant));
        if (!restaurant.WorldSettings.Available || restaurant.RestaurantUnderConstruction)
            throw new PlaytestFailure($"Restaurant {setup.Restaurant} is not open: its world is not available, or it has no levels.");
        game.Stage.LoadScene("", _ => { });
        hub.WinUpTo(restaurant, setup.Level);
        hub.CurrentWorldAssetBundle = hub.CurrentWorld.Assets;
        hub.CurrentLevel = restaurant.Levels[setup.Level].LevelDifficulty[setup.Variant];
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

    /// <summary>Gives every earlier level a star and enters this one, so that whatever unlocks on the way is there.</summary>
    private static void WinUpTo(this GameController hub, RestaurantSO target, int level)
    {
        foreach (var restaurant in hub.Content.Restaurants.Where(each => each.Number <= target.Number
            && !each.RestaurantUnderConstruction))
        {
            var world = Array.IndexOf(hub.WorldSettings, restaurant.WorldSettings);
            var place = Array.IndexOf(restaurant.WorldSettings.Restaurants, restaurant);
            var won = restaurant == target ? level : restaurant.Levels.Length;
            hub.SetStars(world, place, restaurant.Levels.Select((_, index) => Math.Sign(won - index)));
            hub.Enter(world, place, restaurant == target ? level : 0);
        }
    }
}
