/*
 * Takes the piggy bank through its tutorial, purchase and expiry on the map screen, with the
 * helpers of Shopper. OpenBank fills the bank and opens its window, and BreakItOpen plays the
 * opening through until the panel closes. Crashes in between show what had been saved by then.
 */
using LadleLane.Game.Shop.Piggy;

namespace LadleLane.Game.Tests.Shop;

public sealed class PiggyBankScreenTests : Shopper
{
    [Fact]
    public void The_tutorial_leads_to_the_free_gift_and_leaves_an_empty_paid_bank()
    {
        OpenMap();
        Assert.False(Game.Sees("PiggyBankButton"));
        Map.PiggyBankController.InitializePiggyBankTutorial();
        Assert.False(Game.CanPress("ShopButton"));
        // The tutorial has three steps with the same target; the third press leads into the bank
        // itself.
        for (var step = 1; step <= 3; step++)
            Game.Press("PiggyBankTutorial/Target");
        BreakItOpen();
        Assert.False(Game.Sees("PiggyBankTutorial"));

        Crash();
        OpenMap();
        Game.Press("PiggyBankButton");
        Game.Press("PiggyBankPanel/Buy");
        Game.Play(1);
        // The 40 gems are the free gift from before the crash. The bank is now a paid one and
        // still empty, so pressing Buy must not open a purchase.
        Assert.Equal((Holdings.Of(40), false, false), (Gained, Game.Hub.PiggyBank.IsFree, Game.Sees("PurchaseWindow")));
    }

    [Fact]
    public void Each_step_of_the_tutorial_has_its_say_and_the_last_sends_only_the_chef_away()
    {
        OpenMap();
        Map.PiggyBankController.InitializePiggyBankTutorial();
        Game.PlayUntil(() => Game.Sees("PiggyBankTutorial/Target"));

        var seen = new List<(bool, bool)>();
        var handTurns = new List<float>();
        for (var step = 1; step <= 3; step++)
        {
            var tutorial = Game.Active<PiggyBankTutorial>()!;
            // Records whether the step's own text is showing and whether a figure is still active;
            // only the third step goes without the figure.
            seen.Add((Game.Texts(tutorial).Contains(Localization.GetString($"PiggyBank.Tutorial{step}")), tutorial.Node.FindAll<Figure>().Any(figure => figure.Node.IsActive)));
            handTurns.Add(tutorial.Node.Find<TutorialHand>()!.Node.Rotation);
            Game.Press("PiggyBankTutorial/Target");
        }

        Assert.Equal([(true, true), (true, true), (true, false)], seen);
        // The hand points the opposite way in the last step.
        Assert.Equal(180, handTurns[2] - handTurns[0]);
    }

    [Fact]
    public void The_tutorial_steps_aside_while_a_window_hides_its_button_and_comes_back_after()
    {
        OpenMap();
        Map.PiggyBankController.InitializePiggyBankTutorial();
        Game.PlayUntil(() => Game.Sees("PiggyBankTutorial/Target"));

        // The map opens a restaurant by itself, as after a restart, and the side buttons slide away.
        Map.OpenRestaurantPanel(0, 0);
        Game.Play(1);
        Game.Press("RestaurantPanelController/Frame/Close");
        Game.Play(1);

        Game.Press("PiggyBankTutorial/Target");
        Assert.True(Game.Sees("PiggyBankPanel"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bought_bank_pays_once_whether_or_not_its_animation_is_seen(bool seen)
    {
        OpenBank();
        Hammer("PiggyBankPanel/Buy");
        Confirm();
        if (seen)
            BreakItOpen();

        // The crash comes with or without the animation played, so the gems must already be saved
        // when the purchase is confirmed.
        Crash();
        OpenMap();
        Assert.Equal((Holdings.Of(150), false), (Gained, Game.Sees("PiggyBankButton")));
    }

    [Theory]
    [InlineData(true, 150)]
    [InlineData(false, 0)]
    public void A_window_that_ends_empties_the_bank_but_not_a_purchase_under_way(bool confirms, int gems)
    {
        OpenBank();
        Game.Press("PiggyBankPanel/Buy");
        Game.PlayUntil(() => Game.Sees("PurchaseWindow"));
        // After 35 hours the bank still holds its gems; one more hour reaches the 36-hour limit
        // and empties it. The purchase sheet has been open since before that, so confirming still
        // pays the full 150.
        Game.Time.Advance(TimeSpan.FromHours(35));
        Game.Play(2);
        Assert.Equal(150, Game.Hub.PiggyBank.CurrentAmount);
        Game.Time.Advance(TimeSpan.FromHours(1));
        Game.Play(2);
        Assert.Equal(0, Game.Hub.PiggyBank.CurrentAmount);

        Game.Press(confirms ? "PurchaseSheet.Buy" : "Dialog.Cancel");
        Game.Play(2);
        // Buying switches the bank off, while cancelling leaves it on, empty.
        Assert.Equal((gems, !confirms), (Gained.Gems, Game.Hub.PiggyBank.Enabled));
    }

    private void OpenBank()
    {
        // Fifteen wins at 10 gems each make the 150 that the tests expect.
        Game.FillPiggyBank(wins: 15);
        OpenMap();
        Game.Press("PiggyBankButton");
    }

    private void BreakItOpen()
    {
        Hammer("PiggyBankFeedback");
        Game.PlayUntil(() => !Game.Sees("PiggyBankPanel"));
    }
}
