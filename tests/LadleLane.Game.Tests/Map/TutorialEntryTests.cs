/*
 * Enters World1 after a raised win while its tutorial runs: the gem feedback must still play, yet
 * the window chain stays at index 0 and input stays enabled.
 */
using LadleLane.Game.Map;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Map;

public sealed class TutorialEntryTests : MapFixture
{
    [Fact]
    public void A_tutorial_gets_the_levels_gains_flown_in_and_keeps_the_chain_away()
    {
        Hub.Enter();
        HubFixture.RaiseWin();
        Game.LoadScene("World1");
        var hub = Game.Active<WorldInterface>()!;
        Assert.True(hub.IsTutorialRunning);

        Game.PlayUntil(() => Game.Sees("GemsFeedback"), 2);

        Assert.Equal((0, true), (Hub.FluxIndex, Game.Stage.Input.IsEnabled));
    }
}
