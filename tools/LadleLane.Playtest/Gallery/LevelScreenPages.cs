/*
 * Builds the gallery pages of a running level: its top bar, pause panel, offers, warnings, and
 * winning and losing. A page pairs a name with an action that drives a headless game to the moment
 * to be shown. The helpers Pause, Warn, Offer and Lose hold the shared routes: they prepare the
 * player, start a short level, then press buttons or wait. Two more pages for each event type are
 * generated from the enum, so a new event type gets its pages without an edit here.
 */
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Level;
using LadleLane.Game.Player;
using LadleLane.Playtest.Driver;

namespace LadleLane.Playtest.Gallery;

public sealed class LevelScreenPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("level-top-bar", game =>
        {
            game.Player.Inventory.AddCakes(3);
            game.Player.Inventory.AddPowerup(POWERUPS.FREEZE, 1);
            game.StartShortLevel(level =>
            {
                (level.Time, level.Coins, level.Dishes, level.NoBurn, level.CustomersWaitTime) = (45, 0, 12, true, 30);
                game.JoinEvent(GAME_EVENT.DRINK);
            });
            game.Play(4);
            // Writes to the level's interface directly, so it can only come after StartShortLevel
            // has brought that interface up.
            GameInterface.Instance!.DishText(7);
        }),
        new("level-pause", game => Pause(game)),
        new("level-leave", game => Pause(game, "Home")),
        new("level-offer-time", game => Offer(game, level => level.Time = 2)),
        new("level-offer-pack", game =>
        {
            game.Player.Inventory.SetGems(12);
            // The largest possible count asks for the whole stock, whatever number the player
            // holds.
            game.Player.Inventory.RemovePowerup(POWERUPS.CUSTOMERS, uint.MaxValue);
            Offer(game, _ => game.Player.Progress.CurrentLevelData.Attempts = 2);
        }),
        new("level-offer-chef", game => Offer(game, _ => LoseTwice(game))),
        new("level-offer-second-chance", game => Offer(game, level => level.CustomersCantGo = true)),
        new("level-warning-streak", game => Warn(game, eventType: null)),
        new("level-warning-truck", game => Warn(game, EVENT_TYPE.FOODTRUCK)),
        new("level-win", game => game.StartShortLevel(level => level.TicketLevel = true).OnDebugGameWin()) { SettleSeconds = 4.4f },
        new("level-lose", game => Lose(game)),
        new("level-retry", game => Lose(game, "LosePanel/Retry")),
        new("level-retry-suggestion", game => Lose(game, "LosePanel/Retry", "RetryPanel/Play")),
        .. Enum.GetValues<EVENT_TYPE>().SelectMany(EventPages),
    ];

    private static IEnumerable<GalleryPage> EventPages(EVENT_TYPE type)
    {
        // The name is lower-cased without regard to the machine's language, so page names stay the
        // same everywhere: FOODTRUCK gives level-win-foodtruck, and an underscore would become a
        // hyphen.
        var name = type.ToString().ToLowerInvariant().Replace('_', '-');
        yield return new($"level-win-{name}", game => game.StartShortLevel(eventType: type).OnDebugGameWin()) { SettleSeconds = 3.2f };
        yield return new($"level-lose-{name}", game => game.StartShortLevel(eventType: type).LoseGame());
    }

    /// <summary>
    /// Without a name in then, the press goes to PausePanel/MULTIPLY_COINS, the boost stocked in
    /// the first step; with "Home" it goes to PausePanel/Home. The path uses the enum member's own
    /// name, so renaming the member also changes which button is looked for.
    /// </summary>
    private static void Pause(HeadlessGame game, string? then = null)
    {
        game.Player.Inventory.AddPowerup(POWERUPS.MULTIPLY_COINS, 3);
        game.StartShortLevel(level => level.NoGarbage = true).CurrentCoins = 36;
        game.Press("Pause");
        game.Press($"PausePanel/{then ?? nameof(POWERUPS.MULTIPLY_COINS)}");
    }

    /// <summary>
    /// Joins the streak event while the level is being set up, then tries to leave through the
    /// pause panel. A null event type starts a level that belongs to no event.
    /// </summary>
    private static void Warn(HeadlessGame game, EVENT_TYPE? eventType)
    {
        game.StartShortLevel(_ => game.JoinEvent(GAME_EVENT.STREAK), eventType);
        game.Press("Pause");
        game.Press("PausePanel/Home");
    }

    /// <summary>
    /// The change is handed to StartShortLevel, so it acts as the level is set up and after
    /// SkipFirstLosses has run.
    /// </summary>
    private static void Offer(HeadlessGame game, Action<LevelDifficultySO> change)
    {
        game.Player.SkipFirstLosses();
        game.StartShortLevel(change).CurrentCoins = 86;
        // The displayed amount is set along with the manager's, so that both say 86.
        GameInterface.Instance!.CoinsText(86);
        game.WaitForOffer();
    }

    /// <summary>
    /// Presses follow the loss in the order given, and none leaves the lose panel in view.
    /// RetryPanel/Play must come after LosePanel/Retry, because each press acts on what the one
    /// before it opened.
    /// </summary>
    private static void Lose(HeadlessGame game, params string[] presses)
    {
        var manager = game.StartShortLevel(level => level.NoBurn = true);
        manager.CurrentCoins = 86;
        LoseTwice(game);
        manager.LoseGame();
        foreach (var name in presses)
            game.Press(name);
    }

    /// <summary>
    /// Reports losses straight to the hub without ending a level, which is why an offer page can
    /// also call it during level setup.
    /// </summary>
    private static void LoseTwice(HeadlessGame game)
    {
        game.Hub.OnGameLost();
        game.Hub.OnGameLost();
    }
}
