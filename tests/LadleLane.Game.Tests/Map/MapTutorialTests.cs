/*
 * Plays the map's tutorial sequences: when each comes, what it leads the player to press, and that
 * it neither returns nor traps a player who quits midway. Prepare or MakeDue writes the save
 * first, since the map chooses the sequence when it loads; Take then follows the steps. Steps are
 * words in a string, and a leading ! marks one that the guide does not point at. Seen sequences
 * are kept as keys in Preferences, so tests set, remove or clear these to choose what is due.
 * FinishWhateverRuns and StartALevelByPresses know no steps and press whatever is on offer.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Map;
using LadleLane.Game.Map.Tutorial;
using LadleLane.Game.Map.Upgrades;
using LadleLane.Game.Player;

namespace LadleLane.Game.Tests.Map;

public sealed class MapTutorialTests : IDisposable
{
    private const string CloseButton = "Close";

    /// <summary>Marks a step that the player takes without the guide.</summary>
    private const char Unguided = '!';

    /// <summary>A step that the player takes without the guide: closing the window that is open.</summary>
    private const string Close = "!Close";

    private const string PiggyBankTarget = "PiggyBankTutorial/Target";

    /// <summary>
    /// The content is filled while the game is made, before the first save is prepared from it.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Ready(new GameOptions { ChangeContent = FillEmptyRestaurants });

    /// <summary>The sequence, the restaurant, the levels won in it, and what the player is led to press.</summary>
    public static TheoryData<string, int, int, string> Sequences => new()
    {
        { "After1_1", 0, 1, "Restaurant1 Play" },
        { "After4_1", 0, 4, "Panel.Tools breakfast-plate Upgrade frying-pan Upgrade Panel.Levels" },
        { "After5_1", 0, 5, "Level6" },
        { "After6_1", 0, 6, "ShopButton Day1" },
        { "After7_1", 0, 7, "Glow" },
        { "After8_1", 0, 8, "Panel.Tools juice-glass" },
        { "After11_1", 0, 11, $"NO_BURN NO_BURN {Close} NO_BURN" },
        { "After15_1", 0, 15, Close },
        { "After16_1", 1, 1, "QuestButton" },
        { "After_2_06_1", 1, 5, "Panel.Tools" },
        { "After19_1", 1, 19, $"MULTIPLY_COINS MULTIPLY_COINS {Close} MULTIPLY_COINS" },
        { "After21_1", 1, 21, "PieceOfCakeBubble Open Claim" },
        { "After22_1", 1, 22, "FREEZE FREEZE" },
        { "After23_1", 1, 23, $"INSTANT_COOK INSTANT_COOK {Close} INSTANT_COOK" },
    };

    /// <summary>
    /// Null both when the map has no tutorial manager and when no sequence runs.
    /// </summary>
    private string? Running => game.Active<TutorialManager>()?.CurrentSequence;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Sequences))]
    public void A_sequence_leads_through_its_steps_and_comes_only_once(string sequence, int restaurant, int levelsWon, string steps)
    {
        Prepare(restaurant, levelsWon);
        game.LoadScene("World1");
        Assert.Equal(sequence, Running);

        // Each step has to match what the guide points at, in this order; a changed sequence needs
        // its row in Sequences changed too.
        Take(steps.Split(' '));
        game.PlayUntil(() => Running is null, 2);
        Assert.Null(game.Active<TutorialGuide>());
        // Each of the two log lines must come exactly once: one choice and one ending. The texts
        // are compared as they stand.
        Assert.Equal(["Check Tutorial", "Termina step del tutorial"], game.Lines.Select(line => line.Text).Where(text => text is "Check Tutorial" or "Termina step del tutorial"));

        game.Relaunch(skipTitle: true);
        // The same save again, so that only the stored mark of having been seen can keep the
        // sequence away.
        Prepare(restaurant, levelsWon);
        game.LoadScene("World1");
        Assert.Null(Running);
    }

    /// <summary>Every sequence and how it is made due, with the presses that lead through it.</summary>
    public static TheoryData<string, string> EverySequence()
    {
        // These three need a save of their own, which MakeDue prepares, so they have no row in
        // Sequences.
        var every = new TheoryData<string, string>
        {
            { "After14_1", "FacebookFanPagePanel/Close" },
            { TutorialSchedule.PiggyBank, $"!{PiggyBankTarget} !{PiggyBankTarget} !{PiggyBankTarget}" },
            { "OpenWorld1", "!Tutorial.LetsGo Restaurant5" },
        };
        // Only the name and the steps are taken over; MakeDue looks up the restaurant and the wins
        // again by the name.
        foreach (var row in Sequences)
            every.Add((string)row[0], (string)row[3]);
        return every;
    }

    [Theory]
    [MemberData(nameof(EverySequence))]
    public void Quitting_at_any_step_leaves_a_game_in_which_presses_alone_start_a_level(string sequence, string steps)
    {
        var names = steps.Split(' ');
        // Each round quits one step later, and never after the last: "Restaurant1 Play" gives a
        // round that quits at once and one that quits after Restaurant1.
        for (var taken = 0; taken < names.Length; taken++)
        {
            // Preferences and save are both cleared, or the marks of the round before would keep
            // the sequence from coming.
            Preferences.Current.Clear();
            game.Hub.DataManager.ResetLocalDataAndSave();
            var map = MakeDue(sequence);
            game.LoadScene(map);
            // The sequence is read only after loading has ended, when the map has made its choice.
            game.PlayUntil(() => !SceneLoader.IsLoading);
            Assert.Equal(sequence, Running);
            Take(names[..taken]);
            game.Play(0.2f);

            game.Relaunch(crash: true, skipTitle: true);
            game.LoadScene(map);
            // After the restart the sequence may come again, go on or stay away; all three are
            // accepted, as long as a level can be started.
            FinishWhateverRuns();
            StartALevelByPresses();
            // A level is running now, so the game is started anew before the next round wipes the
            // save.
            game.Relaunch(crash: true, skipTitle: true);
        }
    }

    [Fact]
    public void A_press_beside_the_target_does_nothing()
    {
        Prepare(0, 1);
        game.LoadScene("World1");
        var building = game.WaitForTutorialTarget();
        // The press goes to a point on the shop button while the guide points at the building.
        game.PressAt(game.FindAll("ShopButton").Single().WorldBounds.Centre);
        game.Play(1);

        Assert.Same(building, game.TutorialTarget);
        Assert.Null(game.Active<Window>());
    }

    [Fact]
    public void A_free_boost_is_given_once_even_if_the_game_ends_before_it_is_switched_on()
    {
        Prepare(0, 11);
        game.LoadScene("World1");
        // The first two presses get the boost; the crash comes before the third, which switches it
        // on.
        Take("NO_BURN", "NO_BURN");
        game.Relaunch(crash: true, skipTitle: true);
        game.LoadScene("World1");
        // One step is enough now: the sequence picks up at the switch, and the amount below shows
        // that the boost was not given again.
        Take("NO_BURN");

        Assert.True(game.Hub.EnableNoBurn);
        Assert.Equal(POWERUPS.NO_BURN.Details.AmountToGive, (int)game.Player.Inventory.GetPowerup(POWERUPS.NO_BURN));
    }

    [Fact]
    public void A_player_who_cannot_pay_for_the_upgrade_is_let_go_and_taught_on_a_later_visit()
    {
        // WinUpTo is called without Prepare and its 1000 coins, so the upgrade cannot be paid.
        game.WinUpTo(0, 4);
        game.LoadScene("World1");
        Take("Panel.Tools", "breakfast-plate", "Upgrade");
        game.PlayUntil(() => Running is null && game.CanPress(CloseButton), 2);

        game.LoadScene("World1");
        // Being let go does not count as seen, so the next visit starts the lesson again.
        Assert.Equal("After4_1", Running);
    }

    [Theory]
    [InlineData(0, 0.75f, "breakfast-plate")]
    [InlineData(1, 0, "frying-pan")]
    public void The_tools_lesson_points_at_the_tools_at_once_for_a_player_who_has_the_plate_already(int plateLevel, float delay, string firstCard)
    {
        Prepare(0, 4);
        // Level 0 means that the plate is still to be bought and is pointed at first; with level 1
        // the pan comes first.
        game.Player.Progress.CurrentRestaurantData.SetZonePlateToolLevel(0, plateLevel);
        game.LoadScene("World1");
        var line = Localization.GetString("Tutorial.After4_1.Step0");
        // The clock starts when the line appears, so the time that loading takes does not count.
        game.PlayUntil(() => game.Texts().Contains(line), 5);
        var saidAt = Clock.Time;

        game.PlayUntil(() => game.TutorialTarget is not null, 2);
        // The target comes 0.75 seconds after the line, or at once if the plate is owned; 0.05
        // seconds are allowed for the length of a step.
        Assert.InRange(Clock.Time - saidAt, delay, delay + 0.05f);
        Take("Panel.Tools", firstCard);
    }

    [Fact]
    public void A_step_whose_target_goes_away_gives_up_without_counting_as_seen()
    {
        Prepare(0, 5);
        game.LoadScene("World1");
        game.WaitForTutorialTarget();
        // Closing the window from code takes the target away without a press, which the guide
        // would not let through.
        game.Active<RestaurantPanelController>()!.CloseWindow();
        game.PlayUntil(() => game.CanPress("Restaurant1"), 5);
        Assert.False(Preferences.Current.Has("After5_1"));
    }

    [Fact]
    public void The_review_is_asked_for_on_leaving_the_shop_with_the_daily_reward_and_again_in_a_new_version()
    {
        Prepare(0, 6);
        game.LoadScene("World1");
        Take("ShopButton", "Day1");
        game.Press("RewardsPopUp/Claim");
        // Claiming the reward is not enough; the request comes when the shop is closed.
        Assert.Equal(0, Requests());
        Take(Close);
        game.PlayUntil(() => Requests() == 1, 2);

        game.LoadScene("World1");
        // The count covers the whole log, so an unchanged 1 means that this visit did not ask.
        Assert.Equal(1, Requests());
        // A stored version other than the running one makes the request due once more, for a total
        // of 2.
        Preferences.Current.Set("lastVersionRated", "0.0.1");
        game.LoadScene("World1");
        Assert.Equal(2, Requests());

        int Requests() => game.Lines.Count(line => line.Text == "Request Review FLOW");
    }

    [Theory]
    [InlineData(0, 1, 1, null)]
    [InlineData(1, 5, 0, null)]
    [InlineData(1, 5, 1, "After_2_06_1")]
    [InlineData(1, 4, 0, null)]
    [InlineData(1, 8, 0, null)]
    [InlineData(1, 9, 0, "PiggyBank")]
    [InlineData(1, 19, 1, null)]
    [InlineData(1, 20, 1, "PiggyBank")]
    public void What_is_due_hangs_on_the_next_level_and_its_attempts(int restaurant, int levelsWon, int attempts, string? sequence)
    {
        Prepare(restaurant, levelsWon);
        // The number of levels won is also the index of the next level. This call replaces the
        // attempts that Prepare sets for restaurant 1 with 5 wins, so the row with 0 attempts
        // holds.
        Attempt(levelsWon, attempts);
        // A scene with the map controller alone; one step is enough for it to choose.
        game.Stage.LoadScene("World1", scene => scene.Add(WorldMenuController.Build(0)));
        game.Step();
        Assert.Equal(sequence, Running);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_choice_in_the_first_restaurant_logs_the_levels_it_reads_and_the_upgrade_of_the_third_item(bool seen)
    {
        Prepare(restaurant: 0, levelsWon: 8);
        if (seen)
            Preferences.Current.Set("After8_1", 1);
        // Drops what was logged before, so that the lines compared belong to this visit.
        game.Lines.Clear();
        game.LoadScene("World1");

        string[] armed = seen ? [] : ["Llega a entrar en el tutorial8_1 step"];
        Assert.Equal(
            ["LastLevel: 7", "LvlDiff: ONE_STAR, Attempts: 0", "LastLevel: 8", "Efectivamente el ultimo nivel jugado es el 8", .. armed],
            game.Lines.Select(line => line.Text).SkipWhile(text => !text.StartsWith("LastLevel: ")).Take(4 + armed.Length));
        Assert.Equal(seen ? null : "After8_1", Running);
    }

    [Fact]
    public void Completing_the_first_restaurant_leads_to_the_second_ones_ceremony()
    {
        // All fifteen levels with three stars and the reward in the state GIVING make the
        // completion panel open on arrival.
        game.Hub.SetStars(0, 0, Enumerable.Repeat(3, 15)).FullRestaurantReward = RestaurantData.RESTAURANT_REWARD.GIVING;
        game.LoadScene("World1");
        game.Press("RestaurantCompletedPanel/Label.Claim");
        game.FollowTutorial();
        // Leaves time for the second restaurant's ceremony, before which its building could not be
        // used.
        game.Play(6);

        game.Press("Restaurant2");
        Assert.True(game.Player.Progress.DidUnlockLevel(0, 1, 0));
    }

    [Fact]
    public void A_complete_world_leads_to_the_selector_and_the_next_world_welcomes_the_player_once()
    {
        game.Hub.Enter();
        game.SkipMapTutorials();
        // Skipping the tutorials marks them as seen, so the mark of the one under test is removed
        // afterwards, not before.
        Preferences.Current.Remove("OpenWorld1");
        game.Hub.ComingFromWorldSelector = true;
        game.LoadScene("World1");
        game.Active<WorldMenuController>()!.ShowCompletedWorldPanel();
        Take("Map.Travel");
        game.WaitForScene("WorldSelector");
        Assert.True(game.Player.Progress.Worlds[0].CompletedWorld);

        // The map is loaded directly here; the way through the selector has been checked up to
        // this point.
        game.LoadScene("World2");
        game.WaitFor<Window>();
        Assert.Contains(game.Texts(), text => text.Contains("Blossom Valley"));
        game.Press("Tutorial.LetsGo");
        Take("Restaurant5");
        game.PlayUntil(() => Running is null, 2);
        Assert.Equal(1, Preferences.Current.GetInt("OpenWorld1"));
    }

    /// <summary>Gives plain levels to those restaurants that the sequences visit and that have none yet.</summary>
    private static void FillEmptyRestaurants(GameContent content)
    {
        // The counts leave a next level after the most wins that Sequences asks for, 23 in the
        // second restaurant.
        foreach (var (restaurant, count) in new[] { (content.WorldSettings[0].Restaurants[1], 25), (content.WorldSettings[1].Restaurants[0], 30) })
        {
            // Restaurants that have levels keep them. In the new ones the first star carries the
            // key, so each win counts.
            if (restaurant.Levels.Length == 0)
                restaurant.Levels = [.. Enumerable.Range(0, count).Select(_ => new LevelSO { LevelDifficulty = [new() { TicketLevel = true }, new(), new()] })];
            restaurant.RestaurantUnderConstruction = false;
            restaurant.WorldSettings.Available = true;
            // Comes last, after the levels and the flags are in place.
            restaurant.WorldSettings.InitWorldSettings();
        }
    }

    /// <summary>Prepares the save in which the sequence is due, and answers with the map on which it is.</summary>
    private string MakeDue(string sequence)
    {
        switch (sequence)
        {
            case "After14_1":
                // This sequence needs a player who is signed in as well as the wins.
                game.SignInToNeighbours("Sam");
                Prepare(1, 4);
                return "World1";
            case TutorialSchedule.PiggyBank:
                Prepare(1, 9);
                return "World1";
            case "OpenWorld1":
                game.Hub.Enter();
                // The order matters: skipping marks every sequence as seen, and removing the key
                // then frees this one alone.
                game.SkipMapTutorials();
                Preferences.Current.Remove(sequence);
                game.Player.Progress.SetCurrentWorldIndex(1, createNewWorlds: true);
                return "World2";
            default:
                // Single throws for a name that has no row, so a mistyped sequence fails at once.
                var (restaurant, levelsWon) = Sequences.Where(row => (string)row[0] == sequence).Select(row => ((int)row[1], (int)row[2])).Single();
                Prepare(restaurant, levelsWon);
                return "World1";
        }
    }

    private void Prepare(int restaurant, int levelsWon)
    {
        game.WinUpTo(restaurant, levelsWon);
        // Enough for the upgrades that some sequences make the player buy.
        game.Player.Inventory.AddCoins(1000);

        // The hint about the tools follows a lost sixth level.
        if ((restaurant, levelsWon) == (1, 5))
            Attempt(level: 5, times: 1);
    }

    private void Attempt(int level, int times)
    {
        // Called after the wins are stored, as the index refers to the restaurant being played.
        // The level is set to unlocked, so that the attempts belong to its first star.
        var record = game.Player.Progress.GetLevel(level)!;
        (record.LevelDifficulty, record.Attempts) = (LEVEL_DIFFICULTY.UNLOCKED, times);
    }

    private void Take(params string[] steps)
    {
        foreach (var step in steps)
        {
            // Unguided steps are pressed by the name after the mark. For the others FollowTutorial
            // presses what the guide points at and answers with its name, so a wrong target shows
            // up as a difference between two names.
            if (step[0] == Unguided)
                game.Press(step[1..]);
            else
                Assert.Equal(step, game.FollowTutorial());
        }
    }

    /// <summary>The piggy bank's lesson hands the visit over for good, so it is over once the bank says so.</summary>
    private bool IsTutorialOver => Running is null || (Running == TutorialSchedule.PiggyBank && game.Hub.PiggyBank.HasDoneTutorial);

    /// <summary>Presses what the guide points at, or else what a player would to go on, until no sequence runs.</summary>
    private void FinishWhateverRuns()
    {
        // The first of these that can be pressed is taken, so Close comes last, after the buttons
        // that lead on.
        string[] waysOn = [PiggyBankTarget, "Tutorial.LetsGo", "PiggyBankFeedback", "Review.Later", CloseButton];
        for (var steps = 0; !IsTutorialOver; steps++)
        {
            // The limit turns a sequence that goes round in circles into a failure that shows the
            // screen.
            Assert.True(steps < 12, $"{Running} does not end. On screen: {string.Join(" | ", game.Texts())}");
            game.PlayUntil(() => IsTutorialOver || game.TutorialTarget is not null || waysOn.Any(game.CanPress));
            // The guide goes first, because a press beside its target does nothing.
            if (game.TutorialTarget is not null)
                game.FollowTutorial();
            else if (waysOn.FirstOrDefault(game.CanPress) is { } next)
                game.Press(next);
            game.Play(0.4f);
        }
    }

    /// <summary>From wherever the map stands, the player opens the restaurant and plays its next level.</summary>
    private void StartALevelByPresses()
    {
        var progress = game.Player.Progress;
        // The building's name carries the restaurant's Number, not its index.
        var building = $"Restaurant{game.Hub.WorldSettings[progress.CurrentWorldIndex].Restaurants[progress.CurrentRestaurantIndex].Number}";
        // In order of preference: Play starts the level, the tabs and closers clear the way to it,
        // and the building opens the restaurant when nothing else is open.
        string[] waysIn = ["Levels/Play", "Panel.Levels", "PiggyBankFeedback", "Review.Later", CloseButton, building];
        for (var presses = 0; game.Active<GameManager>() is null; presses++)
        {
            Assert.True(presses < 12, $"No level starts. On screen: {string.Join(" | ", game.Texts())}");
            // Nothing is pressed while a scene loads. The wait can also end because the level has
            // begun, so that is asked again before the press.
            game.PlayUntil(() => game.Active<GameManager>() is not null || (!SceneLoader.IsLoading && waysIn.Any(game.CanPress)));
            if (game.Active<GameManager>() is null)
                game.Press(waysIn.First(game.CanPress));
            game.Play(0.5f);
        }
    }
}
