using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Map;
using LadleLane.Game.Map.Upgrades;

namespace LadleLane.Playtest.Monkey;

/// <summary>
/// From wherever the monkey left the game, finds a level to play by presses alone, as a player who knows the game would:
/// take or turn down whatever window is open, go through the title, open a restaurant that has levels and play one.
/// </summary>
public sealed class WayBack(HeadlessGame game)
{
    /// <summary>Far more than the way takes from any screen.</summary>
    private const int MostSteps = 400;

    /// <summary>What a player presses to get a window out of the way: its gift first, else its way out.</summary>
    private static readonly string[] WaysOut =
        ["PiggyBankFeedback", "Label.Claim", "Claim", "Review.Later", "Dialog.Cancel", "Dialog.Back", "LosePanel/Close", "Close"];

    /// <summary>Answers how many steps it took, or fails.</summary>
    public int Find()
    {
        var steps = 0;
        for (; game.Active<GameManager>() is not { HasEnded: false }; steps++)
        {
            if (steps == MostSteps)
                throw new PlaytestFailure($"no way back to a level from \"{game.Stage.Scene.Name}\"; on screen: {string.Join(" | ", game.Texts())}");
            TakeAStep();
        }

        return steps;
    }

    private void TakeAStep()
    {
        if (game.Stage.IsQuitRequested)
            game.Relaunch();
        else if (SceneLoader.IsLoading)
            game.Step();
        else if (game.TutorialTarget is { IsActive: true })
            game.FollowTutorial();
        else if (game.CanPress("PiggyBankTutorial/Target"))
            game.Press("PiggyBankTutorial/Target");
        else if (game.CanPress("Splash/Play"))
            game.Press("Splash/Play");
        else if (!GetWindowOutOfTheWay() && !PlayFromTheMap())
            game.Play(0.2f);
    }

    private bool GetWindowOutOfTheWay()
    {
        var panel = game.Active<RestaurantPanelController>();
        var button = WaysOut
            .Select(name => game.FindAll(name).Where(node => (panel is null || !node.IsWithin(panel.Node)) && node.Get<Button>() is not { IsPressable: false })
                .LastOrDefault(node => game.PressPoint(node) is not null))
            .FirstOrDefault(node => node is not null);
        if (button is null)
            return false;
        game.PressAt(game.PressPoint(button)!.Value);
        game.Play(0.5f);
        return true;
    }

    private bool PlayFromTheMap()
    {
        if (game.Active<WorldMenuController>() is not { } map || !game.Stage.Input.IsEnabled)
            return false;
        if (game.Active<RestaurantPanelController>() is { } panel)
            PlayALevel(panel);
        else
            OpenARestaurant(map);
        return true;
    }

    private void OpenARestaurant(WorldMenuController map)
    {
        var progress = game.Hub.PlayerData.Progress;
        var open = Enumerable.Range(0, map.WorldRestaurants.Length)
            .Where(index => progress.GetLastLevelInRestaurant(index) >= 0 && !map.RestaurantsSO[index].RestaurantUnderConstruction)
            .DefaultIfEmpty(0).Last();
        var building = map.WorldRestaurants[open];
        game.ScrollTo(building);

        // A lesson, or a window still on its way in or out, may cover the map for a moment; the next step sees to it.
        if (game.PressPoint(building.Button) is { } point)
            game.PressAt(point);
        game.Play(0.5f);
    }

    private void PlayALevel(RestaurantPanelController panel)
    {
        if (!panel.RestaurantLevelsDetails.Node.IsShown)
        {
            game.Press("Panel.Levels");
            game.PlayUntil(() => !panel.RestaurantLevelsDetails.OpeningLevelsPanel);
        }

        // The first level short of its stars; once they are all won, any level, which the panel turns into a replay.
        var record = game.Hub.PlayerData.Progress.CurrentRestaurantData;
        var level = record.CheckCompletedLevels().Count == record.Levels.Count ? 0 : record.GetFirstAvailableLevelIndex();
        if (!game.CanPress("Levels/Play") && game.FindAll($"Level{level + 1}").LastOrDefault() is { } selector)
        {
            // A long list takes more than one go of the wheel.
            for (var turns = 0; turns < 6 && game.PressPoint(selector) is null; turns++)
                game.ScrollTo(selector);
            if (game.PressPoint(selector) is { } point)
                game.PressAt(point);
            game.Play(0.3f);
        }

        if (!game.CanPress("Levels/Play"))
        {
            game.PressKey(Key.Escape);
            return;
        }

        var lives = game.Hub.PlayerData.EnergyData;
        if (lives.CurrentEnergy == 0 && !lives.HasInfiniteEnergy())
            game.Minimise(lives.GetFullEnergyDate() - game.Hub.GetTime() + TimeSpan.FromSeconds(5) is { Ticks: > 0 } wait ? wait : TimeSpan.FromSeconds(5));
        game.Press("Levels/Play");
        game.Play(0.5f);
    }
}
