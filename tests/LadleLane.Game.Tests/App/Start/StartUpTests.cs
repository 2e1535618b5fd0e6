/*
 * Follows the start of the game from launch to the first playable scene: consent, title, forced
 * update, restart, sign-in and links to the outside. Most tests go to the title, act there and
 * wait for the scene that Play or a sign-in should lead to. A new player is sent to the first
 * restaurant and a returning one to the map, so the scene's name also shows which of the two the
 * game took the player for.
 */
using LadleLane.Game.App.Start;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Social;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.App.Start;

public sealed class StartUpTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Launch(new GameOptions { AsShipped = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_goes_from_consent_through_the_title_to_the_first_restaurant_and_returns_to_the_map()
    {
        game.Play(2);
        Assert.False(game.Sees("Splash"));
        game.Press("ConsentWindow/Dialog.Allow");
        game.ReachTitle();
        // Counts the plugins that came up, so adding or removing one changes this number.
        Assert.Equal(7, game.Hub.GetPlugins().Count(plugin => plugin.IsInitialized()));
        Assert.True(game.Hub.IsTimeFromInternet());
        // Reaching the title writes no save; that has to wait until the player enters.
        Assert.False(game.Hub.DataManager.LocalSaveExists());

        game.Player.Inventory.SetGems(77);
        game.PressPlay();
        game.WaitForScene("Restaurant1");
        Assert.Same(game.Hub.WorldSettings[0].Restaurants[0].Levels[0].LevelDifficulty[0], game.Hub.CurrentLevel);
        Assert.Equal(77, game.GemsInCloud());
        // Noted before the crash, to compare with the ID that the next title screen shows.
        var id = PlayFabController.Instance.PlayfabId;

        game.Relaunch(crash: true);
        // A returning player is not asked for consent again and must be able to press Play within
        // half a second.
        game.PlayUntil(() => game.CanPress("Splash/Play"), limitSeconds: 0.5f);
        Assert.Contains($"V: {game.Hub.Setup.Version}\nID: {id}", game.Texts());
        game.PressPlay();
        game.WaitForScene("World1");
        Assert.Equal(77, game.Player.Inventory.Gems);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_newer_version_stops_the_game_at_the_update_screen_whatever_the_player_tries()
    {
        game.WriteFile("services/title-data/Settings.json", """{ "version": "99.0.0" }""");
        game.PressPlay();
        game.Play(2);

        // A long absence must not lift the overlay when the player comes back.
        game.Minimise(TimeSpan.FromMinutes(20));
        Assert.True(SceneLoader.IsBusyShown);
        // Presses the button component itself, because the covering screen keeps an ordinary click
        // from reaching it.
        game.FindAll("Splash/Play")[0].Get<Button>()!.Press();

        game.Press("ForceUpdate/Update.Button");
        game.Press("LinkPageWindow/Dialog.Back");
        game.PlayUntil(() => game.CanPress("Update.Button"));
        Assert.Equal(("InitScene", false), (game.Stage.Scene.Name, game.CanPress("Splash/Play")));
        // Null means that no save has reached the cloud: the player never got past the update
        // screen.
        Assert.Null(game.GemsInCloud());
    }

    [Fact]
    public void A_restart_from_a_paused_game_shows_the_title_at_once_and_plays_on_with_the_record_in_memory()
    {
        game.PressPlay();
        game.WaitForScene("Restaurant1");
        var record = game.Player;
        // Paused on purpose: the way back to the title must not depend on scaled time.
        Clock.Scale = 0;

        game.Hub.RestartGame();
        game.WaitForScene("InitScene");
        // Saving is off while the title shows after a restart.
        Assert.False(game.Hub.DataManager.IsSavingAllowed);
        game.PressPlay();
        game.WaitForScene("World1");

        // The same object, not an equal one: the restart keeps the record and does not load it
        // again.
        Assert.Same(record, game.Player);
        Assert.True(PlayFabController.Instance.IsUserLogged);
    }

    [Fact]
    public void Signing_in_on_the_title_screen_enters_the_game_and_leaves_no_secret_in_the_log()
    {
        game.ReachTitle();
        game.Press("Splash/Label.LogIn");
        // Cancelling has to leave the title usable, so the same button is pressed again
        // afterwards.
        game.Press("SignInWindow/Dialog.Cancel");
        game.Press("Splash/Label.LogIn");
        game.SignInAs("Robin");
        game.WaitForScene("Restaurant1");

        Assert.Equal(("Robin", ACCOUNTLINKSTATE.FACEBOOK), (FacebookManager.FacebookName, PlayFabController.Instance.GetLinker!.GetCurrentState()));
        // The password is trimmed because a line break at the end of its file would keep it from
        // matching any log line, and the check would pass for nothing.
        string[] secrets = [game.Hub.Services.Social.AccessToken!.TokenString, File.ReadAllText(game.Hub.Setup.SavePasswordPath).Trim()];
        Assert.DoesNotContain(game.Lines, line => secrets.Any(line.Text.Contains));
    }

    [Fact]
    public void Signing_in_with_the_device_account_on_the_title_screen_logs_the_attempt_but_not_its_token()
    {
        game.ReachTitle();

        // Calls the button's handler directly, without a press on the screen.
        game.Active<InitController>()!.OnSignInWithAppleButton();
        game.WaitForScene("Restaurant1");

        // The whole line is the result's text, which leaves the token out.
        Assert.Contains(game.Lines, line => line.Text == "Intentando conectarse a apple con argumentos:\nSigned in");
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_overlay_of_a_link_goes_when_it_fails_when_focus_is_never_lost_or_when_the_player_is_back(bool opens, bool losesFocus)
    {
        var desktop = new FakeDesktop { TakesLinks = opens };
        game.Hub.Services.Desktop = desktop;
        game.ReachTitle();

        game.Press("Splash/Contact");
        Assert.True(SceneLoader.IsBusyShown);
        // Focus is reported as lost only in the third case. In the other two the overlay has to go
        // by itself within the five seconds that follow.
        game.Stage.ReportFocus(!losesFocus);
        game.Play(5);
        Assert.Equal(losesFocus, SceneLoader.IsBusyShown);
        // The player returns, which is what removes the overlay in the third case.
        game.Stage.ReportFocus(true);
        game.Step(2);

        Assert.False(SceneLoader.IsBusyShown);
        // Exactly one link is opened, and its subject writes spaces as %20; the pattern rejects a
        // plus sign or a bare space.
        Assert.Matches(@"^mailto:\S+\?subject=A%20question%20about%20Ladle%20Lane%20[^+ ]+$", Assert.Single(desktop.Links));
    }
}
