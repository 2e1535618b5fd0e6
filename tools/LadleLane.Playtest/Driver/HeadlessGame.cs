using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using LadleLane.Game.App;
using LadleLane.Game.Player;
using LadleLane.Services.Network;

namespace LadleLane.Playtest.Driver;

/// <summary>The real game without a window, on a fixed step. An exception that the game logs fails the run.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly Preferences preferences = Preferences.InMemory();
    private readonly ConcurrentQueue<string> faults = [];
    private readonly SeededRandom random;

    private HeadlessGame(GameOptions? options)
    {
        Options = options ?? new GameOptions();
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("ladle-lane-").FullName;
        random = new SeededRandom(Options.Seed);
    }

    public GameOptions Options { get; }

    public string DataFolder { get; }

    public FixedTime Time => Options.Time;

    public Stage Stage { get; private set; } = null!;

    /// <summary>Game time spent stepping frames, as against the clock jumps of time away.</summary>
    public TimeSpan Played { get; private set; }

    public GameController Hub => GameController.Instance;

    public NewPlayerData Player => Hub.PlayerData;

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    public ConcurrentQueue<(LogLevel Level, string Text)> Lines { get; } = [];

    public IEnumerable<string> Errors => Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    /// <summary>Called after each frame's step, where a window would draw it.</summary>
    public Action? AfterEachStep { get; set; }

    /// <summary>
    /// The real time spent testing the conditions of <see cref="PlayUntil"/>, such as searching the whole tree for a
    /// tutorial's target between frames: the driver's own looking, which no player's frame pays.
    /// </summary>
    public TimeSpan Looking { get; private set; }

    /// <summary>Starts as the executable does, at the start scene.</summary>
    public static HeadlessGame Launch(GameOptions? options = null)
    {
        var game = new HeadlessGame(options);
        LadleLaneGame.Launch(game.OpenStage());
        return game;
    }

    /// <summary>Skips the title screen: the services run, the save is loaded and saving is on, in an empty scene.</summary>
    public static HeadlessGame Ready(GameOptions? options = null)
    {
        var game = new HeadlessGame(options);
        game.GetReady();
        return game;
    }

    /// <summary>From here on, chance deals as this seed does.</summary>
    public void Reseed(int seed) => random.Reseed(seed);

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Time.Advance(TimeSpan.FromSeconds(Options.FrameSeconds));
            Played += TimeSpan.FromSeconds(Options.FrameSeconds);
            Stage.Step(Options.FrameSeconds);
            AfterEachStep?.Invoke();
            ThrowOnFault();
            Stepped?.Invoke();
        }
    }

    /// <summary>Plays so many real seconds.</summary>
    public void Play(float seconds) => Step((int)MathF.Ceiling(seconds / Options.FrameSeconds));

    public void PlayUntil(Func<bool> condition, float limitSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !Holds(condition); waited += Options.FrameSeconds)
        {
            if (waited > limitSeconds)
                throw new PlaytestFailure($"Waited {limitSeconds} s in \"{Stage.Scene.Name}\" for {what}.");
            Step();
        }
    }

    private bool Holds(Func<bool> condition)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            return condition();
        }
        finally
        {
            Looking += Stopwatch.GetElapsedTime(start);
        }
    }

    /// <summary>Ends the game and starts it again on the same data. A crash gives it no chance to save.</summary>
    public void Relaunch(bool crash = false, bool skipTitle = false, Action? whileClosed = null)
    {
        if (!crash)
            Stage.ReportClosing();
        CloseStage();
        whileClosed?.Invoke();
        if (skipTitle)
            GetReady();
        else
            LadleLaneGame.Launch(OpenStage());
    }

    /// <summary>Minimises the window for a while, then restores it.</summary>
    public void Minimise(TimeSpan away)
    {
        Stage.ReportFocus(false);
        Stage.ReportBackground(true);
        Time.Advance(away);
        Stage.ReportBackground(false);
        Stage.ReportFocus(true);
        Step();
    }

    public void Screenshot(string path, int width = 1920, int height = 1080)
    {
        File.WriteAllBytes(path, Stage.Renderer.Screenshot(new Viewport(width, height)));
        ThrowOnFault();
    }

    public void Dispose()
    {
        CloseStage();
        if (Options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
        ThrowOnFault();
    }

    private GameSetup OpenStage()
    {
        StaticSnapshot.Restore();
        var content = new ContentFiles(Options.AsShipped ? PackedContent.BuiltInFolder : Repository.ContentFolder);
        var host = new Host { Content = content, Preferences = preferences, Time = Time, Random = random, Log = Record };
        Stage = new Stage(host);
        return GameSetup.Open(DataFolder, host, Options.BundleFolder ?? PackedContent.BundleFolder)
            with
        { IsTestingBuild = Options.IsTestingBuild, DeviceLanguage = Options.Language };
    }

    private void GetReady()
    {
        var setup = OpenStage();
        var content = GameContent.Load(ContentFiles.Current);
        Options.ChangeContent?.Invoke(content);
        LadleLaneGame.CreateManagers(setup, content);
        ((LocalNetwork)Hub.Services.Network).IsReachable = !Options.Offline;
        var plugins = Hub.GetPlugins();
        foreach (var plugin in plugins)
            plugin.InitializePlugin();
        PlayUntil(() => plugins.All(plugin => plugin.IsInitialized()));
        Hub.DataManager.LocalLoad();
        Hub.DataManager.AllowSave(true);
    }

    private void CloseStage()
    {
        var services = Hub.Services;
        Stage.Dispose();
        services.Dispose();
    }

    private void Record(LogLevel level, string text)
    {
        Lines.Enqueue((level, text));
        if (level == LogLevel.Fault)
            faults.Enqueue(text);
    }

    private void ThrowOnFault()
    {
        if (!faults.TryDequeue(out var first))
            return;
        faults.Clear();
        throw new PlaytestFailure(first);
    }
}
