/*
 * Gives the map tests a game on generated levels and the means to bring it to a known state.
 * WinLevels and BeginEvent prepare the save, Arrive then loads the map and puts a StandIn in every
 * slot of its window chain, and CloseChain closes those that appear and reports their order.
 * OpenRestaurant and OpenWindow read the running game each time, so they give the state of the
 * moment. xUnit makes a new instance for each test, so no game is shared.
 */
using LadleLane.Game.App;
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Map;
using LadleLane.Game.Map.Upgrades;
using LadleLane.Game.Player;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Map;

/// <summary>A player on the generated levels, where each starred level is one key.</summary>
public abstract class MapFixture : IDisposable
{
    protected HeadlessGame Game { get; } = HeadlessGame.Ready(new GameOptions { ChangeContent = content => GeneratedLevels.AddTo(content) });

    protected GameController Hub => Game.Hub;

    protected PlayerProgressData Progress => Game.Player.Progress;

    /// <summary>The index of the restaurant whose panel is open, or none.</summary>
    protected int? OpenRestaurant => Game.Active<RestaurantPanelController>() is null ? null : Progress.CurrentRestaurantIndex;

    protected ChainSlot? OpenWindow => Game.Active<StandIn>()?.Slot;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// One star for each of the first count levels, which makes count keys.
    /// </summary>
    protected RestaurantData WinLevels(int count, int restaurant = 0, int world = 0) => Hub.SetStars(world, restaurant, Enumerable.Repeat(1, count));

    /// <summary>Comes to the first map as from a level. Every window of the chain is a stand-in, and only these are due.</summary>
    protected WorldMenuController Arrive(params ChainSlot[] due)
    {
        var before = Game.Stage.Scene;
        Game.SkipMapTutorials();
        SceneLoader.LoadSceneWorld(0, allowSave: true);
        Game.PlayUntil(() => Game.Stage.Scene != before && Game.Active<WorldInterface>() is not null);
        var map = Game.Active<WorldMenuController>()!;
        foreach (var slot in Enum.GetValues<ChainSlot>())
            map.WorldInterface.Node.Add(map.WorldInterface.AddToChain(slot, new StandIn(slot, due.Contains(slot))));
        Game.WaitForScene("World1");
        return map;
    }

    /// <summary>Closes the chain's windows as they come, and gives their order.</summary>
    protected List<ChainSlot> CloseChain()
    {
        var seen = new List<ChainSlot>();
        while (Game.Active<StandIn>() is { } window)
        {
            Assert.Null(OpenRestaurant);
            seen.Add(window.Slot);
            Game.Press("StandIn/Close");
            // Without this wait the loop could meet the closing window again and list it twice.
            Game.PlayUntil(() => !window.Node.IsActive);
        }

        return seen;
    }

    /// <summary>
    /// An event with one target of 30 points that ends three days after the hub's time. Points
    /// below 30 keep the reward out of the test.
    /// </summary>
    protected GameEvent BeginEvent(GAME_EVENT kind, int points)
    {
        Game.Player.SetEventFromPlayFab(new GameEvent(new SerializableGameEvent
        {
            Type = (int)kind,
            EndTime = new(Hub.GetTime().AddDays(3)),
            TargetPoints = [30],
            Rewards = [new SerializableGameEventReward { Gems = 5, Boosts = [0, 0, 0, 0, 0] }],
            GivenReward = [0],
            Current = points,
        }));
        return Game.Player.GameEvent;
    }

    /// <summary>
    /// Takes the place of a real window: it is due when the test says so, and its close button is
    /// what CloseChain presses.
    /// </summary>
    private sealed class StandIn : ChainedWindow, IEventWindowFlux
    {
        private readonly bool isDue;

        public StandIn(ChainSlot slot, bool isDue)
        {
            (Slot, this.isDue) = (slot, isDue);
            Ui.Window(null, this).WithCloser();
        }

        public ChainSlot Slot { get; }

        public override bool ShouldShow() => isDue;

        public override bool EndFlux() => Slot is ChainSlot.NewFoodTruck or ChainSlot.PiggyBank;

        public bool HasRewardOrCheckpoint() => isDue;
    }
}
