/*
 * Builds pages that stop a level at a chosen moment. Moment lets a robot play until a condition
 * holds, Idle leaves the kitchen unattended until one does, and Boost stocks the boosts, waits and
 * presses one. The conditions are functions that read the running level through Manager and Chef,
 * so they can only be called once OpenLevel has run.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Tutorial;
using LadleLane.Game.Level;
using LadleLane.Game.Player;
using LadleLane.Playtest.Robot;

namespace LadleLane.Playtest.Gallery;

/// <summary>Moments of a level in the diner, reached by letting the robot play.</summary>
public sealed class LevelInPlayPages : IGalleryPages
{
    /// <summary>
    /// The busy level that several pages share; a page that needs another level copies it using
    /// with.
    /// </summary>
    private static readonly LevelSetup Rush = new(1, 14, 2);

    public IEnumerable<GalleryPage> Pages =>
    [
        Moment("play-rush", Rush, game => Manager.CustomerQueue.Count(each => each.CustomerReady) == 3 && game.Sees("CustomerTips"), 0.2f),
        new("play-coins", game =>
        {
            // Every place's coins at once, on the counter and behind the machines that stand in front of it.
            game.OpenLevel(Rush with { Upgrades = Upgrades.All(game.Restaurant(1)) });
            // The level gets a second to set itself up before its coin displays are shown by hand,
            // without any customer having paid.
            game.Play(1);
            foreach (var tips in GameInterface.Instance!.CustomerCoinsInstances)
                tips.Show();
        }) { SettleSeconds = 0.5f },
        Moment("play-likes", Rush with { Level = 11 }, _ => Manager.CustomerQueue.Count(each => each.CustomerReady) >= 2, 0.5f),
        Moment("play-combo", new LevelSetup(1, 8, 2), game => game.Active<ComboText>() is not null, 0.1f),
        Moment("play-last-customer", new LevelSetup(1, 2, 1), game => game.Active<LastCustomerBanner>() is not null, 3),
        Moment("lesson-order", new LevelSetup(1, 0), _ => Manager.CustomerQueue is [{ CustomerReady: true }], 0.6f),
        Moment("lesson-first-press", new LevelSetup(1, 0), _ => Chef.Hand.Node.IsShown, 0.4f),
        Moment("lesson-topping", new LevelSetup(1, 2), _ => Chef.Hand.Node.IsShown, 0.4f),
        Moment("lesson-combo", new LevelSetup(1, 8), _ => Chef.Hand.Node.IsShown && Chef.ChefBubble.Node.IsShown, 0.4f),
        Idle("lesson-first-burn", Rush, game => game.Press(Manager.Zones[0].CookerButtons[0]), () => Chef.IsAskingToBin),
        Idle("lesson-customer-left", new LevelSetup(1, 6, 2), _ => { }, () => Chef.IsExplaining),
        Idle("lesson-first-loss", new LevelSetup(1, 5, 1), _ => { }, () => Chef.IsExplaining),
        Idle("play-idle-hint", Rush, _ => { }, () => Manager.CustomerQueue.Any(each => each.CustomerPercentage() < 0.2f)),
        Boost("play-cake", screen => screen.CakePowerUp, 0.8f),
        Boost("play-freeze", screen => screen.FreezePowerUp, 0.5f),
    ];

    /// <summary>
    /// Looked up on every use and not stored, because each page plays in a game of its own.
    /// </summary>
    private static GameManager Manager => GameManager.Instance!;
    private static TutorialRestaurant Chef => GameInterface.Instance!.TutorialRestaurant;

    private static GalleryPage Moment(string name, LevelSetup setup, Func<HeadlessGame, bool> isThere, float settle) => new(name, game =>
    {
        // Variant 0 is played as it stands; any other gets all upgrades. These are restaurant 1's,
        // so a setup for another restaurant would need this changed.
        game.OpenLevel(setup.Variant == 0 ? setup : setup with { Upgrades = Upgrades.All(game.Restaurant(1)) });
        // The pace is 2 where the level has combos and 0.8 elsewhere.
        new RobotPlayer(game, new Pace(game.Hub.CurrentLevel.Combos > 0 ? 2 : 0.8f)).PlayUntil(() => isThere(game));
        // The robot also stops when the level ends, so the condition is tested again. It must
        // therefore still hold after play stops, and testing it must change nothing. The exception
        // becomes a problem line for this page, and the gallery goes on.
        if (!isThere(game))
            throw new PlaytestFailure($"The level ended before the moment for {name} came.");
    })
    { SettleSeconds = settle };

    private static GalleryPage Boost(string name, Func<GameInterface, PowerUpButton> pick, float settle) => new(name, game =>
    {
        // Both boosts are stocked before the level opens, so that the one method serves whichever
        // button pick returns.
        game.Player.Inventory.AddCakes(1);
        game.Player.Inventory.AddPowerup(POWERUPS.FREEZE, 1);
        game.OpenLevel(Rush);
        game.Play(20);

        // The diner comes before either boost unlocks.
        var boost = pick(GameInterface.Instance!);
        boost.Show();
        game.Press(boost.Button);
    })
    { SettleSeconds = settle };

    private static GalleryPage Idle(string name, LevelSetup setup, Action<HeadlessGame> act, Func<bool> isThere) => new(name, game =>
    {
        game.OpenLevel(setup);
        act(game);
        // Nobody cooks after act, so waiting alone has to bring the moment about, within a limit
        // of 120. For play-idle-hint that is a customer whose percentage has dropped below 0.2.
        game.PlayUntil(isThere, 120);
    });
}
