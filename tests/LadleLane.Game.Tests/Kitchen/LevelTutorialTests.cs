/*
 * Plays the diner's lessons and checks what holds during them, after them and without them, and
 * then the idle hint that guides a player in ordinary levels. Chef.StartLevel marks the border:
 * the robot plays until it turns true, and from then on customers lose patience and food can burn.
 * Tests of the lesson itself look at the state before that point, the others carry on after it.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Tutorial;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

public sealed class LevelTutorialTests : DinerRig
{
    [Fact]
    public void Following_the_hand_finishes_every_lesson_of_the_diner()
    {
        // A level counts as a lesson by its first variant, and its index is kept because that is
        // how the level is opened.
        foreach (var (index, level) in Game.Restaurant(1).Levels.Index().Where(each => each.Item.LevelDifficulty[0].IsLevelTutorial()))
        {
            Game.OpenLevel(new LevelSetup(1, index));

            new RobotPlayer(Game, Pace.Slow).PlayUntil(() => Chef.StartLevel);

            var sales = level.LevelDifficulty[0].Tutorial!.TutorialSteps.Count(step => step.RestaurantStepType == RestaurantStepType.Sell);
            // The lesson must not use up the level's time, so the clock may be off its full value
            // by a second at most.
            Assert.Equal(level.LevelDifficulty[0].Time, Manager.CurrentTime, 1f);
            // A dish counts when it lands, so the last sale of the lesson gets a second to arrive.
            Game.Play(1);
            Assert.Equal((true, sales), (Chef.StartLevel, Manager.CurrentDishes));
        }
    }

    [Fact]
    public void A_lesson_blocks_all_but_its_target_and_holds_patience()
    {
        Game.OpenLevel(new LevelSetup(1, 2));
        // A whole minute without a press would wear patience down if it weren't held, yet the bar
        // must still be full below.
        Game.Play(60);

        Game.Press(Eggs);

        Assert.False(Pan.Enable || Screen.PauseButton.IsPressable);
        Assert.Equal(1, Manager.CustomerQueue.Single().CustomerPercentage());
    }

    [Theory]
    [InlineData(3)] // "This bar is your customer's patience. When it runs out, they leave!"
    [InlineData(4)] // Likes go to orders finished while the bar is more than half full.
    public void After_a_lesson_about_patience_a_customer_left_waiting_leaves(int level)
    {
        List<Customer> gone = [];
        Customer.OnCustomerGo += gone.Add;
        Game.OpenLevel(new LevelSetup(1, level));
        new RobotPlayer(Game, Pace.Slow).PlayUntil(() => Chef.StartLevel);
        var customer = AwaitCustomers();

        Game.PlayUntil(() => customer.CustomerPercentage() <= 0, 60);
        // The bar is empty now, but walking out takes a little longer.
        Game.Play(1);

        Assert.Contains(customer, gone);
        Assert.Equal(0, Manager.CurrentDishes);
    }

    [Fact]
    public void After_the_lesson_that_forbids_burning_food_burns_and_loses()
    {
        Game.OpenLevel(new LevelSetup(1, 7));
        new RobotPlayer(Game, Pace.Slow).PlayUntil(() => Chef.StartLevel);

        BurnAnEgg();
        Acknowledge("LoseGame.NoBurn");

        Assert.Equal(LoseReason.NoBurn, Game.Hub.LoseReason);
    }

    [Fact]
    public void A_replay_has_no_lesson()
    {
        // The first level does have a lesson, as the next test relies on, so the chef stays away
        // only because this is a replay.
        Game.OpenLevel(new LevelSetup(1, 0) { IsReplay = true });

        AwaitCustomers();

        Assert.False(Chef.Node.IsShown);
    }

    [Fact]
    public void A_lesson_may_use_up_all_the_customers_and_ask_for_more_than_fit()
    {
        Game.OpenLevel(new LevelSetup(1, 0), level =>
        {
            (level.NumberCustomers, level.Dishes, level.LevelDish, level.MaxConcurrentCustomers) = (1, 1, 1, 1);
            // Asks for two customers where the level has one customer and one place. The steps
            // that wait for a customer are taken out below, as nobody else will come.
            level.Tutorial!.InstanceCustomers = 2;
            level.Tutorial.TutorialSteps = [.. level.Tutorial.TutorialSteps.Where(step => step.RestaurantStepType != RestaurantStepType.WaitCustomer)];
        });

        var result = LetRobotPlay();

        Assert.Equal((true, 1), (result.IsWon, result.Dishes));
    }

    [Fact]
    public void The_idle_hint_leads_through_a_dish_and_keeps_away_while_it_cooks()
    {
        Open(level => (level.Coins, level.LevelStartTime) = (5, 10));
        var hint = Game.Active<SoftTutorial>()!;
        var hand = hint.Hand.Node;
        Game.Play(9);
        Assert.False(hand.IsShown);

        // The steps of one dish in order. Each press is made where the hand points, so a hand over
        // the wrong station would break the chain.
        foreach (var target in new[] { Eggs, Pan, Plate })
        {
            Game.PlayUntil(() => hand.IsShown);
            Assert.True(target.Node.Contains(hand.WorldPosition));
            // When the hand is up, the pan is either idle or done, never in the middle of cooking.
            Assert.False(Pan is { Enable: true, Cooked: false });
            Game.PressAt(hand.WorldPosition);
            // After a press the hand must keep away for nearly its whole waiting time.
            Game.Play(hint.WaitTime - 0.5f);
            Assert.False(hand.IsShown);
        }

        Assert.Equal(1, Manager.CurrentDishes);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(8f)]
    public void The_idle_hint_waits_as_long_as_it_is_set_to_after_the_first_customer_sits_down(float seconds)
    {
        Open(level => level.Coins = 5);
        var hint = Game.Active<SoftTutorial>()!;
        hint.WaitTime = seconds;
        AwaitCustomers();

        // Looks 0.3 seconds before the set delay and again 0.3 seconds after it, so the hint can
        // come neither early nor late.
        Game.Play(seconds - 0.3f);
        Assert.False(hint.Hand.Node.IsShown);
        Game.Play(0.6f);
        Assert.True(hint.Hand.Node.IsShown);
    }
}
