using LadleLane.Game.App;
using LadleLane.Game.Map.Panels;
using LadleLane.Game.Player;

namespace LadleLane.Game.Map.Tutorial;

/// <summary>
/// Runs at most one guided sequence on each visit to a world map. A sequence is a routine, and is marked as done only at
/// its end, so one that is cut off is offered again.
/// </summary>
public sealed partial class TutorialManager(WorldInterface wi) : Component
{
    private WorldMenuController map = null!;
    private Routine running;

    /// <summary>Hands the visit over to the piggy bank, which has a tutorial of its own.</summary>
    public static event Action? OnPiggyBankTutorial;

    /// <summary>A sequence or prompt has begun to lead the player. It is named by its stored key, or as the schedule names it.</summary>
    public static event Action<string>? OnSequenceStarted;

    /// <summary>A sequence or prompt has been seen through to its end. One cut off, or handed over as the piggy bank's, is not.</summary>
    public static event Action<string>? OnSequenceFinished;

    /// <summary>The name of the sequence that is armed or running. While there is one, the window chain stays out of the way.</summary>
    public string? CurrentSequence { get; private set; }

    public TutorialGuide Guide { get; } = TutorialGuide.Build();

    private static GameController Hub => GameController.Instance;

    private static PlayerProgressData Progress => Hub.PlayerData.Progress;

    /// <summary>Called once, when the rest of the hub is ready. On an event map the manager stays idle.</summary>
    public void Init()
    {
        if (Node.FindAbove<WorldMenuController>() is not { } worldMap)
            return;
        map = worldMap;
        AddHintBubbles();
        CheckTutorial();
        Log.Info("Check Tutorial");
        StoreReview.RepeatForNewVersion();
    }

    public void EndTutorial()
    {
        Log.Info("Termina step del tutorial");
        running.Stop();
        Guide.Hide();
        CurrentSequence = null;
        WorldMenuController.InterruptAutoOpen = false;
    }

    protected override void Hidden() => RestaurantCompletedPanel.GemFeedback -= TutorialUnlockRestaurant;

    private static bool IsDone(string key) => Preferences.Current.GetInt(key) != 0;

    private static void MarkDone(string key) => Preferences.Current.Set(key, 1);

    /// <summary>Starts the sequence once the loading cover has gone, unless it has been seen through before.</summary>
    /// <param name="afterwards">What follows when the sequence has ended and is marked as done.</param>
    private void Offer(string key, IEnumerator<Wait> sequence, Action? afterwards = null)
    {
        if (!IsDone(key))
            Arm(key, sequence, afterwards);
    }

    private void Arm(string key, IEnumerator<Wait> sequence, Action? afterwards = null)
    {
        CurrentSequence = key;
        WorldMenuController.InterruptAutoOpen = true;
        Guide.BlockInput();
        running = Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => !SceneLoader.IsLoading);
            OnSequenceStarted?.Invoke(key);
            yield return Wait.For(sequence);
            MarkDone(key);
            EndTutorial();
            OnSequenceFinished?.Invoke(key);
            afterwards?.Invoke();
        }
    }

    /// <summary>Runs a single step at once, and stores nothing.</summary>
    private void Prompt(string name, Wait step)
    {
        running.Stop();
        running = Run(Steps());

        IEnumerator<Wait> Steps()
        {
            OnSequenceStarted?.Invoke(name);
            yield return step;
            EndTutorial();
            OnSequenceFinished?.Invoke(name);
        }
    }
}
