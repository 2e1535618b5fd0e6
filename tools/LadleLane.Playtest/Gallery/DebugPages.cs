/*
 * Builds pages for the debug screens, nearly all reached from the map. Page logs in, sets stars,
 * opens the map and presses OpenDebug before it runs the page's action, so an action begins with
 * the debug menu already open. The win text needs a running level instead, so that page is put
 * together by hand. Both routes start the game with IsTestingBuild set.
 */
using LadleLane.Game.Debug;

namespace LadleLane.Playtest.Gallery;

public sealed class DebugPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Page("debug-player-data", _ => { }),
        Page("debug-languages", game => game.Press("Language")),
        Page("debug-stars", game => game.Press("WorldProgress")),
        Page("debug-levels", LowerThirdLevel),
        Page("debug-stars-changed", game =>
        {
            LowerThirdLevel(game);
            game.Press("CloseRestaurant");
        }),
        Page("debug-tests", game => game.Press("TestScreens")),
        Page("debug-ads", game =>
        {
            game.Press("TestScreens");
            game.Press("AdsTest");
        }),
        Page("debug-purchases", game =>
        {
            // The open WorldsDebug panel is closed and given a second to go before the next button
            // is pressed.
            game.Press("WorldsDebug/Close");
            game.Play(1);
            game.Press("PlayfabDebug");
            game.Press("WelcomeBackDebug");
        }),
        new GalleryPage("debug-win-text", game =>
        {
            game.StartShortLevel();
            game.Press("OpenDebug");
            game.Press("GameplayDebug/Win");
        })
        { SettleSeconds = 4, Start = options => HeadlessGame.Ready(options with { IsTestingBuild = true }) },
    ];

    private static GalleryPage Page(string name, Action<HeadlessGame> open) => new(name, game =>
    {
        game.LogInToBackend();
        // The third value is 2, so LowerThirdLevel has a star to take and leaves 1.
        game.Hub.SetStars(0, 0, [3, 3, 2, 1, 1, 0]);
        game.OpenMap();
        game.Play(1);
        game.Press("OpenDebug");
        game.Play(0.5f);
        open(game);
    })
    { Start = options => HeadlessGame.Ready(options with { IsTestingBuild = true }) };

    /// <summary>Opens the first restaurant's levels and takes a star from the third.</summary>
    private static void LowerThirdLevel(HeadlessGame game)
    {
        game.Press("WorldProgress");
        game.Play(0.5f);
        game.Press(game.Active<RestaurantDebugButton>()!);
        // The press below needs the list of levels on screen, so the wait ends on its title rather
        // than after a fixed time.
        game.PlayUntil(() => game.Sees("Levels"));
        game.Press("Level3/Minus");
    }
}
