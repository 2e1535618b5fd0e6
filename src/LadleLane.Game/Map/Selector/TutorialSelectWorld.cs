using LadleLane.Game.App;
using LadleLane.Game.Player;

namespace LadleLane.Game.Map.Selector;

/// <summary>Leads a player who has just unlocked the next world to its card.</summary>
public sealed class TutorialSelectWorld : Component
{
    private readonly WorldSelectorController controller;
    private readonly TutorialHighlightElement highlightElement = TutorialHighlightElement.Build();
    private readonly TutorialHand hand = TutorialHand.Build();
    private readonly Button tapTarget;

    /// <summary>Built hidden. While shown, only its own target can be pressed.</summary>
    public TutorialSelectWorld(WorldSelectorController controller)
    {
        this.controller = controller;
        tapTarget = Ui.Pressable(new Node("NextWorld").Hidden(), LoadWorld1);
        Node.Stretched().Blocking().Hidden().With(highlightElement, tapTarget, hand);
    }

    private static PlayerProgressData Progress => GameController.Instance.PlayerData.Progress;

    private static string DoneKey => $"TutorialWorldSelector{Progress.CurrentWorldIndex}";

    private WorldSelector NextCard => controller.WorldSelectors[Progress.CurrentWorldIndex + 1];

    public static bool IsDue()
    {
        var next = Progress.CurrentWorldIndex + 1;
        if (Preferences.Current.GetInt(DoneKey) != 0 || Progress.GetLastWorldUnlocked() != next || Progress.GetLastRestaurantUnlockedInWorld(next) > 0)
            return false;
        var lastLevel = Progress.GetLastLevelInRestaurant(next, 0);
        Log.Info($"LastLevel: {lastLevel}");
        return lastLevel == -1;
    }

    protected override void Created() => SceneLoader.OnLoadSceneHide += FirstStep;

    protected override void Destroyed() => SceneLoader.OnLoadSceneHide -= FirstStep;

    private void FirstStep()
    {
        SceneLoader.OnLoadSceneHide -= FirstStep;
        controller.OnAnimOver += SecondStep;

        // Already now, or a drag during the turn could bring another card to the middle.
        controller.DisableScroll();
        controller.OnNextWorld();
    }

    private void SecondStep()
    {
        controller.OnAnimOver -= SecondStep;
        highlightElement.Show();
        highlightElement.HighlightElement(NextCard, 0.05f);
        tapTarget.Sized(NextCard.Node.Size).Node.WorldPosition = hand.Node.WorldPosition = NextCard.Node.WorldPosition;
        tapTarget.Show();
        hand.Show();
    }

    private void LoadWorld1()
    {
        // Marked first: the key names the world that is being left.
        Preferences.Current.Set(DoneKey, 1);
        NextCard.OnWorldSelected();
    }
}
