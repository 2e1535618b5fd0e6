/*
 * Shows the map tutorial at successive points, each reached by winning a number of levels and then
 * following the guide a number of times. Step does this for the first world, while the welcome
 * page loads the second world directly.
 */
namespace LadleLane.Playtest.Gallery;

public sealed class MapTutorialPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Step("guide-enter", levelsWon: 1, presses: 0),
        Step("guide-play", levelsWon: 1, presses: 1),
        Step("guide-tools", levelsWon: 4, presses: 0),
        Step("guide-choose-tool", levelsWon: 4, presses: 1),
        Step("guide-upgrade", levelsWon: 4, presses: 2),
        Step("guide-gate", levelsWon: 5, presses: 0),
        Step("guide-shop", levelsWon: 6, presses: 0),
        Step("guide-daily-reward", levelsWon: 6, presses: 1),
        Step("guide-key", levelsWon: 7, presses: 0),
        Step("guide-boost", levelsWon: 11, presses: 0),
        Step("guide-boost-gift", levelsWon: 11, presses: 1),
        new("guide-welcome", game =>
        {
            // The second world has index 1 and is made available before its scene loads.
            game.Hub.WorldSettings[1].Available = true;
            game.LoadScene("World2");
        }),
    ];

    /// <summary>
    /// Wins and coins come before the scene load, so the map starts with them. With levelsWon: 4
    /// and presses: 1, the guide is followed once and the page then waits for its next target.
    /// </summary>
    private static GalleryPage Step(string name, int levelsWon, int presses) => new(name, game =>
    {
        game.WinUpTo(restaurant: 0, levelsWon);
        game.Player.Inventory.AddCoins(160);
        game.LoadScene("World1");
        for (var press = 0; press < presses; press++)
            game.FollowTutorial();
        game.WaitForTutorialTarget();
    });
}
