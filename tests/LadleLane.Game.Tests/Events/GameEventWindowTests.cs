/*
 * Drives the objective event's window on the world map and checks what it shows, pays and logs. A
 * test starts an objective and sets its points before it opens the map, through which Window finds
 * the controller. The window is then opened in code and its buttons are pressed by name, with
 * frames played so that its routines can run. WinALevelPastTheFirstTarget supplies a shared start:
 * a level won whose points the bar has yet to show.
 */
using LadleLane.Game.Events.Objective;
using Mode = LadleLane.Game.Events.Objective.GameEventUIController.MODE;

namespace LadleLane.Game.Tests.Events;

public sealed class GameEventWindowTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Found through the active world map, so OpenMap must come first; without the map this throws
    /// a null reference exception.
    /// </summary>
    private GameEventUIController Window => game.Active<LadleLane.Game.Map.WorldMenuController>()!.WorldInterface.GameEventWindow;

    /// <summary>
    /// Null means that the window has no reason to open. A streak checkpoint is offered once in a
    /// visit, while the last reward, closed without a claim, is offered again.
    /// </summary>
    [Theory]
    [InlineData(GAME_EVENT.PLATE, 70, Mode.DEFAULT, Mode.DEFAULT)]
    [InlineData(GAME_EVENT.STREAK, 1, Mode.DEFAULT, Mode.DEFAULT)]
    [InlineData(GAME_EVENT.STREAK, 3, Mode.STREAK_CHECKPOINT, null)]
    [InlineData(GAME_EVENT.STREAK, 8, Mode.REWARDS, Mode.REWARDS)]
    public void The_window_opens_on_the_progress_a_checkpoint_once_a_visit_or_the_last_reward(GAME_EVENT kind, int current, Mode first, Mode? then)
    {
        game.StartObjective(kind, current);
        game.OpenMap();

        var asked = Window.ShouldShowGameEvent(allowStreakCheckpoint: true);
        Window.OpenWindow();
        game.Play(1);
        Window.CloseThis();
        game.Play(1);

        Assert.Equal((first, then), (asked, Window.ShouldShowGameEvent(allowStreakCheckpoint: true)));
    }

    // The window opens on the progress in both cases, but only a reward to claim is worth a place among the greetings:
    // nothing else would tell the player of it before the event ends and takes it away.
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void An_ordinary_event_greets_the_player_on_arrival_only_with_a_reward_to_claim(int pastTarget, bool joins)
    {
        var run = game.StartObjective(GAME_EVENT.PLATE);
        // With -1 the event is one point short of its first target and with 0 exactly on it, so
        // reaching the target is enough.
        run.Current = run.TargetPoints[0] + pastTarget;
        game.OpenMap();

        Assert.Equal((Mode.DEFAULT, joins), (Window.ShouldShowGameEvent(allowStreakCheckpoint: true), Window.HasRewardOrCheckpoint()));
    }

    [Fact]
    public void Points_from_the_last_level_fill_the_bar_stop_at_the_target_reached_and_its_reward_is_claimed_once()
    {
        var run = WinALevelPastTheFirstTarget();
        var coins = game.Player.Inventory.Coins;
        game.OpenMap();

        Window.OpenWindow();
        game.PlayUntil(() => game.CanPress("GameEventWindow/Claim"));
        game.Press("GameEventWindow/Claim");
        // A second claim straight after the button's must pay nothing: the coins below rise by one
        // reward only.
        Window.ClaimReward();
        game.Play(3);

        Assert.Equal(coins + run.Rewards[0].Coins, game.Player.Inventory.Coins);
        Assert.Equal([true, false, false], run.GivenReward);

        // The progress comes back once the claim's stars have all faded, each frame of them logged.
        var log = game.Lines.Select(line => line.Text).Where(text => text.StartsWith("GAMEEVENT stars: ", StringComparison.Ordinal)
            || text.StartsWith("GAMEEVENT rewards closed", StringComparison.Ordinal)).ToList();
        // More than ten lines mean that the fade was logged over many frames. The checks below
        // then ask for just one closing line, and for it to come last.
        Assert.True(log.Count > 10);
        Assert.Matches(@"^GAMEEVENT rewards closed after \d+\.\d\d s$", Assert.Single(log, text => !text.StartsWith("GAMEEVENT stars: ", StringComparison.Ordinal)));
        Assert.Equal(log[^1], log.Single(text => text.StartsWith("GAMEEVENT rewards closed", StringComparison.Ordinal)));
        Assert.True(game.Sees("GameEventWindow/Progress"));
        Assert.Contains("60", game.Texts(game.FindAll("ObjectiveProgress").Single()));
    }

    // Each leg of the bar, from the old count to a target, lasts 1 / speed seconds, whatever its length.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void The_bar_fills_at_the_windows_own_speed(float speed)
    {
        var run = WinALevelPastTheFirstTarget();
        game.OpenMap();

        Window.FillBarFeedbackSpeed = speed;
        Window.OpenWindow();
        var frame = game.Options.FrameSeconds;
        var waited = 0f;
        // Adds up the time played until the rewards appear: about 2 seconds at speed 0.5 and half
        // a second at speed 2. If they never appear, the bound of 10 seconds ends the loop and the
        // range check fails.
        for (; !game.Sees("GameEventWindow/Rewards") && waited < 10; waited += frame)
            game.Play(frame);

        Assert.InRange(waited, 1 / speed - 0.1f, 1 / speed + 0.1f);
    }

    [Fact]
    public void After_a_claim_the_bar_goes_on_from_the_target_reached_and_never_shows_the_old_count_again()
    {
        var run = WinALevelPastTheFirstTarget();
        game.OpenMap();
        Window.OpenWindow();
        game.PlayUntil(() => game.CanPress("GameEventWindow/Claim"));

        game.Press("GameEventWindow/Claim");
        // Holds the texts of each frame on which the progress is in view, so that even one frame
        // with the old 40 fails the test.
        var shown = new List<IReadOnlyList<string>>();
        for (var frame = 0; frame < 200; frame++)
        {
            game.Play(game.Options.FrameSeconds);
            if (game.Sees("GameEventWindow/Progress"))
                shown.Add([.. game.Texts(game.FindAll("ObjectiveProgress").Single())]);
        }

        Assert.All(shown, texts => Assert.DoesNotContain("40", texts));
        // This also fails if the progress never came back, a case that the check above would pass
        // on an empty list.
        Assert.Contains("60", shown[^1]);
    }

    [Fact]
    public void A_reward_with_nothing_in_it_still_opens_its_claim_so_the_event_moves_on()
    {
        var run = game.StartObjective(GAME_EVENT.PLATE);
        run.Current = run.TargetPoints[0];
        // The amounts are 0 and the list is empty, so there is nothing to pay, yet the claim must
        // still come and mark the reward as given.
        run.Rewards[0] = new GameEventReward(0, 0, 0, [], 0, 0);
        game.OpenMap();

        Window.OpenWindow();
        game.PlayUntil(() => game.CanPress("GameEventWindow/Claim"), limitSeconds: 5);
        game.Press("GameEventWindow/Claim");
        game.Play(2);

        Assert.Equal([true, false, false], run.GivenReward);
    }

    [Fact]
    public void A_target_shows_its_reward_over_its_marker_until_tapped_again_or_for_five_seconds_and_a_paid_one_shows_nothing()
    {
        var run = game.StartObjective(GAME_EVENT.PLATE);
        run.GivenReward[0] = true;
        game.OpenMap();
        Window.OpenDefault();
        game.Play(1);
        var progress = game.FindAll("ObjectiveProgress").Single();
        var (tooltip, marker) = (progress.Find("RewardTooltip")!, progress.Find("Target2")!);

        // Taps a target, plays on and reports the tooltip. Its state carries over from one call to
        // the next, so the order of the checks below matters.
        bool ShownAfterTapping(string target, float seconds = 0.5f)
        {
            game.Press($"GameEventWindow/{target}");
            game.Play(seconds);
            return tooltip.IsShown;
        }

        Assert.False(ShownAfterTapping("Target1"));
        Assert.True(ShownAfterTapping("Target2"));
        Assert.Equal(marker.WorldBounds.Centre.X, tooltip.WorldBounds.Centre.X, 1);
        Assert.False(ShownAfterTapping("Target2"));
        // After 4.5 seconds the tooltip is still within its five; the further second makes 5.5 and
        // it is gone.
        Assert.True(ShownAfterTapping("Target2", seconds: 4.5f));
        game.Play(1);
        Assert.False(tooltip.IsShown);
    }

    [Fact]
    public void A_streak_on_its_last_checkpoint_pays_once_and_the_window_closes_on_a_completed_event()
    {
        var run = game.StartObjective(GAME_EVENT.STREAK, current: 8);
        var gems = game.Player.Inventory.Gems;
        game.OpenMap();

        Window.OpenWindow();
        // No wait is needed: on the last checkpoint the window opens straight on its rewards.
        game.Press("GameEventWindow/Claim");
        game.Play(3);

        Assert.True(run.IsEventCompleted());
        Assert.Equal(gems + run.Rewards[^1].Gems, game.Player.Inventory.Gems);
        Assert.False(game.Sees("GameEventWindow"));
    }

    [Fact]
    public void The_window_closes_when_its_reward_routine_ended_on_its_first_step()
    {
        game.StartObjective(GAME_EVENT.PLATE, current: 20);
        game.OpenMap();

        Window.OpenWindow();
        // No frame is played between opening and closing, so the reward routine has had no time to
        // go on.
        game.Press("GameEventWindow/Close");
        game.Play(1);

        Assert.False(game.Sees("GameEventWindow"));
    }

    /// <summary>A won level of twenty customers, from 40 points to past the first target.</summary>
    private GameEvent WinALevelPastTheFirstTarget()
    {
        var run = game.StartObjective(GAME_EVENT.CUSTOMERS, current: 40);
        // Calls the event directly instead of playing a level: 20 customers add 20 points and
        // OnGameWin commits them, taking 40 to 60.
        for (var served = 0; served < 20; served++)
            run.AddToCount(0, default);
        run.OnGameWin();
        return run;
    }
}
