/*
 * Exercises the pop-up manager in a headless game, mainly when a click, a prompt or a close
 * arrives while an earlier pop-up is still closing. A test prompts a pop-up, presses its buttons,
 * lets time pass and then checks the callbacks and the visible texts. xUnit creates a new instance
 * for each test, so each one launches its own game and disposes it at the end.
 */
namespace LadleLane.Game.Tests.App;

public sealed class PopUpTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();

    private static PopUpManager PopUps => PopUpManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_click_on_claim_grants_nothing_more()
    {
        var (grants, coinBursts, gemBursts) = (0, 0, 0);
        PopUpManager.OnCoinsClaimed += (_, _) => coinBursts++;
        PopUpManager.OnGemsClaimed += (_, _) => gemBursts++;
        // Amounts go by position and a zero draws no tile, so this array of twelve yields just the
        // texts "50" and "2".
        PopUps.PromptRewardPopUp("Gift", () => grants++, null, "", default, [50, 0, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0]);
        game.Play(0.5f);
        Assert.Equal(["50", "2"], game.Stage.Root.FindAll<RewardElement>().SelectMany(game.Texts));

        // The point is taken once, before the first click, so the second lands on the same spot
        // whatever state the button is in by then.
        var claim = game.PressPoint(game.FindAll("Claim").Single())!.Value;
        game.PressAt(claim);
        game.PressAt(claim);
        game.PlayUntil(PopUps.AllPopUpClosed);

        Assert.Equal((1, 1, 0), (grants, coinBursts, gemBursts));
    }

    [Fact]
    public void The_last_message_asked_for_during_a_close_is_shown_after_it()
    {
        var answered = "";
        // Accepting "First" prompts "Second" from inside the callback, and "Third" follows during
        // the same close. The later request replaces the waiting one, so "Third" is what gets
        // answered.
        PopUps.PromptPopUp("First", "", () => PopUps.PromptPopUp("Second", "", () => answered = "second"));
        game.Press("Accept");
        PopUps.PromptPopUp("Third", "", () => answered = "third");
        game.Play(1);

        Assert.Contains("Third", game.Texts());
        game.Press("Accept");
        game.PlayUntil(PopUps.AllPopUpClosed);
        Assert.Equal("third", answered);
    }

    [Fact]
    public void A_reward_shown_while_the_last_one_closes_keeps_its_tiles_and_closing_everything_mid_close_breaks_nothing()
    {
        var granted = "";
        PopUps.PromptRewardPopUp("First", () => granted += "first", null, "", default, [50, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0]);
        game.Play(0.5f);
        game.Press("Claim");
        PopUps.PromptRewardPopUp("Second", () => granted += "second", null, "", default, [0, 0, 7, 0, 0, 0, 0, 0, 0, 0, 0, 0]);
        game.Play(1);
        Assert.Equal(["7"], game.Stage.Root.FindAll<RewardElement>().SelectMany(game.Texts));
        game.Press("Claim");
        game.PlayUntil(PopUps.AllPopUpClosed);
        Assert.Equal("firstsecond", granted);

        PopUps.PromptPopUp("Going", "");
        // Closing everything here catches one pop-up on its way out and another still waiting. The
        // prompt for "Next" then shows that the manager still works.
        game.Press("Accept");
        PopUps.PromptPopUp("Waiting", "");
        PopUps.CloseAllPopUps();
        game.Play(1);
        Assert.True(PopUps.AllPopUpClosed());
        PopUps.PromptPopUp("Next", "", () => granted = "next");
        game.Press("Accept");
        Assert.Equal("next", granted);
    }

    [Fact]
    public void A_message_shown_while_another_kind_closes_can_be_answered_even_when_paused()
    {
        var isCancelled = false;
        game.Hub.Enter();
        // With the clock's scale at 0, the pay window must still close and the message must still
        // open and take a press.
        Clock.Scale = 0;
        PopUps.PromptPayWithGemsPopUp(500, () => PopUps.PromptPopUp("No gems", "", null, () => isCancelled = true));
        game.Press("Pay");
        game.Play(1);

        game.Press("MessagePopUp/Close");
        Assert.True(isCancelled);
    }
}
