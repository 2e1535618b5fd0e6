/*
 * Pauses and resumes short levels by button, key and minimising, and checks what may be done from
 * the pause panel: leaving the level and buying or choosing boosts. AssertPaused ties the stopped
 * clock to the visible panel, so neither can change without the other. InForce reads the flags
 * that show which boosts the running level has taken up, as distinct from those merely chosen.
 */
using LadleLane.Game.Level;
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;

namespace LadleLane.Game.Tests.Level;

public sealed class PauseTests : LevelScreenTest
{
    [Fact]
    public void The_button_the_key_and_minimising_all_pause_and_the_panel_always_goes_with_it()
    {
        Game.StartShortLevel(level => level.Time = 60);

        // The three ways run one after another in the same level, so each must leave it running
        // for the next. After minimising, the level resumes by a click at a point instead of a
        // named button.
        foreach (var (pause, resume) in new (Action, Action)[]
        {
            (() => Press("Pause"), () => Press("PausePanel/Resume")),
            (() => Game.PressKey(Key.P), () => Game.PressKey(Key.P)),
            (() => Game.Minimise(TimeSpan.FromMinutes(1)), () => Game.PressAt(new Vector2(-900, 0))),
        })
        {
            pause();
            AssertPaused(true);
            resume();
            AssertPaused(false);
        }
    }

    [Fact]
    public void The_key_does_nothing_while_the_button_is_blocked_or_a_question_is_open()
    {
        Game.StartShortLevel(level => level.Time = 60);
        GameInterface.Instance!.BlockGameInterface();
        Game.PressKey(Key.P);
        AssertPaused(false);

        // Once the button works again, the question about leaving is open, and P must neither
        // close the pause nor restart the clock.
        GameInterface.Instance.UnblockGameInterface();
        Press("Pause", "PausePanel/Home");
        Game.PressKey(Key.P);
        AssertPaused(true);
    }

    [Fact]
    public void Leaving_asks_first_and_then_books_a_loss()
    {
        Game.StartShortLevel();

        Press("Pause", "PausePanel/Home", "LeavePanel/Leave.Stay");
        AssertPaused(true);
        Press("PausePanel/Home", "LeavePanel/Leave.Quit");

        Game.WaitForScene("World1");
        // Leaving counts as one loss, and the clock must run again on the map, although the level
        // was paused when it was left.
        Assert.Equal((1, 1f), (Hub.ConsecutiveLostCount, Clock.Scale));
        Assert.Null(GameInterface.Instance);
    }

    [Theory]
    [InlineData(POWERUPS.MULTIPLY_COINS)]
    [InlineData(POWERUPS.INSTANT_COOK)]
    [InlineData(POWERUPS.NO_BURN)]
    public void A_boost_bought_and_chosen_in_the_pause_is_in_force_for_good_and_spent_at_the_end(POWERUPS boost)
    {
        var manager = Game.StartShortLevel(level => level.Time = 60);
        var toggle = $"PausePanel/{boost}";

        Press("Pause", toggle, "BuyBoostPanel/Buy");
        Assert.Equal(["3"], TextsOf(toggle));
        // Two presses choose the boost and take it back, so resuming puts nothing in force.
        Press(toggle, toggle, "PausePanel/Resume");
        AssertPaused(false);
        Assert.Empty(InForce());

        // Resuming with the boost chosen puts it in force. The press in the second pause comes too
        // late to withdraw it, so the count stays at 2 of 3.
        Press("Pause", toggle, "PausePanel/Resume", "Pause", toggle);
        Assert.Equal([boost], InForce());
        Assert.Equal(["2"], TextsOf(toggle));

        Press("PausePanel/Resume");
        manager.LoseGame();
        // The piece leaves the inventory only when the level ends, although the toggle already
        // counted it as gone.
        Assert.Equal(2u, Inventory.GetPowerup(boost));
    }

    [Fact]
    public void A_locked_boost_only_shows_its_bubble_for_three_seconds_even_if_the_player_owns_some()
    {
        Inventory.AddPowerup(POWERUPS.NO_BURN, 2);
        // The unlock moves to a later restaurant than the one being played, so the two pieces
        // owned must not be usable.
        Game.StartShortLevel(_ => Hub.Content.PowerUpPrices[POWERUPS.NO_BURN].UnlockRestaurant = 2);
        var hint = Localization.GetString("Label.ThisWillUnlockSoon");

        Press("Pause", "PausePanel/NO_BURN");

        Assert.Contains(hint, Game.Texts());
        Assert.False(Hub.EnableNoBurn);
        Game.Play(2.9f);
        var bubble = Game.FindAll("PausePanel/NO_BURN")[0].FindAll<BoostUnlockBubbleEvents>().Single().Node;
        // At 2.9 seconds the bubble still stands at full size; at 3.05 it must have gone.
        Assert.Equal((true, 1f), (Game.Texts().Contains(hint), bubble.Pose.Scale.X));
        Game.Play(0.15f);
        Assert.DoesNotContain(hint, Game.Texts());
    }

    private IEnumerable<POWERUPS> InForce() =>
        new[] { (POWERUPS.MULTIPLY_COINS, Hub.BlockMultiplieCost), (POWERUPS.INSTANT_COOK, Hub.BlockInstantCook), (POWERUPS.NO_BURN, Hub.BlockNoBurn) }
            .Where(pair => pair.Item2).Select(pair => pair.Item1);

    private void AssertPaused(bool isPaused)
    {
        // Half a second passes first so that the panel has time to open or close.
        Game.Play(0.5f);
        Assert.Equal((isPaused ? 0f : 1f, isPaused), (Clock.Scale, Game.Sees("PausePanel")));
    }
}
