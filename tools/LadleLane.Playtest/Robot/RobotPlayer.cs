using LadleLane.Game.Kitchen;
using LadleLane.Game.Kitchen.Tutorial;
using LadleLane.Game.Level;

namespace LadleLane.Playtest.Robot;

/// <summary>Plays the level on screen as a person would: it looks at the orders and the kitchen, and it only ever presses.</summary>
public sealed class RobotPlayer
{
    private const float LongestLevelSeconds = 600;
    private const float DoublePressGap = 0.12f;

    /// <summary>With nothing to do, it looks again this much later.</summary>
    private const float GlanceSeconds = 0.1f;

    private readonly HeadlessGame game;
    private readonly Pace pace;
    private readonly GameManager manager;
    private readonly TutorialRestaurant tutorial;
    private readonly Attention attention;
    private readonly Planner planner;
    private readonly float startTime = Clock.Time;
    private Func<bool> isDone = () => false;
    private bool isAway;

    /// <summary>Waits for a kitchen to be on screen.</summary>
    public RobotPlayer(HeadlessGame game, Pace pace)
    {
        (this.game, this.pace) = (game, pace);
        manager = game.WaitFor<GameManager>();
        game.Step();
        tutorial = GameInterface.Instance!.TutorialRestaurant;
        attention = new Attention(manager, pace);
        planner = new Planner(manager, attention);
    }

    /// <summary>A spot on the wall where a press does nothing but move the chef on.</summary>
    private static Vector2 Nowhere => new(0, 380);

    private bool IsDecided =>
        manager.HasEnded || manager.IsOfferOpen || (manager.IsGameWin() && manager.CustomerQueue.Count == 0);

    /// <summary>Plays until the level is sure to be won, or a continue offer opens. That offer is left for the caller to answer.</summary>
    public LevelResult Play()
    {
        PlayUntil(() => false);
        return new LevelResult(manager.CurrentCoins, manager.CurrentDishes, manager.CurrentLikes, manager.CurrentComboCoins,
            Clock.Time - startTime, game.Hub.LoseReason);
    }

    /// <summary>Plays until the level's lesson, if it has one, is over.</summary>
    public void PlayLesson() => PlayUntil(() => manager.Tutorial is null || tutorial.StartLevel);

    /// <summary>Plays through the level's lesson, if it has one, then cooks nothing more, as a player called away would, until
    /// the level is decided.</summary>
    public LevelResult StandBy()
    {
        PlayLesson();
        isAway = true;
        return Play();
    }

    /// <summary>Plays until the condition holds or the level is decided.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        isDone = () => condition() || IsDecided;
        for (var deadline = Clock.RealTime + LongestLevelSeconds; !isDone();)
        {
            if (Clock.RealTime > deadline)
                throw new PlaytestFailure($"{manager.CurrentLevel.Name} does not end. On screen: {string.Join(" | ", game.Texts())}");
            if (tutorial.Node.IsShown)
                FollowTutorial();
            else if (!isAway && planner.Choose() is { } move)
                Make(move);
            else
                Watch(GlanceSeconds);
        }
    }

    private void FollowTutorial()
    {
        Watch(pace.NoticeSeconds);
        if (isDone())
            return;
        if (tutorial.IsWaitingForTap)
            Press(Nowhere, twice: false);
        else if (tutorial.Hand.Node.IsActive)
            Press(tutorial.Hand.Node.WorldPosition, tutorial.Hand.IsTappingTwice);
    }

    private void Make(Move move)
    {
        if (game.PressPoint(move.Target) is { } point)
            Press(point, move.Twice);
        else if (SceneLoader.IsLoading)
            Watch(GlanceSeconds);
        else
            throw new PlaytestFailure($"{move.Target.Node.Path} is covered by {game.Stage.Input.HitTest(move.Target.Node.WorldBounds.Centre)}.");
    }

    /// <summary>A double press is quick, but takes the time of two.</summary>
    private void Press(Vector2 point, bool twice)
    {
        var start = Clock.RealTime;
        PressOnce(point);
        if (twice)
        {
            Watch(DoublePressGap);
            PressOnce(point);
        }
        Watch(start + pace.Interval * (twice ? 2 : 1) - Clock.RealTime);
    }

    private void PressOnce(Vector2 point)
    {
        game.PressAt(point);
        attention.NotePress();
        attention.Look();
    }

    private void Watch(float seconds)
    {
        for (var frames = MathF.Ceiling(seconds / game.Options.FrameSeconds - 0.1f); frames > 0 && !isDone(); frames--)
        {
            game.Step();
            attention.Look();
        }
    }
}
