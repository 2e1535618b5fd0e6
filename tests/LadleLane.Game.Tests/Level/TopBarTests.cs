/*
 * Plays short levels and checks what the bar, the combo panel and the event counter show. A test
 * sets the level's values in the callback of StartShortLevel, sells or serves through Play, then
 * compares texts found by node name or the pairs that OnCombo reported. The combo handlers are
 * attached before the level starts, so that the first sale is recorded too.
 */
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Level;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Level;

public sealed class TopBarTests : LevelScreenTest
{
    [Theory]
    [InlineData(90, "090")]
    [InlineData(0, "08")]
    public void It_shows_the_seconds_or_the_customers_that_are_left(float time, string left)
    {
        Game.StartShortLevel(level => (level.Time, level.NumberCustomers) = (time, 8));

        Assert.Equal([left], TextsOf("GameTopBar/Left"));
    }

    [Fact]
    public void Combos_pay_from_three_to_five_start_again_after_five_or_a_gap_and_move_a_combo_goal()
    {
        var combos = new List<(int, int)>();
        ComboPanel.OnCombo += (count, coins) => combos.Add((count, coins));
        Game.StartShortLevel(level => (level.Time, level.Coins, level.Combos) = (60, 0, 20));

        Play.Sell(PlateType.Burger, 7);
        Game.Play(2.1f);
        Play.Sell(PlateType.Burger, 1);

        // Seven quick sales count 1 to 5, then 1 and 2; the 2.1 seconds without a sale break the
        // chain, so the eighth counts 1 again.
        Assert.Equal([(1, 0), (2, 0), (3, 3), (4, 5), (5, 8), (1, 0), (2, 0), (1, 0)], combos);
        // The 16 is the sum of the coins paid above: 3 + 5 + 8.
        Assert.Equal(["16/20"], TextsOf("GameTopBar/Progress"));
    }

    [Fact]
    public void The_meter_shows_the_bare_count_and_pays_only_the_counts_its_limits_allow()
    {
        var combos = new List<(int, int)>();
        ComboPanel.OnCombo += (count, coins) => combos.Add((count, coins));
        Game.StartShortLevel(level => level.Time = 60);
        var meter = GameInterface.Instance!.TopBar.ComboHolder;
        (meter.ComboCoins, meter.MinCombo, meter.MaxCombo) = ([1, 2, 4, 6, 9], 2, 4);

        Play.Sell(PlateType.Burger, 4);
        Assert.Equal(["x4"], TextsOf("ComboPanel"));
        Play.Sell(PlateType.Burger, 2);

        // Coins are read at index count - 1 and both limits are inclusive: count 4 pays 6, while
        // count 5 pays 0 although the table holds 9 for it.
        Assert.Equal([(1, 0), (2, 2), (3, 4), (4, 6), (5, 0), (1, 0)], combos);
    }

    [Theory]
    [InlineData(GAME_EVENT.CUSTOMERS, "1")]
    [InlineData(GAME_EVENT.PLATE, "0")]
    [InlineData(GAME_EVENT.STREAK, "2")]
    public void A_served_customer_flies_only_into_the_tally_of_a_customer_event(GAME_EVENT kind, string tally)
    {
        Game.StartShortLevel(_ => Game.JoinEvent(kind));

        Play.Serve(customer: 0);

        Assert.Equal(kind == GAME_EVENT.CUSTOMERS, Game.Sees("EventCounter/Flying"));
        Game.Play(1);
        Assert.Equal([tally], TextsOf("EventCounter"));
    }
}
