using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Level.Offers;
using LadleLane.Game.Map;
using LadleLane.Game.Map.Tutorial;
using LadleLane.Game.Map.Upgrades;
using LadleLane.Playtest.Robot;

namespace LadleLane.Playtest.Campaign;

/// <summary>
/// Plays the game as a new player would: levels in order, replayed only for their keys, the advised upgrades bought with coins
/// alone, and every restaurant unlocked with its keys. It looks at the screen and presses; it reads the record only to choose.
/// </summary>
public sealed partial class CampaignPlayer(HeadlessGame game, int untilRestaurant, int restartEvery, Action<string> report)
{
    private const string PiggyBankLesson = "PiggyBankTutorial/Target";

    /// <summary>Longer than any stretch of the game in which nothing can be pressed.</summary>
    private const float StuckSeconds = 120;

    /// <summary>Longer than a player spends on the map between two levels, waiting for lives aside.</summary>
    private const float IdleMapSeconds = 900;

    private readonly DateTime startTime = game.Time.UtcNow;
    private int levelsSinceRestart;
    private float onMapSince = Clock.RealTime;

    /// <summary>Something else to do on the map, between levels; true if it did something.</summary>
    public Func<bool>? SideTrip { get; init; }

    public int LevelsPlayed { get; private set; }

    public int LevelsLost { get; private set; }

    public int Restarts { get; private set; }

    public double GameHours => (game.Time.UtcNow - startTime).TotalHours;

    /// <summary>Why the campaign stopped.</summary>
    public string Ending { get; private set; } = "Not finished";

    private GameController Hub => game.Hub;

    private bool IsDone => Ending != "Not finished";

    /// <summary>Plays to the end, and answers with what went wrong, if anything.</summary>
    public string? TryPlay()
    {
        try
        {
            ListenToTutorial();
            game.PressPlay();
            NoteStart();
            while (!IsDone)
                Act();
            CheckSequencesDue();
            return null;
        }
        catch (PlaytestFailure failure)
        {
            return $"{failure.Message} (in \"{game.Stage.Scene.Name}\", after {LevelsPlayed} levels)";
        }
    }

    /// <summary>Does one thing that a player would do next, or waits a moment for something to do.</summary>
    private void Act()
    {
        CheckSequences();
        if (SceneLoader.IsLoading)
            game.Step();
        else if (game.Active<GameManager>() is { HasEnded: false })
            PlayLevel();
        else if (IsOnSelector)
            ActOnSelector();
        else if (IsOnMap)
            ActOnMap();
        else
            WaitForSomethingToDo();
    }

    private void PlayLevel()
    {
        var level = Hub.CurrentLevel;
        var index = Hub.PlayerData.Progress.CurrentLevelIndex;
        var variant = Array.IndexOf(Hub.CurrentRestaurant.Levels[index].LevelDifficulty, level);
        var name = $"restaurant {Hub.CurrentRestaurant.Number}, level {index + 1}, star {variant + 1}";
        var robot = new RobotPlayer(game, Pace.ForVariant(Math.Max(0, variant)));
        if (IsLossDue(index))
        {
            LoseOnPurpose(robot, name);
            return;
        }

        if (IsQuitDue(QuitPlace.Kitchen))
        {
            var start = Clock.Time;
            robot.PlayUntil(() => Clock.Time - start > QuitInKitchenSeconds);
            RestartAndCompare();
            return;
        }

        var result = robot.Play();
        report($"{name}: {(result.IsWon ? "won" : $"lost, {result.Reason}")} in {result.Seconds:0} s");
        LevelsPlayed++;
        levelsSinceRestart++;
        LevelsLost += result.IsWon ? 0 : 1;
        LeaveLevel();
        onMapSince = Clock.RealTime;
    }

    /// <summary>Declines every continue, claims a win and leaves a loss for the map, straight from the lose panel or, when
    /// retrying, from the retry panel that it leads to.</summary>
    private void LeaveLevel(bool retry = false)
    {
        for (var waited = 0f; !SceneLoader.IsLoading; waited += game.Options.FrameSeconds)
        {
            if (waited > StuckSeconds)
                throw new PlaytestFailure($"The level does not end. On screen: {string.Join(" | ", game.Texts())}");
            if (game.CanPress("WinPanel/Claim"))
                game.Press("WinPanel/Claim");
            else if (game.Active<ContinueOffer>() is not null && game.CanPress("Close"))
                game.Press("Close");
            else if (game.CanPress("AdvertScreen/Close"))
                game.Press("AdvertScreen/Close");
            else if (game.CanPress("RetryPanel/Close"))
                game.Press("RetryPanel/Close");
            else if (retry && game.CanPress("LosePanel/Retry"))
            {
                game.Press("LosePanel/Retry");
                retry = false;
            }
            else if (game.CanPress("LosePanel/Close"))
                game.Press("LosePanel/Close");
            else
                game.Step();
        }
    }

    private void WaitForSomethingToDo()
    {
        for (var waited = 0f; !SceneLoader.IsLoading && game.Active<GameManager>() is null && !IsOnMap && !IsOnSelector;
            waited += game.Options.FrameSeconds)
        {
            if (waited > StuckSeconds)
                throw new PlaytestFailure($"Nothing to press. On screen: {string.Join(" | ", game.Texts())}");
            if (!KeepsThisDevicesGame())
                game.Step();
        }
    }

    /// <summary>
    /// A game killed between its own save and the cloud's copy can leave two copies that the title cannot rank, such as
    /// the same stars and gems with different boosts. It then asks which to keep, and a player keeps the one they were
    /// just playing. True if it pressed something.
    /// </summary>
    private bool KeepsThisDevicesGame()
    {
        if (game.Stage.Scene.Name != "InitScene")
            return false;
        var press = new[] { "LocalProgress/Conflict.Choose", "Accept" }.FirstOrDefault(game.CanPress);
        if (press is not null)
            game.Press(press);
        return press is not null;
    }

    private bool IsOnMap => game.Stage.Scene.Name.StartsWith("World", StringComparison.Ordinal) && !IsOnSelector;

    /// <summary>
    /// The map's tutorial takes every press, so while it runs its target is pressed, and while its cover is up between two
    /// steps the player waits. It may leave a window for the player to close, as the shop after a free boost, or let the
    /// player go on freely, as after the piggy bank's own lesson.
    /// </summary>
    private bool FollowsTutorial()
    {
        // The piggy bank teaches itself, with an overlay of its own, whose target may still be on its way.
        if (game.Sees(PiggyBankLesson))
        {
            if (game.CanPress(PiggyBankLesson))
                game.Press(PiggyBankLesson);
            game.Play(0.5f);
        }
        else if (game.Active<WorldInterface>() is not { IsTutorialRunning: true } && game.Active<TutorialGuide>() is null)
        {
            return false;
        }
        else if (game.TutorialTarget is { IsActive: true })
        {
            game.FollowTutorial();
        }
        else if (!DismissWindow(game.Active<RestaurantPanelController>()))
        {
            if (game.Active<TutorialGuide>() is null)
                return false;
            game.Step();
        }

        return true;
    }
}
