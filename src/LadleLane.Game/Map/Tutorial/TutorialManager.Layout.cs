/*
 * Builds the tutorial's nodes: the welcome window, the guide and the bubbles that hint at boosts
 * on the map. Build creates the manager first, because the window's button and the guide's event
 * are tied to its methods. The bubbles are attached separately by AddHintBubbles, which needs the
 * map's restaurants.
 */
using LadleLane.Game.Level.Boosts;
using LadleLane.Game.Player;

namespace LadleLane.Game.Map.Tutorial;

public sealed partial class TutorialManager
{
    private readonly Label welcomeText = Ui.Body();
    private readonly Image welcomeArt = Ui.Art(null, 400, 380);
    private readonly BoostBubble freezeBubble = BoostBubble.Build(POWERUPS.FREEZE).Named("FreezeBubble");
    private WindowCloser welcomeToWorldPanel = null!;

    public static TutorialManager Build(WorldInterface wi)
    {
        var manager = new TutorialManager(wi);
        // The guide goes on taking every press while it waits for a target that has gone, so
        // without this the player would be stuck.
        manager.Guide.OnTargetLost += manager.EndTutorial;
        manager.welcomeToWorldPanel = Ui.Window("Tutorial.Welcome", new Node("WelcomeToWorld"),
                Ui.Row(0, manager.welcomeArt, Ui.Area(260, 380, new Figure("figures/chef", "figures/chef").Scaled(0.62f).At(0, -185))),
                manager.welcomeText,
                Ui.Button("Tutorial.LetsGo", Tone.Go, manager.WelcomeToWorldButton).Silent().Sized(400, 116))
            .WithRibbon(Tone.Info).WithCloser(closeButton: false);
        return manager.Stretched().With(manager.welcomeToWorldPanel, manager.Guide);
    }

    /// <summary>Puts the hint of a boost that is used inside levels over the restaurant that brings it.</summary>
    private void AddHintBubbles()
    {
        var freeze = POWERUPS.FREEZE.Details;
        // The restaurant's index counts within the unlocking world, so on another world's map it
        // would pick the wrong building.
        if (freeze.UnlockWorld == Progress.CurrentWorldIndex)
            map.WorldRestaurants[freeze.UnlockRestaurant].With(freezeBubble.At(Anchor.Top, 170, -130));
        AddCakeBubble();
    }
}
