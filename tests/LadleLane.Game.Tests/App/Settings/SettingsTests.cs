/*
 * Operates the settings window of a headless game: switches, language, account and data deletion.
 * The constructor gives the player 500 gems and opens the window, and the tests then press its
 * buttons by name. Where a change has to last, the game is relaunched and the player's record is
 * read again.
 */
using LadleLane.Game.App;
using LadleLane.Game.App.Settings;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.App.Settings;

public sealed class SettingsTests : IDisposable
{
    private const int Gems = 500;

    private readonly HeadlessGame game = HeadlessGame.Ready();
    private readonly SettingsController window;

    public SettingsTests()
    {
        game.Player.Inventory.SetGems(Gems);
        window = game.Stage.Scene.Add(SettingsController.Build());
        window.Show();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Changes_take_effect_at_once_and_are_saved_when_the_window_closes()
    {
        var saves = 0;
        game.Player.Settings.OnApplyChanges += _ => saves++;
        // Closing without having changed anything must not raise OnApplyChanges.
        Close();
        Assert.Equal(0, saves);

        window.Show();
        game.Press("Settings.Music.Switch");
        game.Press("Settings.Reminders.Switch");
        game.Press("Language");
        game.Press("Languages/German");
        Assert.Equal(game.Hub.GameSettings.MuteAudio, game.Stage.Audio[MixerGroup.Music]);
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "Einstellungen", "Deutsch", "Anmelden" });
        Close();

        // The relaunch simulates a crash, so the settings must have been stored by the time the
        // window closed.
        game.Relaunch(crash: true, skipTitle: true);
        var settings = game.Player.Settings;
        // Music and reminders were switched; the effects were not touched and must keep their
        // false.
        Assert.Equal((true, false, true, SystemLanguage.German), (settings.MuteMusic, settings.MuteSFX, settings.MuteNotifications, settings.Language));
    }

    [Theory]
    [InlineData(true, "Robin")]
    [InlineData(true, null)]
    [InlineData(false, "Robin")]
    public void The_overlay_of_a_sign_in_goes_however_it_ends(bool isLoggedIn, string? name)
    {
        if (isLoggedIn)
            LogIn();

        game.Press("Account");
        // A null name is the player who cancels the dialog, after which the window still offers
        // "Sign in".
        if (name is null)
            game.Press("SignInWindow/Dialog.Cancel");
        else
            game.SignInAs(name);
        game.Play(1);

        Assert.False(SceneLoader.IsBusyShown);
        Assert.Contains(name is null ? "Sign in" : "Sign out", game.Texts(window));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Data_is_deleted_only_when_the_cloud_copy_can_go_too(bool isLoggedIn)
    {
        if (isLoggedIn)
            LogIn();

        game.Press("DeleteData.Title");
        game.Press("MessagePopUp/Accept");
        // Without a sign-in a second message has to be accepted before the scene changes.
        if (!isLoggedIn)
            game.Press("MessagePopUp/Accept");
        game.WaitForScene("InitScene");
        game.Relaunch(skipTitle: true);

        // Signed in, both copies are wiped and read 0. Signed out, the 500 gems survive the
        // relaunch and the cloud has no gem count at all, which is null and not 0.
        Assert.Equal(isLoggedIn ? 0 : Gems, game.Player.Inventory.Gems);
        LogIn();
        Assert.Equal(isLoggedIn ? 0 : null, game.GemsInCloud());
    }

    private void LogIn()
    {
        // Signing in completes over several frames, so time has to pass before the caller goes on.
        PlayFabController.Instance.LogIn();
        game.Play(1);
    }

    private void Close()
    {
        game.Press("SettingsController/Close");
        // Waits until the window is really hidden, so that assertions after it see the finished
        // close.
        game.PlayUntil(() => !window.Node.IsShown);
    }
}
