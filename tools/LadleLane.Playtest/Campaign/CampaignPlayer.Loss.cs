using LadleLane.Game.Kitchen;
using LadleLane.Game.Map.Tutorial;
using LadleLane.Playtest.Robot;

namespace LadleLane.Playtest.Campaign;

// The first world has a lesson for a player who has lost a level, so each level that one hangs on is lost once, on purpose.
public sealed partial class CampaignPlayer
{
    private readonly HashSet<(int World, int Restaurant, int Level)> lostOnPurpose = [];

    /// <summary>The levels lost on purpose, as world, restaurant and level, each counted from 0.</summary>
    public IReadOnlyCollection<(int World, int Restaurant, int Level)> LostOnPurpose => lostOnPurpose;

    /// <param name="level">The level about to be played, counted from 0.</param>
    private bool IsLossDue(int level)
    {
        var (world, restaurant) = (Progress.CurrentWorldIndex, Progress.CurrentRestaurantIndex);
        return world == 0 && !lostOnPurpose.Contains((world, restaurant, level))
            && TutorialSchedule.FirstWorld.Any(row => row.Trigger == TutorialTrigger.AfterLoss && (row.Restaurant, row.Level) == (restaurant, level));
    }

    /// <summary>
    /// Plays the level's lesson, if it has one, and then cooks nothing until the level is lost. From the lose panel it asks
    /// to retry, and on second thoughts goes back to the map. The customers of a lesson that teaches pressing wait for
    /// their food however long it takes, so there the player gives up from the pause menu, which counts as a loss too.
    /// </summary>
    private void LoseOnPurpose(RobotPlayer robot, string name)
    {
        lostOnPurpose.Add((Progress.CurrentWorldIndex, Progress.CurrentRestaurantIndex, Progress.CurrentLevelIndex));
        robot.PlayLesson();
        if (game.Active<GameManager>()!.Tutorial is { BlockCustomers: true })
        {
            game.Press("Pause");
            game.Press("PausePanel/Home");
            game.Press("LeavePanel/Leave.Quit");
            report($"{name}: given up from the pause menu after its lesson, on purpose");
        }
        else
        {
            var result = robot.StandBy();
            if (result.IsWon)
                throw new PlaytestFailure($"{name} was won without cooking anything.");
            report($"{name}: lost on purpose, {result.Reason}, in {result.Seconds:0} s");
        }

        LevelsPlayed++;
        LevelsLost++;
        LeaveLevel(retry: true);
        onMapSince = Clock.RealTime;
    }
}
