/*
 * Checks that presses are answered by sound, by recording the clips the stage plays and looking at
 * the record after a press. One long test walks a level through cooking, serving, the help
 * buttons, pausing and binning. Its steps depend on each other: a press is expected to be heard or
 * silent because of the state the earlier ones left.
 */
using LadleLane.Game.Player;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>A press that does something is heard in the frame of the press; one that does nothing stays quiet.</summary>
public sealed class PressResponseTests : DinerRig
{
    private readonly List<string> heard = [];

    public PressResponseTests() => Game.Stage.Audio.Played += (_, clip) => heard.Add(clip);

    [Fact]
    public void The_kitchen_and_the_level_screen_answer_each_press_at_once()
    {
        UnlockHelp();
        Open(level => (level.Coins, level.Time, level.CustomersWaitTime) = (5, 90, 20));

        // The pan is still empty, so this is the silent case; after the eggs go in, the same press
        // is heard.
        AssertAnswered(Pan, false);
        AssertAnswered(Eggs, true);
        AssertAnswered(Pan, true);
        Game.PlayUntil(() => Pan.Cooked);
        AssertAnswered(Pan, true);
        AwaitCustomers();
        Game.PlayUntil(() => Manager.AreCustomerReady(), 30);
        AssertAnswered(Plate, true);
        AssertAnswered(Screen.CakeButton, true);
        AssertAnswered(Screen.FreezeButton, true);
        AssertAnswered(Screen.PauseButton, true);
        AssertAnswered(Game.FindAll("PausePanel/Resume").Single(), true);

        BurnAnEgg();
        AssertAnswered(Pan, true);
        AssertAnswered(Pan, true);
        Assert.False(Pan.Enable);
    }

    private void AssertAnswered(IElement element, bool isHeard)
    {
        // Cleared first, so that sounds from earlier steps or from waiting cannot count as an
        // answer.
        heard.Clear();
        Game.Press(element);
        // The comparison with 0 binds tighter than ==, so this reads isHeard == (heard.Count > 0);
        // the message lists the clips heard.
        Assert.True(isHeard == heard.Count > 0, $"{element.Node.Path}: {string.Join(", ", heard)}");
    }

    private void AssertAnswered(Node node, bool isHeard) => AssertAnswered(node.Get<Button>() ?? (IElement)node.Components.First(), isHeard);

    private void UnlockHelp()
    {
        Game.Player.Inventory.AddCakes(1);
        Game.Player.Inventory.AddPowerup(POWERUPS.FREEZE, 1);
        var (cake, freeze) = (Game.Hub.GameSettings.PieceOfCakeSO, Game.Hub.Content.PowerUpPrices[POWERUPS.FREEZE]);
        (cake.UnlockWorld, cake.UnlockRestaurant, cake.UnlockLevel) = (0, 0, 0);
        (freeze.UnlockWorld, freeze.UnlockRestaurant, freeze.UnlockLevelInRestaurant) = (0, 0, 0);
    }
}
