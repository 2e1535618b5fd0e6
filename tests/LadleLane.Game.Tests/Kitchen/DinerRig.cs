/*
 * Gives kitchen tests a ready headless game, shortcuts to the parts of the first zone, and the
 * steps they share, such as frying, burning, binning and waiting. A test calls Open, or opens
 * another level itself, before it touches Manager, Screen or anything reached through them.
 * Endings gathers each win or loss in the order announced.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Cookers;
using LadleLane.Game.Kitchen.Customers;
using LadleLane.Game.Kitchen.Plates;
using LadleLane.Game.Kitchen.Tutorial;
using LadleLane.Game.Level;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The first kitchen, on a short level of plain eggs, for a player who has had all the one-off lessons.</summary>
public abstract class DinerRig : IDisposable
{
    protected DinerRig()
    {
        var player = Game.Player;
        // With these marked as seen, the one-off lessons do not interrupt a test.
        player.FirstTimeBurn = player.FirstTimeGarbage = player.FirstLoseTime = player.FirstLoseSecondChance = true;
        GameManager.OnGameWin += () => Endings.Add("win");
        GameManager.OnGameLose += () => Endings.Add("lose");
    }

    protected HeadlessGame Game { get; } = HeadlessGame.Ready();
    protected List<string> Endings { get; } = [];

    /// <summary>
    /// Looked up anew at each use, so these shortcuts follow whichever level is open.
    /// </summary>
    protected static GameManager Manager => GameManager.Instance!;
    protected static GameInterface Screen => GameInterface.Instance!;
    protected static TutorialRestaurant Chef => Screen.TutorialRestaurant;
    protected static IElement Eggs => Manager.Zones[0].CookerButtons[0];
    protected static Cooker Pan => Manager.Zones[0].CookerZones[0].Cookers[0];
    protected static Plate Plate => Manager.Zones[0].Plates[0];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Three customers who each want an egg, and no goal until the test sets one.</summary>
    protected void Open(Action<LevelDifficultySO>? change = null) => Game.OpenLevel(new LevelSetup(1, 0, 1), level =>
    {
        (level.Dishes, level.NumberCustomers, level.LevelDish, level.LevelCoins, level.MaxPlates) = (0, 3, 3, 15, [1, 0]);
        (level.OnePlate, level.MaxConcurrentCustomers, level.QueueTime, level.CustomersWaitTime) = (1, 3, 1, 40);
        // Runs last, so a test can override any of the values above.
        change?.Invoke(level);
    });

    protected LevelResult LetRobotPlay() => new RobotPlayer(Game, Pace.ForVariant(0)).Play();

    /// <summary>
    /// Of the customers who are ready, returns the one with the lowest CustomerPercentage. With a
    /// count of at least 1 there is always one to return.
    /// </summary>
    protected Customer AwaitCustomers(int count = 1)
    {
        Game.PlayUntil(() => Manager.CustomerQueue.Count(customer => customer.CustomerReady) >= count);
        return Manager.CustomerQueue.Where(customer => customer.CustomerReady).MinBy(customer => customer.CustomerPercentage())!;
    }

    /// <summary>
    /// Needs a free pan and an empty plate, or the egg has nowhere to go.
    /// </summary>
    protected void PlateAnEgg()
    {
        Game.Press(Eggs);
        Game.PlayUntil(() => Pan.Cooked);
        Game.Press(Pan);
    }

    protected void BurnAnEgg()
    {
        Game.Press(Eggs);
        Game.PlayUntil(() => Pan.Overcooked);
        Game.Step(2);
    }

    /// <summary>
    /// No time is played between the two presses, so that they count as a double press, which bins
    /// what the element holds.
    /// </summary>
    protected void PressTwice(IElement element)
    {
        Game.Press(element);
        Game.Press(element);
        Game.Step(2);
    }

    /// <summary>Checks what the chef is saying, and presses on.</summary>
    protected void Acknowledge(string key)
    {
        Game.PlayUntil(() => Chef.IsWaitingForTap, 60);
        Assert.Equal(Localization.GetString(key), Chef.ChefBubble.Text);
        Game.PressAt(new Vector2(0, 380));
        Game.Step(3);
    }

    /// <summary>
    /// Closing the offer does not end the level at once, so this waits until it has.
    /// </summary>
    protected void DeclineOffer()
    {
        Game.PlayUntil(() => Manager.IsOfferOpen, 120);
        Game.Play(1);
        Game.Press("Close");
        Game.PlayUntil(() => Manager.HasEnded);
    }
}
