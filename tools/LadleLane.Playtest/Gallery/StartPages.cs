/*
 * Shows the game's start, its loading screens and the settings. The start pages use
 * HeadlessGame.Launch, which leaves the consent and title steps still to be played, and each
 * helper goes on from there. Loading pages work on a game that is already running and hold or
 * break a scene load. ShowUpdate and ShowConflict arrange what the game will find before they
 * press play.
 */
using LadleLane.Game.App.Settings;
using LadleLane.Game.App.Start;
using LadleLane.Game.Player;
using LadleLane.Game.Social;

namespace LadleLane.Playtest.Gallery;

public sealed class StartPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        new("start-consent", _ => { }) { Start = HeadlessGame.Launch },
        new("start-title", game => game.ReachTitle()) { Start = HeadlessGame.Launch },
        new("start-title-welcome", Greet) { Start = HeadlessGame.Launch, SettleSeconds = 0.5f },
        new("start-update", ShowUpdate) { Start = HeadlessGame.Launch },
        new("start-conflict", ShowConflict) { Start = HeadlessGame.Launch },
        Cover("loading", SCENE_LOADER_MODE.DEFAULT),
        Cover("loading-truck", SCENE_LOADER_MODE.FOODTRUCK),
        Cover("loading-festival", SCENE_LOADER_MODE.FOOD_FESTIVAL),
        Cover("loading-seasonal", SCENE_LOADER_MODE.SEASONAL),
        new("loading-error", _ => SceneLoader.LoadScene("Nowhere", allowSave: false)),
        new("loading-busy", game =>
        {
            GalleryPage.ShowLandscape(game);
            SceneLoader.ShowLoadingScreen();
        }),
        GalleryPage.Of("settings", SettingsController.Build),
        new("settings-languages", game =>
        {
            // Reuses the settings page's opening step; the empty name does not matter, as that
            // page is opened here and never listed.
            GalleryPage.Of("", SettingsController.Build).Open(game);
            game.Press("Language");
        }),
    ];

    private static GalleryPage Cover(string name, SCENE_LOADER_MODE mode) => new(name, game =>
    {
        // The download must be blocked before the load begins: with no answer coming, the loading
        // screen stays up in the chosen mode.
        game.Hub.Services.Faults.NeverAnswer("Files.Download");
        SceneLoader.LoadScene("FoodTruck", allowSave: false, mode: mode);
    });

    /// <summary>The banner that greets a player who has just signed in on the title screen.</summary>
    private static void Greet(HeadlessGame game)
    {
        game.ReachTitle();
        game.Press("Label.LogIn");
        game.AnswerSignIn("Sam");
        // Waits for the banner to be greeting, not just to exist; while there is no banner the
        // comparison with true is simply false. The short settle time of the page then catches it
        // before it goes.
        game.PlayUntil(() => game.Active<FacebookWelcome>()?.IsGreeting == true, 5);
    }

    private static void ShowUpdate(HeadlessGame game)
    {
        // The settings file must be in place before play is pressed, since that is when the game
        // compares its version with the far higher 99.0.0 and asks for an update.
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "services", "title-data"));
        File.WriteAllText(Path.Combine(folder.FullName, "Settings.json"), """{ "version": "99.0.0" }""");
        game.PressPlay();
        game.PlayUntil(() => game.Sees("ForceUpdate"));
    }

    /// <summary>
    /// Plays into the first restaurant once and restarts, so that an earlier state exists. The
    /// player is then changed on the start scene, and the second press of play has two differing
    /// states to compare.
    /// </summary>
    private static void ShowConflict(HeadlessGame game)
    {
        game.PressPlay();
        game.WaitForScene("Restaurant1");
        game.Hub.RestartGame();
        game.WaitForScene("InitScene");
        // This flag is static, so it belongs to the whole process and not to this one game.
        InitController.ForceCompare = true;
        game.Player.Inventory.AddGems(1250);
        game.Player.Inventory.AddPowerup(POWERUPS.FREEZE, 3);
        game.Player.Progress.CurrentWorldData.AddCoins(12480);
        game.Player.Progress.CurrentRestaurantData.ApplyLevelChanges([.. Enumerable.Repeat(LEVEL_DIFFICULTY.THREE_STAR, 12)]);
        // Comes after the coins and level results, which go to whichever world is current; moving
        // to world 1 sooner would put them there.
        game.Player.Progress.SetCurrentWorldIndex(1, createNewWorlds: true);
        game.PressPlay();
        game.Press("Accept");
    }
}
