/*
 * Checks the rules of an objective event on the player's data, without its window. Record builds a
 * valid event record, and Begin unlocks events and hands it to the player; the tests then act
 * through Play and read the event back. CheckSubscribe decides whether the coming level counts, so
 * it is called before the plays. Points gather in Count during a level and a win adds them to
 * Current, while a streak goes up by one on a win and back to 0 on a loss.
 */
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Player;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Events;

public sealed class GameEventTests : RulesTest
{
    /// <summary>
    /// Read from the player on each use, so that it follows a reload or a newly set event.
    /// </summary>
    private GameEvent Event => Player.GameEvent;

    [Theory]
    [InlineData(GAME_EVENT.PLATE, 3)]
    [InlineData(GAME_EVENT.DRINK, 2)]
    [InlineData(GAME_EVENT.CUSTOMERS, 1)]
    public void A_win_commits_the_points_of_its_kind_and_a_loss_drops_them(GAME_EVENT kind, int points)
    {
        Begin(Record(kind));

        // The loss comes first: if its points were kept, the plate case would end on 6 instead of
        // 3.
        foreach (var end in new Action[] { Play.Lose, Play.Win })
        {
            Event.CheckSubscribe(eventLevel: false);
            Play.Sell(PlateType.Burger, 3);
            Play.SellDrinks(2);
            Play.Serve(customer: 0);
            end();
        }

        Assert.Equal((points, points, 0), (Event.Current, Event.Count, Event.DiffBetweenCurrentAndCount()));
    }

    [Fact]
    public void Counting_stops_at_the_goal_and_rewards_are_paid_in_order()
    {
        Begin(Record(GAME_EVENT.PLATE, current: 28));
        Event.CheckSubscribe(eventLevel: true);
        Play.Sell(PlateType.Burger, 5);
        Play.Win();
        // The last target is 30, so of the 5 plates sold from 28 only 2 count.
        Assert.Equal((30, 2), (Event.Current, Event.Count));

        for (var reward = 0; reward < 3; reward++)
        {
            Assert.False(Event.IsEventCompleted());
            Assert.Equal(reward, Event.GetNextAvailableReward());
            Event.GiveReward(reward);
        }

        Reload();
        Assert.True(Event.IsEventCompleted());
        // Three rewards of 5 gems, 2 cakes and 1 boost each. They are read after the reload, so
        // this also shows that they were saved.
        Assert.Equal((15, 6, 3), (Player.Inventory.Gems, (int)Player.Inventory.Cakes, (int)Player.Inventory.GetPowerup(POWERUPS.NO_BURN)));
    }

    [Fact]
    public void A_streak_counts_only_on_the_next_key_level_and_breaks_on_a_loss()
    {
        Begin(Record(GAME_EVENT.STREAK, current: 2));
        Player.Progress.SetNextKeyInRestaurant(0, 0, 7);
        Assert.False(Starts(level: 6, eventLevel: false));
        Assert.False(Starts(level: 7, eventLevel: true));
        Assert.True(Starts(level: 7, eventLevel: false));

        // The last Starts call left the event subscribed. The second loss shows that a broken
        // streak stays at 0.
        Play.Lose();
        Play.Lose();
        Assert.Equal((0, true), (Event.Current, Event.JustLost));
        Play.Win();
        Assert.Equal((1, false), (Event.Current, Event.JustLost));

        bool Starts(int level, bool eventLevel)
        {
            Player.Progress.SetCurrentLevelIndex(level);
            Event.CheckSubscribe(eventLevel);
            return Event.Subscribed;
        }
    }

