/*
 * Checks what follows when food burns, a dish is binned or a customer leaves, with and without a
 * level rule against it. A test opens a level with the rules it needs, brings about the mishap,
 * and answers the chef's explanation and the offer in the order they appear. Tests that expect
 * play to go on hand the level to the robot and require a win.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Player;

namespace LadleLane.Game.Tests.Kitchen;

public sealed class RestrictionTests : DinerRig
{
    [Theory]
    [InlineData("leave", LoseReason.CustomerCantGo, "LoseGame.CustomerCantGo")]
    [InlineData("burn", LoseReason.NoBurn, "LoseGame.NoBurn")]
    [InlineData("bin a dish", LoseReason.Garbage, "LoseGame.Garbage")]
    [InlineData("bin burnt food", LoseReason.Garbage, "LoseGame.Garbage")]
    public void A_broken_restriction_is_explained_and_then_loses(string mishap, LoseReason reason, string explanation)
    {
        // Turns on just the restriction that matches the expected reason, so no other rule can
        // cause the loss.
        Open(level => (level.Coins, level.LevelStartTime, level.CustomersCantGo, level.NoBurn, level.NoGarbage) =
            (5, 8, reason == LoseReason.CustomerCantGo, reason == LoseReason.NoBurn, reason == LoseReason.Garbage));

        Cause(mishap);
        Acknowledge(explanation);
        DeclineOffer();

        Assert.Equal(reason, Game.Hub.LoseReason);
        // One entry exactly: the loss must be announced once.
        Assert.Equal(["lose"], Endings);
    }

    [Fact]
    public void Without_restrictions_burning_and_binning_cost_only_time()
    {
        Open(level => (level.Coins, level.LevelStartTime) = (15, 25));

        Cause("bin burnt food");
        Cause("bin a dish");

        Assert.False(Pan.Enable || Plate.PlateElements.Count > 0 || Chef.Node.IsShown);
        Assert.True(LetRobotPlay().IsWon);
    }

    [Fact]
    public void The_binning_that_the_first_burn_asks_for_breaks_no_restriction()
    {
        Game.Player.FirstTimeBurn = false;
        Open(level => (level.Coins, level.NoGarbage) = (5, true));

        BurnAnEgg();
        Game.Press(Eggs);
        // The press on the eggs must do nothing while the chef has stopped the clock; one pan in
        // use is the burnt one.
        Assert.Equal((0, 1), (Clock.Scale, Manager.Zones[0].CookerZones[0].Cookers.Count(pan => pan.Enable)));
        PressTwice(Pan);
        Acknowledge("Tutorial.FirstTime.Burn2");

        // The clock runs again, the binning cost nothing despite NoGarbage, and the burn now
        // counts as explained.
        Assert.Equal((1, LoseReason.None, true), (Clock.Scale, Game.Hub.LoseReason, Game.Player.FirstTimeBurn));
        Assert.True(LetRobotPlay().IsWon);
    }

    [Fact]
    public void The_first_binned_dish_is_explained_before_the_loss_it_causes()
    {
        Game.Player.FirstTimeGarbage = false;
        Open(level => (level.Coins, level.LevelStartTime, level.NoGarbage) = (5, 8, true));

        Cause("bin a dish");
        // Two explanations follow one binning, first the general one and then the broken rule; the
        // offer opens after both.
        Acknowledge("Tutorial.FirstTime.Garbage1");
        Acknowledge("LoseGame.Garbage");

        Assert.True(Manager.IsOfferOpen);
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void Two_pans_burning_together_open_one_offer()
    {
        Game.Player.FirstTimeBurn = false;
        Game.Player.Inventory.AddPowerup(POWERUPS.SECOND_CHANCE, 1);
        Open(level => (level.Coins, level.NoBurn) = (5, true));
        // Reports a press straight to the input ahead of BurnAnEgg, so that two eggs are cooking
        // at once.
        Game.Stage.Input.ReportPress(Game.PressPoint(Eggs)!.Value);
        BurnAnEgg();

        Assert.Equal(LoseReason.NoBurn, LetRobotPlay().Reason);
        Game.Press(Screen.SecondChancePanel.UseButton);
        Game.Play(1);

        // Winning after one use of the panel shows that the second burnt pan did not bring another
        // loss.
        Assert.True(LetRobotPlay().IsWon);
    }

    [Theory]
    [InlineData("Use", 0.1f)]
    [InlineData("Use", 2)]
    [InlineData("Close", 0)]
    public void The_first_loss_lesson_closes_on_any_answer_and_leaves_the_stock_alone(string button, float after)
    {
        Game.Player.FirstLoseTime = false;
        Open(level => (level.Coins, level.Time) = (5, 5));
        Game.PlayUntil(() => Manager.IsOfferOpen);
        var stock = Game.Player.Inventory.GetPowerup(POWERUPS.TIME);

        Game.Play(after);
        // The chef's hand appears after a delay: it must be absent at 0 and 0.1 and present at 2.
        // Answering before it shows is a case of its own.
        Assert.Equal(after > 1, Chef.Hand.Node.IsActive);
        Game.Press(button);
        Game.Play(2);

        Assert.False(Chef.Node.IsShown);
        // The lesson's use is free, so the stock is unchanged by Use as well as by Close.
        Assert.Equal(stock, Game.Player.Inventory.GetPowerup(POWERUPS.TIME));
        // Within 0.5 either way, so Use must leave 27.5 to 28.5 on the clock and Close about 0.
        Assert.Equal(button == "Use" ? 28 : 0, Manager.CurrentTime, 0.5f);
    }

    /// <summary>
    /// Works by matching words in the text. "bin burnt food" burns an egg and presses the pan
    /// twice; "bin a dish" plates an egg and presses the plate twice; "burn" stops after burning.
    /// "leave" matches nothing, so the mishap comes from waiting.
    /// </summary>
    private void Cause(string mishap)
    {
        if (mishap.Contains("burn"))
            BurnAnEgg();
        if (mishap == "bin a dish")
            PlateAnEgg();
        if (mishap.StartsWith("bin"))
            PressTwice(mishap == "bin a dish" ? Plate : Pan);
    }
}
