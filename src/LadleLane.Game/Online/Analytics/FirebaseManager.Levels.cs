/*
 * Reports how a level ended, along with finished live events and the welcome-back claim. A win or
 * a loss enters LogResult, which needs a running game and then branches on whether the current
 * level belongs to a live event. Both branches join the boosts in force to the level's own details
 * and pass them to Send. They read live game and player state, so they have to be called before
 * that state is moved on or cleared.
 */
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Events.Truck;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Player;
using LadleLane.Services.Analytics;

namespace LadleLane.Game.Online.Analytics;

// Level results, live events and the player's return.
public sealed partial class FirebaseManager
{
    /// <summary>Comes before a normal level is recorded as passed.</summary>
    public void LogGameWin() => LogResult("LevelComplete", won: true);

    /// <summary>Comes before the boosts in force are cleared.</summary>
    public void LogGameLost() => LogResult("Attempt", won: false);

    public void LogShowDoubleCoinsSeen()
    {
        // Send checks the status too, but only after its arguments are built. The check here keeps
        // the level from being read for nothing.
        if (IsReady)
            Send("ShowDoubleCoinsSeen", LevelPosition.Current.UpToDifficulty);
    }

    /// <summary>
    /// Runs when the event's reward is given, and sends nothing unless the event is also complete
    /// at that moment.
    /// </summary>
    public void LogEventCompleted(bool saveCloud)
    {
        if (!IsReady || !Player.GameEvent.IsEventCompleted())
            return;

        var goal = Player.GameEvent.Type switch
        {
            GAME_EVENT.PLATE => "Dishes",
            GAME_EVENT.DRINK => "Drinks",
            GAME_EVENT.CUSTOMERS => "Clients",
            GAME_EVENT.STREAK => "Streak",
            _ => null,
        };
        // A type without a name above sends nothing. DRINK, for example, gives
        // "EventCompletedDrinks".
        if (goal is not null)
            Send($"EventCompleted{goal}");
    }

    /// <summary>Sent whatever the status.</summary>
    public void LogClaimWelcomeBack(int type, int days) => Analytics.LogEvent("ClaimWelcomeBack", new("Type", type), new("Days", days));

    private void LogResult(string name, bool won)
    {
        if (!IsReady || GameManager.Instance is not { } game)
            return;
        if (Hub.CurrentLevel.EventLevel is { } eventLevel)
            LogEventLevelResult(name, won, game, eventLevel);
        else
            LogNormalLevelResult(name, won, game);
    }

    private void LogNormalLevelResult(string name, bool won, GameManager game)
    {
        var level = LevelPosition.Current;
        // A loss gets an empty array, which adds no parameter at all rather than a zero.
        EventParameter[] earnings = won ? [new("EarnedCoins", game.CurrentCoins)] : [];
        Send(name,
        [
            .. Boosts(game), new("Attempts", level.Record.Attempts), .. earnings, new("AccumulatedCoins", Player.Inventory.Coins),
            .. level.UpToDifficulty, new("AnotherChance", game.ExtraChance),
        ]);
        // The position is (0, 0, 0) by index, sent above as world 1, restaurant 1, level 1. The
        // test relies on the record not yet showing this win, so reporting after the level is
        // recorded could lose the step.
        if (won && level is (0, 0, 0) && level.Record.LevelDifficulty == LEVEL_DIFFICULTY.UNLOCKED)
            Send("Step01");
    }

    /// <summary>
    /// The event's kind is added to the result's name, so a win in the food truck is
    /// "LevelCompleteFoodtruck". Its index counts from 0 and is sent plus 1.
    /// </summary>
    private void LogEventLevelResult(string name, bool won, GameManager game, EventLevel level)
    {
        var (kind, index) = level.Type switch
        {
            EVENT_TYPE.FOODTRUCK => ("Foodtruck", Player.FoodTruckData.TrueCurrentLevel),
            EVENT_TYPE.FOOD_FESTIVAL => ("Foodfestival", Player.FoodFestivalData.GetLevelIndex(Hub.CurrentLevel)),
            EVENT_TYPE.SEASONAL => ("Christmas", Player.SeasonalEventData.TrueCurrentLevel),
            _ => (null, 0),
        };
        // Other event types have no name here and are not reported, not even as normal levels.
        if (kind is null)
            return;

        EventParameter[] attempts = won && level.Type == EVENT_TYPE.SEASONAL ? [AttemptsOn(Player.SeasonalEventData)] : [];
        Send(name + kind,
            [.. Boosts(game), .. attempts, new("World", level.Restaurant.SceneName), new("AnotherChance", game.ExtraChance), new("Level", index + 1)]);
    }

    /// <summary>
    /// A level with no entry in the list reads as 0 and is sent as 1; a stored 2 is sent as 3.
    /// </summary>
    private static EventParameter AttemptsOn(FoodTruckData run) => new("Attempts", run.Attempts.ElementAtOrDefault(run.CurrentLevel) + 1);

    /// <summary>
    /// The values have two owners, the running game and the hub's block flags, and both must still
    /// hold this level's boosts when it is called.
    /// </summary>
    private static EventParameter[] Boosts(GameManager game) =>
    [
        new("ThirtySeconds", game.ThirtySeconds),
        new("TenSeconds", game.TenSeconds),
        new("DoubleCoins", Hub.BlockMultiplieCost),
        new("ThreeClients", game.ThreeClients),
        new("OneClient", game.OneClient),
        new("NoBurn", Hub.BlockNoBurn),
        new("Cocktail", game.Cocktails),
        new("Freeze", game.Freeze),
        new("Instacook", Hub.BlockInstantCook),
    ];
}
