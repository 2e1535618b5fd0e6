/*
 * Follows a diner level from the first customer to its ending: payment, patience, closing time,
 * and winning or losing. Tests adjust the goal and limits in the callback they pass to Open, then
 * either let the robot play or press stations and move the game on themselves. Endings gathers the
 * outcomes, so a test can see that the level ended once and in the right way. The last two work on
 * a customer's timer directly, to check refills that are interrupted.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Level.Offers;
using LadleLane.Game.Tests.Fixtures;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

public sealed class LevelFlowTests : DinerRig
{
    [Theory]
    [InlineData("coins")]
    [InlineData("dishes")]
    [InlineData("likes")]
    public void Each_goal_pays_its_own_way_and_is_won_only_after_the_last_customer(string goal)
    {
        Open(level => (level.Coins, level.Dishes, level.Likes) = (goal == "coins" ? 5 : 0, goal == "dishes" ? 1 : 0, goal == "likes" ? 1 : 0));
        var diner = Game.Hub.CurrentRestaurant;

        var result = LetRobotPlay();
        // The last customer has been dealt with, but the ending needs the further second played
        // below.
        Assert.Empty(Endings);
        Game.Play(1);

        // What one sale or like is worth under each goal; for coins it is the first ingredient's
        // tip at its lowest upgrade.
        var each = goal switch { "coins" => diner.GetAllIngredients()[0].TipsAmount[0], "dishes" => diner.DishAmount, _ => diner.LikeAmount };
        // Three dishes are served in every case. Combo bonuses come on top of the pay, so they are
        // taken off before comparing.
        Assert.Equal((3, goal == "likes" ? 3 : 0, 3 * each), (result.Dishes, result.Likes, result.Coins - result.Combos));
        Assert.Equal(["win"], Endings);
    }

    [Fact]
    public void A_combo_goal_counts_the_bonus_coins_alone()
    {
        Game.OpenLevel(new LevelSetup(1, 8, 1) { Upgrades = Upgrades.All(Game.Restaurant(1)) });

        var result = LetRobotPlay();

        Assert.True(result.IsWon);
        // Equal totals mean that the sales themselves added no coins.
        Assert.Equal(result.Combos, result.Coins);
    }

    [Fact]
    public void A_dish_goes_to_the_least_patient_and_pays_at_the_press_but_counts_on_landing()
    {
        Open(level => level.Dishes = 3);
        PlateAnEgg();
        var longestWaiting = AwaitCustomers(3);

        Game.Press(Plate);
        // Read straight after the press, before any game time passes: the coins are there, while
        // the dish is still on its way to the customer.
        Assert.Equal((Game.Hub.CurrentRestaurant.DishAmount, 0), (Manager.CurrentCoins, Manager.CurrentDishes));
        Game.Play(1.2f);

        Assert.Equal(1, Manager.CurrentDishes);
        Assert.Same(longestWaiting, Manager.CustomerQueue.Single(customer => customer.CustomerServed));
    }

    [Theory]
    [InlineData(1f, 1.5f, 2f, true)]
    [InlineData(20f, 20f, 15f, false)]
    public void A_content_customer_fidgets_after_a_pause_between_its_own_bounds(float shortest, float longest, float watched, bool fidgets)
    {
        Open();
        // Set on every figure in the scene before anyone arrives, since it isn't known which one
        // will be used.
        foreach (var figure in Game.Stage.Scene.FindAll<Customer>())
            figure.CustomerIdleMovement = new Vector2(shortest, longest);
        var customer = AwaitCustomers();

        var seen = false;
        // Watches step by step, because the animation may be over by the end. A pause of at most
        // 1.5 seconds must show within 2, and one of 20 can't show within 15.
        for (var start = Clock.Time; Clock.Time - start < watched; Game.Step())
            seen |= customer.CurrentAnimationName == "IdleMovement";
        Assert.Equal(fidgets, seen);
    }

    [Fact]
    public void A_slow_dish_earns_no_like()
    {
        Open(level => level.Likes = 1);
        PlateAnEgg();
        var customer = AwaitCustomers();
        // Waits until the bar is just under half, so the dish still counts but comes too late for
        // a like.
        Game.PlayUntil(() => customer.CustomerPercentage() < 0.49f);

        Game.Press(Plate);
        Game.Play(3);

        Assert.Equal((1, 0), (Manager.CurrentDishes, Manager.CurrentLikes));
    }

    [Theory]
    [InlineData(0, LoseReason.Customers)]
    [InlineData(20, LoseReason.Time)]
    public void Missing_the_goal_at_either_limit_loses_once(float time, LoseReason reason)
    {
        // Nobody is served in either case. With a time of 0 there is no clock to run out and the
        // customers are used up; with 20 seconds the time ends first.
        Open(level => (level.Coins, level.Time, level.CustomersWaitTime) = (5, time, 5));

        DeclineOffer();
        Clock.Scale = 1;
        // The loss is already settled here, so quitting and checking again must not add a second
        // ending.
        Manager.OnQuitGame();
        Manager.CheckEndGame();
        Game.Play(30);

        Assert.Equal(reason, Game.Hub.LoseReason);
        Assert.Equal(["lose"], Endings);
    }

    [Fact]
    public void A_timed_level_runs_its_full_time_and_lets_nobody_in_at_the_end()
    {
        Open(level => (level.Coins, level.Time) = (5, 30));
        var (leftAtLastArrival, wasFull) = (0f, 0);
        var robot = new RobotPlayer(Game, Pace.ForVariant(0));

        // The condition never stops the robot. It runs along to note the time left whenever the
        // queue has grown, so the last note belongs to the last arrival.
        robot.PlayUntil(() =>
        {
            leftAtLastArrival = Manager.CustomerQueue.Count > wasFull ? Manager.CurrentTime : leftAtLastArrival;
            wasFull = Manager.CustomerQueue.Count;
            return false;
        });
        Game.Play(1);

        // Time counts down, so the lower bound keeps arrivals out of the closing period, with half
        // a second of tolerance, and the upper one demands that somebody still came in the second
        // half of the 30 seconds.
        Assert.InRange(leftAtLastArrival, Game.Hub.GameSettings.CloseRestaurantTime - 0.5f, 15);
        Assert.Equal(0, Manager.CurrentTime);
        Assert.Equal(["win"], Endings);
    }

    [Fact]
    public void A_customer_still_walking_in_turns_back_when_time_is_up()
    {
        // At this speed a customer can't reach the counter within 6 seconds, so the arrival event
        // must not fire before the offer opens.
        Open(level => (level.Coins, level.Time, level.CustomersMovementSpeed) = (5, 6, 1));
        var arrivals = 0;
        Customer.OnCustomerInit += _ => arrivals++;

        Game.PlayUntil(() => Manager.IsOfferOpen, 60);

        Assert.Equal(0, arrivals);
    }

    [Fact]
    public void A_timed_level_outlasts_its_customers()
    {
        // Tiny waits and a high speed bring every customer in and out within 50 seconds, while the
        // level still has time on its clock.
        Open(level => (level.Coins, level.Time, level.CustomersWaitTime, level.QueueTime, level.CustomersMovementSpeed) = (5, 60, 0.1f, 0.1f, 200));

        Game.PlayUntil(() => !Manager.HasCustomersToCome && Manager.CustomerQueue.Count == 0, 50);
        Game.Play(2);

        Assert.False(Manager.HasEnded || Manager.IsOfferOpen);
    }

    [Fact]
    public void A_refill_cut_short_does_not_block_the_next_one()
    {
        Open(level => level.Coins = 5);
        var timer = AwaitCustomers().CustomerTimer;
        // Two refills are started and disturbed, one by hiding the timer and one by setting it up
        // anew. Then half of the 40 seconds is removed, so if an earlier refill still counted as
        // running, the bar would stay near half instead of filling up.
        timer.RemoveTime(20);
        timer.ResetTimer(pauseTimer: false);
        timer.Hide();
        timer.ResetTimer(pauseTimer: false);
        timer.Show();
        timer.InitTimer(40);
        timer.RemoveTime(20);

        timer.ResetTimer(pauseTimer: false);
        Game.Play(2);

        Assert.InRange(timer.GetTimerPercent(), 0.95f, 1);
    }

    [Fact]
    public void A_second_chance_during_a_refill_leaves_one_count_on_the_bar()
    {
        Open(level => level.Coins = 5);
        var timer = AwaitCustomers().CustomerTimer;
        timer.RemoveTime(20);
        timer.ResetTimer(pauseTimer: false);
        // Two steps leave the first refill under way when the next call comes.
        Game.Step(2);
        timer.ResetTimer(pauseTimer: false);

        HubFixture.Raise(typeof(SecondChancePanel), nameof(SecondChancePanel.OnUseSecondChance));
        Game.PlayUntil(() => timer.GetTimerPercent() == 1);
        Game.Play(10);

        // Ten seconds cost a quarter of the bar, which is one count over 40 seconds. Two counts
        // running together would bring it down to about a half.
        Assert.InRange(timer.GetTimerPercent(), 0.74f, 0.76f);
        // The second call logs no reset of its own, as one is running. The second chance starts a
        // new one, and only that one finishes.
        Assert.Equal(
            [
                "Customer Timer resetTime: ", "Customer Timer Reset", "Customer Timer resetTime: Reset",
                "Customer Timer OnUseSecondChance", "Customer Timer resetTime: ", "Customer Timer Reset", "Customer Timer Reset Finish",
            ],
            Game.Lines.Select(line => line.Text).Where(text => text.StartsWith("Customer Timer", StringComparison.Ordinal)));
    }
}
