using LadleLane.Game.Map;
using LadleLane.Game.Map.Upgrades;
using LadleLane.Game.Player;

namespace LadleLane.Playtest.Campaign;

// On the map: the windows that greet the player, the restaurants, their levels and their upgrades.
public sealed partial class CampaignPlayer
{
    /// <summary>What a player presses to take a window's gift, or else to turn it down, in that order. A new world's
    /// welcome has only its way in.</summary>
    private static readonly string[] WaysOut =
        ["PiggyBankFeedback", "Label.Claim", "Claim", "Tutorial.LetsGo", "Review.Later", "Dialog.Cancel", "Dialog.Back", "Close"];

    private PlayerProgressData Progress => Hub.PlayerData.Progress;

    private WorldSettingsSO World => Hub.WorldSettings[Progress.CurrentWorldIndex];

    private static bool IsFillingLevels(WorldMenuController map) =>
        map.WorldInterface.RestaurantPanel.RestaurantLevelsDetails.OpeningLevelsPanel;

    private void ActOnMap()
    {
        if (Clock.RealTime - onMapSince > IdleMapSeconds)
            throw new PlaytestFailure($"No level starts. On screen: {string.Join(" | ", game.Texts())}");
        if (FollowsTutorial())
            return;
        var map = game.Active<WorldMenuController>();
        if (map is null || !game.Stage.Input.IsEnabled || IsFillingLevels(map))
        {
            game.Step();
            return;
        }

        var panel = game.Active<RestaurantPanelController>();
        if (IsQuitDue(panel is null ? QuitPlace.Map : QuitPlace.Restaurant))
            RestartAndCompare();
        else if (DismissWindow(panel))
            return;
        else if (panel is not null)
            ActInRestaurant(map, panel);
        else if (SideTrip?.Invoke() == true)
            return;
        else
            GoToNextRestaurant(map);
    }

    /// <summary>Claims what a window gives, or closes it. The restaurant's own panel stays.</summary>
    private bool DismissWindow(RestaurantPanelController? panel)
    {
        // A greyed button, as the claim of an achievement not yet earned, answers nothing.
        bool IsOther(Node node) => (panel is null || !node.IsWithin(panel.Node)) && node.Get<Button>() is not { IsPressable: false };
        var button = WaysOut
            .Select(name => game.FindAll(name).Where(IsOther).LastOrDefault(node => game.PressPoint(node) is not null))
            .FirstOrDefault(node => node is not null);
        if (button is null)
            return false;
        game.PressAt(game.PressPoint(button)!.Value);
        game.Play(0.5f);
        return true;
    }

    /// <summary>
    /// Presses the building of the first restaurant that still has a key to give, which plays its ceremony if it has one.
    /// </summary>
    private void GoToNextRestaurant(WorldMenuController map)
    {
        if (NextRestaurant() is not { } index)
        {
            Ending = "The content ends";
            return;
        }

        var restaurant = World.Restaurants[index];
        if (restaurant.Number >= untilRestaurant && Progress.GetLastLevelInRestaurant(index) >= 0)
        {
            Ending = $"Restaurant {restaurant.Number} is reached";
            return;
        }

        if (restaurant.RestaurantUnderConstruction)
        {
            Ending = $"The content ends before restaurant {restaurant.Number}";
            return;
        }

        if (Progress.GetKeys() < restaurant.KeysToUnlock)
        {
            throw new PlaytestFailure($"Restaurant {restaurant.Number} needs {restaurant.KeysToUnlock} keys, "
                + $"and every key before it makes {Progress.GetKeys()}.");
        }

        // Something may be coming over the map, as a lesson's cover: the player waits for it.
        var building = map.WorldRestaurants[index];
        game.ScrollTo(building);
        if (game.PressPoint(building.Button) is not { } point)
        {
            game.Step();
            return;
        }

        game.PressAt(point);
        game.Play(0.5f);
    }

    /// <summary>The first restaurant of the world with a key still to win; none when every key is won.</summary>
    private int? NextRestaurant()
    {
        foreach (var (index, restaurant) in World.Restaurants.Index())
        {
            if (restaurant.RestaurantUnderConstruction || NextKeyLevel(index) is not null)
                return index;
        }

        return null;
    }

    /// <summary>The first level of a restaurant whose key is not won yet.</summary>
    private int? NextKeyLevel(int restaurantIndex)
    {
        var levels = World.Restaurants[restaurantIndex].Levels;
        var record = Progress.CurrentWorldData.Restaurants.ElementAtOrDefault(restaurantIndex);
        for (var level = 0; level < levels.Length; level++)
        {
            var keyStar = Array.FindIndex(levels[level].LevelDifficulty, variant => variant.TicketLevel) + 1;
            if ((record?.GetStarsInLevel(level) ?? 0) < keyStar)
                return level;
        }

        return null;
    }

    private void ActInRestaurant(WorldMenuController map, RestaurantPanelController panel)
    {
        var index = Progress.CurrentRestaurantIndex;
        var restaurant = World.Restaurants[index];
        if (restaurant.Number >= untilRestaurant)
        {
            Ending = $"Restaurant {restaurant.Number} is reached";
            return;
        }

        if (NextKeyLevel(index) is not { } level || NextRestaurant() != index)
        {
            game.Press(panel.Node.FindAll<Button>().Last(button => button.Node.Name == "Close"));
            game.Play(1);
            return;
        }

        // An item's crate stays shut until the gate before it is open, however near the next level is.
        if (BuyAdvisedUpgrade(restaurant, Math.Min(level, Progress.GetLastLevelInRestaurant(index))))
            return;
        PlayNext(panel, level);
    }

    private void PlayNext(RestaurantPanelController panel, int level)
    {
        if (!panel.RestaurantLevelsDetails.Node.IsShown)
        {
            game.Press("Panel.Levels");
            game.PlayUntil(() => !panel.RestaurantLevelsDetails.OpeningLevelsPanel);
        }

        game.Press($"Level{level + 1}");
        game.Play(0.3f);
        if (!game.CanPress("Levels/Play"))
        {
            // A gate opens on its press when its keys are there, and the list fills again.
            game.PlayUntil(() => !panel.RestaurantLevelsDetails.OpeningLevelsPanel);
            return;
        }

        WaitForLives();
        game.Press("Levels/Play");
        game.Play(0.5f);
    }

    /// <summary>Out of lives, a player comes back when they are all there again.</summary>
    private void WaitForLives()
    {
        var lives = Hub.PlayerData.EnergyData;
        while (lives.CurrentEnergy == 0 && !lives.HasInfiniteEnergy())
            game.Minimise(lives.GetFullEnergyDate() - Hub.GetTime() + TimeSpan.FromSeconds(5));
    }
}
