using LadleLane.Game.App;

namespace LadleLane.Playtest.Monkey;

/// <summary>
/// Presses whatever can be pressed, at random, with keys, drags, wheel turns, time away, quits and crashes in between,
/// and audits the record after every act.
/// </summary>
public sealed class MonkeyPlayer(HeadlessGame game, Random chance)
{
    /// <summary>Longer than any stretch of the game in which nothing at all can be pressed.</summary>
    private const float StuckSeconds = 120;

    private readonly Ledger ledger = new();
    private readonly DateTime startTime = game.Time.UtcNow;
    private readonly TimeSpan startPlayed = game.Played;
    private float idleSeconds;

    public int Acts { get; private set; }

    public int Presses { get; private set; }

    public int Restarts { get; private set; }

    public int Resets => ledger.Resets;

    /// <summary>The scenes that the presses led to.</summary>
    public SortedSet<string> Scenes { get; } = [];

    /// <summary>Hours of frames stepped: the game running in front of the player.</summary>
    public double PlayedHours => (game.Played - startPlayed).TotalHours;

    /// <summary>Hours that the clock jumped while the game was minimised or closed.</summary>
    public double JumpedHours => (game.Time.UtcNow - startTime).TotalHours - PlayedHours;

    /// <summary>Plays until so many hours have been played, not jumped, and fails at the first thing that must not happen.</summary>
    public void Play(double hours)
    {
        Audit();
        while (PlayedHours < hours)
        {
            Act();
            Acts++;
            Scenes.Add(game.Stage.Scene.Name);
            Audit();
        }
    }

    private void Act()
    {
        if (game.Stage.IsQuitRequested)
        {
            Restart(crash: false, Away(hours: 2));
            return;
        }

        var roll = chance.NextDouble();
        if (roll < 0.62)
            PressSomething();
        else if (roll < 0.84)
            game.Play((float)(0.1 + 2 * chance.NextDouble()));
        else if (roll < 0.88)
            game.PressKey(Key.Escape);
        else if (roll < 0.9)
            game.PressKey(Key.P);
        else if (roll < 0.94)
            game.Drag(AnyPoint(), AnyPoint());
        else if (roll < 0.97)
            game.TurnWheel(AnyPoint(), chance.Next(-6, 7));
        else if (roll < 0.99)
            game.Minimise(Away(hours: 1));
        else if (roll < 0.996)
            Restart(crash: false, Away(hours: 2));
        else
            Restart(crash: true, Away(hours: 0.5));
    }

    /// <summary>Mostly short, now and then long.</summary>
    private TimeSpan Away(double hours) => TimeSpan.FromHours(hours * Math.Pow(chance.NextDouble(), 3));

    private void PressSomething()
    {
        var targets = Pressable();
        if (targets.Count == 0)
        {
            if (!SceneLoader.IsLoading && (idleSeconds += game.Options.FrameSeconds) > StuckSeconds)
                throw new PlaytestFailure($"nothing can be pressed in \"{game.Stage.Scene.Name}\" for {StuckSeconds} s; on screen: {string.Join(" | ", game.Texts())}");
            game.Step();
            return;
        }

        idleSeconds = 0;
        // What is drawn later lies in front, where a player's eye goes first: the open window rather than the map below.
        game.PressAt(targets[(int)(targets.Count * Math.Sqrt(chance.NextDouble()))]);
        Presses++;
    }

    /// <summary>A point on each element that answers a press and that a press can reach now.</summary>
    private List<Vector2> Pressable()
    {
        var points = new List<Vector2>();
        game.Stage.Root.Visit(node =>
        {
            if (node.IsActive && node.Components.Any(component => component is IPressHandler or IClickHandler) && game.PressPoint(node) is { } point)
                points.Add(point);
        });
        return points;
    }

    private Vector2 AnyPoint() => new((float)(chance.NextDouble() - 0.5) * 1900, (float)(chance.NextDouble() - 0.5) * 1060);

    private void Restart(bool crash, TimeSpan away)
    {
        game.Relaunch(crash, whileClosed: () => game.Time.Advance(away));
        Restarts++;
    }

    /// <summary>Only while a loaded record is in play: the title screen holds a blank one until Play.</summary>
    private void Audit()
    {
        if (game.Hub.DataManager.IsSavingAllowed && ledger.Audit(game.Player) is { } fault)
            throw new PlaytestFailure($"{fault}, after {Acts} acts");
    }
}
