using LadleLane.Game.Map.Selector;

namespace LadleLane.Playtest.Campaign;

// Between worlds: the selector, whose lesson leads to the world just opened.
public sealed partial class CampaignPlayer
{
    private const string SelectorLesson = "NextWorld";

    private bool IsOnSelector => game.Stage.Scene.Name == WorldSelectorController.SceneName;

    /// <summary>
    /// Follows the lesson's hand while it points at the new world; without a lesson, presses the card of the newest
    /// world, turning the carousel with its arrow while that card is off the screen.
    /// </summary>
    private void ActOnSelector()
    {
        if (Clock.RealTime - onMapSince > IdleMapSeconds)
            throw new PlaytestFailure($"No world opens. On screen: {string.Join(" | ", game.Texts())}");
        if (game.CanPress(SelectorLesson))
        {
            game.Press(SelectorLesson);
            game.Play(0.5f);
            return;
        }

        var selector = game.Active<WorldSelectorController>();
        if (selector is null || game.Active<TutorialSelectWorld>() is not null || !game.Stage.Input.IsEnabled)
        {
            game.Step();
            return;
        }

        var card = selector.WorldSelectors[Progress.GetLastWorldUnlocked()];
        game.Press(game.PressPoint(card) is null ? "next" : card.Node.Path);
        game.Play(1);
    }
}
