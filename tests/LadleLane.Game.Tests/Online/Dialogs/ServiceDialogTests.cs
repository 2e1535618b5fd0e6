/*
 * Plays the service dialogs in a headless game through their own buttons, and checks the answers
 * they hand back, their titles and the watching time of an advert. The constructor stops the game
 * clock and shows the loading screen before any test starts, so each dialog has to work without
 * game time and above that overlay. Several dialogs may be shown at once; they wait in line, and a
 * test presses its way through them in the order in which they were shown.
 */
using LadleLane.Game.App;
using LadleLane.Services.Ads;
using LadleLane.Services.Review;
using LadleLane.Services.Social;
using LadleLane.Services.Store;

namespace LadleLane.Game.Tests.Online.Dialogs;

/// <summary>The dialogs come while the game stands still under the busy overlay.</summary>
public sealed class ServiceDialogTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();

    public ServiceDialogTests()
    {
        // With the scale at zero, anything in a dialog that counted scaled time would stand still,
        // including the seconds of an advert.
        Clock.Scale = 0;
        SceneLoader.ShowLoadingScreen();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Dialogs_take_turns_and_each_is_answered_once()
    {
        var answers = new List<object>();
        var dialogs = game.Hub.Services.Dialogs;
        dialogs.Show(new PurchaseSheet(new Product(new("gems-bowl", ProductType.Consumable, 999)), 0, buy => answers.Add(buy)));
        dialogs.Show(new ReviewDialog(stars => answers.Add(stars)));
        dialogs.Show(new RequestDialog("", "", [.. Neighbour.All.Take(2)], CanChoose: true, chosen => answers.Add(chosen.Single().Id)));

        game.Press("PurchaseSheet.Buy");
        Assert.Contains(game.Texts(), text => text.Contains("play money"));
        // Pressed on the button component itself after Buy has already answered. The list must
        // still hold a single true for the purchase.
        game.FindAll("Dialog.Cancel")[0].Get<Button>()!.Press();
        game.Press("Star4");
        game.Press("ReviewWindow/Dialog.Send");
        // Both neighbours start out chosen, so this press takes mabel off the list and Single()
        // finds otis.
        game.Press("mabel");
        game.Press("RequestWindow/Dialog.Send");

        Assert.Equal([true, 4, "otis"], answers);
    }

    /// <summary>They open over the game's windows: no second ribbon, and a title of their own in the player's language.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Sign in", "Your neighbours")]
    [InlineData(SystemLanguage.German, "Anmelden", "Deine Nachbarn")]
    public void The_neighbours_dialogs_speak_the_players_language_and_wear_no_ribbon(SystemLanguage language, string signIn, string permission)
    {
        game.Player.Settings.Language = language;
        game.Hub.Services.Dialogs.Show(new SignInDialog(["Robin"], _ => { }));
        game.Hub.Services.Dialogs.Show(new PermissionDialog(_ => { }));
        game.Hub.Services.Dialogs.Show(new RequestDialog("Ask", "", [], CanChoose: true, _ => { }));

        string[] titles = [signIn, permission, "Ask"];
        foreach (var (title, cancel) in titles.Zip(["Dialog.Cancel", "Dialog.Decline", "Dialog.Cancel"]))
        {
            // The next dialog appears only after the previous one has closed, so the loop waits
            // until its button can be pressed.
            game.PlayUntil(() => game.CanPress(cancel));
            Assert.Equal([title], game.Texts(game.FindAll("Title").Single()));
            Assert.False(game.Sees("Ribbon"));
            // Checked only for other languages, since the English texts may contain this word.
            Assert.DoesNotContain(game.Texts(), text => language != SystemLanguage.English && text.Contains("Neighbours"));
            game.Press(cancel);
        }
    }

    [Theory]
    [InlineData(AdFormat.Rewarded, 1, 1)]
    [InlineData(AdFormat.Rewarded, 5.1f, 5)]
    [InlineData(AdFormat.Interstitial, 0, 2)]
    public void An_advert_reports_how_long_it_was_watched(AdFormat format, float closeAfter, int wholeSeconds)
    {
        double? watched = null;
        game.Hub.Services.Dialogs.Show(new AdvertDialog(format, 7, () => { }, seconds => watched = seconds));

        // The extra tenth keeps the time clear of a whole second: 5.1 becomes 5.2 and is cut to 5.
        // The interstitial plays just 0.1 seconds here yet reports 2, because Press has to wait
        // until its close button can be used.
        game.Play(closeAfter + 0.1f);
        game.Press("AdvertScreen/Close");

        Assert.Equal(wholeSeconds, (int?)watched);
        Assert.False(game.Sees("AdvertScreen"));
    }
}
