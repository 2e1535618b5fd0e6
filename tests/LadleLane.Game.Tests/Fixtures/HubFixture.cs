using System.Reflection;
using LadleLane.Game.App;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Player;
using LadleLane.Playtest;

namespace LadleLane.Game.Tests.Fixtures;

/// <summary>
/// A stage with a hub on a temporary folder: on network time, with the save loaded and saving on.
/// The content is the real one, with generated levels in every restaurant. A logged fault fails the test.
/// </summary>
public sealed class HubFixture : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    private readonly Preferences preferences = Preferences.InMemory();
    private readonly Random random;

    public HubFixture(FixedTime? time = null, int seed = 1)
    {
        Time = time ?? new FixedTime();
        random = new Random(seed);
        Launch();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("ladle-lane-").FullName;

    public FixedTime Time { get; }

    public List<(LogLevel Level, string Text)> Lines { get; } = [];

    public IEnumerable<string> Errors => Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    public Stage Stage { get; private set; } = null!;

    public GameController Hub { get; private set; } = null!;

    public NewPlayerData Player => Hub.PlayerData;

    /// <summary>Raises a static event from outside its class.</summary>
    public static void Raise(Type owner, string eventName, params object?[] arguments) =>
        (owner.GetField(eventName, BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)!.GetValue(null) as Delegate)?.DynamicInvoke(arguments);

    public static void RaiseWin() => Raise(typeof(GameManager), nameof(GameManager.OnGameWin));

    public static void RaiseLoss() => Raise(typeof(GameManager), nameof(GameManager.OnGameLose));

    /// <summary>Plays frames. The wall clock stays where it is.</summary>
    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            Stage.Step(FrameSeconds);
    }

    /// <summary>Ends the game as a crash would, with no last save, and starts it again on the same folder.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        Close();
        whileClosed?.Invoke();
        Launch();
    }

    public RestaurantData Enter(int world = 0, int restaurant = 0, int level = 0) => Hub.Enter(world, restaurant, level);

    public RestaurantData SetStars(int world, int restaurant, IEnumerable<int> stars) => Hub.SetStars(world, restaurant, stars);

    public void Dispose()
    {
        Close();
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(Lines.Where(line => line.Level == LogLevel.Fault).Select(line => line.Text));
    }

    private void Launch()
    {
        var host = new Host
        {
            Content = new ContentFiles(Repository.ContentFolder),
            Preferences = preferences,
            Time = Time,
            Random = random,
            Log = Record,
        };
        StaticSnapshot.Restore();
        Stage = new Stage(host);
        Hub = GameController.Create(GameSetup.Open(DataFolder, host), GeneratedLevels.AddTo(GameContent.Load(host.Content)));
        Stage.Keep(new SceneLoader());
        Hub.ResetGdt();
        for (var frame = 0; frame < 100 && !Hub.GlobalDateTime.IsInitialized(); frame++)
            Step();
        Hub.DataManager.LocalLoad();
        Hub.DataManager.AllowSave(true);
    }

    private void Close()
    {
        Stage.Dispose();
        Hub.Services.Dispose();
    }

    private void Record(LogLevel level, string text)
    {
        lock (Lines)
            Lines.Add((level, text));
    }
}