    /// <summary>
    /// A bar parts the expected lines. One burger takes plates from 3 to 4 but adds 0 to drinks,
    /// and a lost streak falls from 3 to 0.
    /// </summary>
    [Theory]
    [InlineData(GAME_EVENT.PLATE, 3, true, "AddToCount: 0|AddToCount: 1|OnGameWin: 3|OnGameWin: 4")]
    [InlineData(GAME_EVENT.DRINK, 3, false, "AddToCount: 0|AddToCount: 0|OnGameLose: 3")]
    [InlineData(GAME_EVENT.STREAK, 3, true, "JustWon: False|OnStreakGameWin: 4")]
    [InlineData(GAME_EVENT.STREAK, 3, false, "OnStreakGameLose: 3|JustLost: True|OnStreakGameLose: 0")]
    public void The_end_of_a_level_logs_the_points_before_and_after(GAME_EVENT kind, int current, bool won, string lines)
    {
        Begin(Record(kind, current));
        Player.Progress.SetNextKeyInRestaurant(0, 0, 7);
        Player.Progress.SetCurrentLevelIndex(7);
        Event.CheckSubscribe(eventLevel: false);
        // Counted after the setup, so that lines logged while the event began are left out.
        var before = Logged.Count();
        Play.Sell(PlateType.Burger, 1);
        if (won)
            Play.Win();
        else
            Play.Lose();

        Assert.Equal(lines.Split('|').Select(line => $"GAMEEVENT {line}"), Logged.Skip(before).Where(text => text.StartsWith("GAMEEVENT ")));
    }

    [Fact]
    public void A_streak_pays_its_best_reward_once()
    {
        Begin(Record(GAME_EVENT.STREAK, current: 20));
        // With 20 points the targets 10 and 20 are both reached, and a streak offers only the
        // higher, index 1. Paying it completes the event, though 30 is not reached.
        Assert.Equal(1, Event.GetNextAvailableReward());
        Event.GiveReward(1);
        Assert.True(Event.IsEventCompleted());
    }

    [Fact]
    public void Nothing_counts_before_the_unlock_or_after_the_end()
    {
        // Set directly, since Begin would first reach the level that unlocks events.
        Player.SetEventFromPlayFab(new GameEvent(Record(GAME_EVENT.PLATE)));
        Assert.Equal(GameEventLevel.Nowhere, Event.GetGameEventLevel());
        Reach(restaurant: 0, level: 7);
        Assert.Equal(GameEventLevel.Everywhere, Event.GetGameEventLevel());
        // Record ends the event after three days, so four go past it.
        Pass(TimeSpan.FromDays(4));
        Assert.Equal(GameEventLevel.Nowhere, Event.GetGameEventLevel());
    }

    [Fact]
    public void The_same_event_with_more_targets_keeps_points_and_claims()
    {
        Begin(Record(GAME_EVENT.PLATE, current: 25));
        Event.GiveReward(0);

        Player.SetEventFromPlayFab(new GameEvent(Record(GAME_EVENT.PLATE, targets: 4)));

        Assert.Equal([true, false, false, false], Event.GivenReward);
        // The new record carries 0 points, but the 25 stay, so the target of 20 is due next.
        Assert.Equal((25, 1), (Event.Current, Event.GetNextAvailableReward()));
    }

    [Fact]
    public void A_record_that_does_not_add_up_is_no_event()
    {
        Action<SerializableGameEvent>[] flaws =
        [
            record => record.Type = 4,
            record => record.EndTime = null,
            record => record.GivenReward = [0],
            record => record.TargetPoints = [1, 2, 3, 4],
            record => record.Rewards![1] = null!,
        ];
        Assert.All(flaws, flaw =>
        {
            // A fresh record for each flaw, so that none is rejected because of an earlier one.
            var record = Record(GAME_EVENT.PLATE);
            flaw(record);
            Assert.Equal(GAME_EVENT.NONE, new GameEvent(record).Type);
        });
    }

    /// <summary>
    /// Targets are 10, 20, 30 and so on, with none claimed. Repeat puts one shared reward object in
    /// all the places, so a test should replace an entry rather than change its fields.
    /// </summary>
    private SerializableGameEvent Record(GAME_EVENT kind, int current = 0, int targets = 3) => new()
    {
        Type = (int)kind,
        EndTime = new(Hub.GetTime().AddDays(3)),
        TargetPoints = [.. Enumerable.Range(1, targets).Select(target => target * 10)],
        Rewards = [.. Enumerable.Repeat(new SerializableGameEventReward { Gems = 5, Cakes = 2, Boosts = [0, 0, 0, 0, 1] }, targets)],
        GivenReward = new int[targets],
        Current = current,
    };

    private void Begin(SerializableGameEvent record)
    {
        Reach(restaurant: 0, level: 7);
        Player.SetEventFromPlayFab(new GameEvent(record));
    }
}
