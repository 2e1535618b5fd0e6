/*
 * Builds the carousel scene: a row of cards, the arrow buttons, a title, the tutorial and a plane
 * that flies across now and then. The cards hang from one node, so the controller scrolls by
 * moving worldsParent alone. Their order in WorldSelectors is their order in the row, and the
 * controller selects by that place.
 */
using LadleLane.Game.App;

namespace LadleLane.Game.Map.Selector;

public sealed partial class WorldSelectorController
{
    private const float CardPitch = 600;

    /// <summary>
    /// Used twice: the animator plays it, and WorldSelectorRandomAnim takes its length as the time
    /// to keep the plane shown.
    /// </summary>
    private static readonly Clip Flight = new Clip(9)
        .Track("", Channel.X, new Curve((0, -1100), (9, 1100)) { IsLinear = true })
        .Y("", (0, -30), (3, 30), (6, -10), (9, 40));

    public static WorldSelectorController Build()
    {
        var selector = new WorldSelectorController();
        // Three worlds give 0, 1, 2, 999. The position comes from the place in this array, not
        // from the world's index, so the last card then stands at 3 * 600 = 1800.
        int[] worlds = [.. Enumerable.Range(0, GameController.Instance.WorldSettings.Length), WorldSelector.ComingSoon];
        selector.WorldSelectors = [.. worlds.Select((world, place) => WorldSelector.Build(world).At(place * CardPitch, 0))];
        var plane = new Image("ui/selector#plane").At(0, 400).Carrying(new Animator().State("Fly", Flight));
        return selector.Stretched().Blocking().Carrying(new QuitPrompt()).With(
            new Image("ui/selector#backdrop"),
            new WorldSelectorRandomAnim(plane, Flight, animationsTime: 6).With(plane),
            Ui.Cheer("Selector.Title", 72).At(Anchor.Top, 0, -96),
            selector.worldsParent = new Node("Cards").At(0, -60).With(selector.WorldSelectors),
            selector.previousWorldButton = Ui.RoundButton("back", Tone.Info, selector.OnPreviousWorld, 124).Docked(Anchor.Left, 40),
            selector.nextWorldButton = Ui.RoundButton("next", Tone.Info, selector.OnNextWorld, 124).Docked(Anchor.Right, 40),
            selector.worldSelectTutorial = new TutorialSelectWorld(selector));
    }
}
