using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Tests.Fixtures;

/// <summary>A new player in the first restaurant, for tests of the rules that have no screen.</summary>
public abstract class RulesTest : IDisposable
{
    private readonly HubFixture game = new();

    protected RulesTest() => game.Enter();

    protected GameController Hub => game.Hub;

    protected NewPlayerData Player => game.Player;

    protected List<(LogLevel Level, string Text)> Lines => game.Lines;

    protected IEnumerable<string> Logged => game.Lines.Select(line => line.Text);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Wins the levels before this one once each, and recounts the keys as the map does.</summary>
    protected void Reach(int restaurant, int level)
    {
        game.SetStars(world: 0, restaurant, [.. Enumerable.Repeat(1, level), 0]);
        Player.Progress.UpdateKeysInWorld(Hub.CurrentWorld.Restaurants);
    }

    /// <summary>Replaces the player with what was last saved; whatever raised no save is lost.</summary>
    protected void Reload() => Hub.DataManager.LocalLoad();

    protected void Pass(TimeSpan span) => game.Time.Advance(span);

    protected void SetLocalTime(DateTime local, int hoursAheadOfUtc)
    {
        game.Time.SetZone(hoursAheadOfUtc);
        game.Time.UtcNow = local.AddHours(-hoursAheadOfUtc);
    }

    protected LevelDifficultySO EventVariant(EVENT_TYPE type, bool plate = false, bool rewarded = false)
    {
        var restaurant = Hub.WorldSettings[0].Restaurants[0];
        return new()
        {
            MaxPlates = [.. restaurant.GetAllPlateTypes().Select(_ => 1)],
            EventLevel = new()
            {
                Type = type,
                Restaurant = restaurant,
                PlateLevel = plate,
                Reward = rewarded ? new() { Gems = 5 } : null,
                IngredientLevels = [.. restaurant.GetAllIngredients().Select(_ => 1)],
                ToolLevels = [.. restaurant.GetAllTools().Select(_ => 1)],
            },
        };
    }
}
