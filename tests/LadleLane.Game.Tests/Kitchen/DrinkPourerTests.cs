/*
 * Checks the path and the timing of the teapot on a sketched kitchen, where positions are simple
 * enough to state exactly. Both tests lay the plan, open a level that orders only tea, wait until
 * a sale is possible, note where the pot rests, press the glass, and compare positions as time
 * passes.
 */
using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Drinks;
using LadleLane.Playtest.Robot;

namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The garden's tea, whose pot travels to each glass that refills, on a sketched counter.</summary>
public sealed class DrinkPourerTests : IDisposable
{
    private const int Garden = 10;
    /// <summary>
    /// The zone's index, which is also the place of the 1 in the plate limits [0, 0, 0, 1].
    /// </summary>
    private const int Tea = 3;

    // The sketch holds the spout this far above the glass.
    private static readonly Vector2 SpoutAbove = new(0, 60);

    private readonly HeadlessGame game = SketchedKitchen.Open();

    public DrinkPourerTests() => game.Player.FirstTimeBurn = game.Player.FirstTimeGarbage = true;

    private static GameManager Manager => GameManager.Instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("MoveDrink", false)]
    [InlineData("MoveAliceTeaPot", false)]
    [InlineData("MoveAliceTeaPot", true)]
    public void The_pot_pours_over_the_glass_that_refills_and_goes_back(string kind, bool isInstant)
    {
        // The kind has to be in the plan before the level opens and builds the pourer.
        SketchedKitchen.Lay(game, Garden, plan => plan.Zone(Tea)["pourer"]!["kind"] = kind);
        game.Hub.EnableInstantCook = isInstant;
        game.OpenSketchedLevel(new LevelSetup(Garden, 2), [0, 0, 0, 1]);
        var glass = (Drink)Manager.Zones[Tea].Plates[0];
        var pot = game.Active<MoveDrink>()!.Node.Children[0];
        // A press sells only a full glass to a ready customer, and without a sale nothing refills.
        game.PlayUntil(() => glass.Enable && Manager.CustomerQueue.Any(customer => customer.CustomerReady), 30);
        game.Play(1);
        var rest = pot.Position;

        game.Press(glass);
        // An ordinary glass must be empty right after the press; an instant one may already be
        // full again.
        Assert.False(glass.Enable && !isInstant);
        game.Play(0.6f);

        // With an instant refill the pot's place at this moment is left unchecked.
        if (!isInstant)
            Assert.Equal(glass.Node.Position + SpoutAbove, pot.Position);
        game.Play(2);
        Assert.Equal((rest, 0f), (pot.Position, pot.Pose.Rotation));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(0.25f, 3f)]
    public void The_pot_takes_its_own_time_to_travel_and_to_pour(float fadeTime, float speed)
    {
        SketchedKitchen.Lay(game, Garden);
        game.OpenSketchedLevel(new LevelSetup(Garden, 2), [0, 0, 0, 1]);
        var glass = (Drink)Manager.Zones[Tea].Plates[0];
        var pourer = game.Active<MoveDrink>()!;
        (pourer.FadeTime, pourer.Speed) = (fadeTime, speed);
        var pot = pourer.Node.Children[0];
        game.PlayUntil(() => glass.Enable && Manager.CustomerQueue.Any(customer => customer.CustomerReady), 30);
        game.Play(1);
        var rest = pot.Position;

        game.Press(glass);
        // The extra 0.05 seconds lets the last frame of the journey pass.
        game.Play(fadeTime + 0.05f);
        Assert.Equal(glass.Node.Position + SpoutAbove, pot.Position);

        // It pours for as long as the glass had left to fill when it arrived, and then goes back.
        var pouring = speed * (1 - glass.RefillTimer.Lerp);
        // Speed acts as the seconds for a whole glass: at 3, with 0.2 already filled, 2.4 seconds
        // remain, so the pot must still be there after 2.3.
        game.Play(pouring - 0.1f);
        Assert.Equal(glass.Node.Position + SpoutAbove, pot.Position);
        game.Play(0.1f + fadeTime + 0.05f);
        Assert.Equal(rest, pot.Position);
    }
}
