/*
 * Runs the pause menu. Open and ResumeButton are a pair that unlock and lock the backdrop along
 * with the window. HomeButton chooses how to leave: an ordinary level goes through the streak
 * warning or straight to the leave dialog, while an event level gets the food truck warning or
 * quits without a question.
 */
using LadleLane.Game.App;
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Player;

namespace LadleLane.Game.Level.Pausing;

/// <summary>The pause menu: resume, switch a boost on, or go home.</summary>
public sealed partial class PausePanel : Component
{
    private Window window = null!;
    private GoalList goals = null!;
    private Button backgroundButton = null!;
    private LeavePanel leavePanel = null!;
    private GiveUpWarning breakStreakPanel = null!;
    private GiveUpWarning foodTruckBreakPanel = null!;

    public Button Resume { get; private set; } = null!;

    private static NewPlayerData Player => GameController.Instance.PlayerData;

    /// <summary>
    /// The streak is at stake only on its own target level: world, restaurant and level must all
    /// match the ones being played, and Current must be above zero.
    /// </summary>
    private static bool IsStreakAtStake =>
        Player.GameEvent is { Type: GAME_EVENT.STREAK, Current: > 0 } streak
        && streak.GetGameEventLevel() is var level
        && (level.World, level.Restaurant, level.Level) == (Player.CurrentWorld, Player.Progress.CurrentRestaurantIndex, Player.Progress.CurrentLevelIndex);

    public void Open()
    {
        backgroundButton.IsPressable = true;
        goals.ShowReached();
        window.Open();
        AudioManager.Instance.PlayUiClip("open");
    }

    public void ResumeButton()
    {
        // A press while the window is closing would otherwise call PauseGame a second time.
        if (window.IsClosing)
            return;
        backgroundButton.IsPressable = false;
        GameInterface.Instance!.PauseGame();
        window.Close();
    }

    public void HomeButton()
    {
        if (GameController.Instance.CurrentLevel.EventLevel is null)
        {
            if (IsStreakAtStake)
                breakStreakPanel.Open();
            else
                leavePanel.Open();
        }
        else if (Player.FoodTruckData.ShouldShowAfterExtraChancePanel())
        {
            foodTruckBreakPanel.Open();
        }
        else
        {
            leavePanel.QuitButton();
        }
    }
}
