/*
 * Shows mail, news, friends, invitations and signing in or out, all on the first map. Map
 * publishes a message and a news item as files for the game's services, signs the player in one
 * way or the other, and opens the map. Friends builds on it for panels that list friends, and also
 * answers the permission request. Since the services read what Publish wrote, publishing comes
 * before the login. The empty mailbox page avoids Map, because it must not have the published
 * message.
 */
using LadleLane.Game.Map;
using LadleLane.Game.Social;

namespace LadleLane.Playtest.Gallery;

public sealed class SocialPages : IGalleryPages
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Page("social-mail", game => Map(game, signedIn: true).SocialPanel.OpenMailPanel(false)),
        Page("social-mail-signed-out", game => Map(game, signedIn: false).SocialPanel.OpenMailPanel(false)),
        Page("social-envelope", game => Map(game, signedIn: true).MailPanel.OpenWindow()),
        Page("social-envelope-opening", game => Map(game, signedIn: true).MailPanel.OpenWindow()) with { SettleSeconds = 0.4f },
        Page("social-envelope-closing", game =>
        {
            var mail = Map(game, signedIn: true).MailPanel;
            mail.OpenWindow();
            // The envelope gets time to open before it is told to close; the page's short settle
            // time then shows it partway.
            game.Play(1.5f);
            mail.SystemMail.MailEnvelope.CloseEnvelope();
        }) with { SettleSeconds = 0.55f },
        Page("social-mail-empty", game =>
        {
            // Logs in without publishing anything, so that only the welcome message has to be
            // claimed.
            game.LogInToBackend();
            var map = game.OpenMap();
            game.Play(1);
            // The new player's welcome is the only message; once it is claimed the list is empty.
            map.WorldInterface.MailPanel.OpenWindow();
            game.Play(2);
            // Claims the one message; the play time on either side lets the envelope arrive and
            // the list empty again.
            game.Press("EnvelopeButton");
            game.Play(2);
        }),
        Page("social-news", game =>
        {
            var mail = Map(game, signedIn: true).MailPanel;
            mail.OpenThis();
            // The mail panel needs a moment to open before its News tab can be pressed.
            game.Play(1);
            game.Press("News");
        }),
        Page("social-send", game => Friends(game, wi => wi.SocialPanel.OpenSendPanel())),
        Page("social-send-everyone", game =>
        {
            Friends(game, wi => wi.SocialPanel.OpenSendPanel());
            // Friends has already selected the first row; the pause comes before SelectAll extends
            // that to the whole list.
            game.Play(1);
            game.Press("SelectAll");
        }),
        Page("social-ask", game => Friends(game, wi => wi.SocialPanel.OpenAskPanel())),
        Page("social-ask-signed-out", game => Map(game, signedIn: false).SocialPanel.OpenAskPanel()),
        Page("social-invite", game => Map(game, signedIn: true).SocialPanel.OpenInvitePanel()),
        Page("social-requests", game =>
        {
            var wi = Map(game, signedIn: true);
            // The panel has to be open before its requests tab is selected.
            wi.MailPanel.OpenThis();
            wi.MailPanel.SelectFbAppRequest();
        }) with { SettleSeconds = 2 },
        Page("social-connect", game => Map(game, signedIn: false).SocialPanel.OpenMailPanel(true)),
        Page("social-connect-sign-in", game =>
        {
            // The service's own dialog over the window that asked for it.
            Map(game, signedIn: false).SocialPanel.OpenMailPanel(true);
            // Lets the connect window settle, since its button is what brings up the dialog.
            game.Play(1);
            game.Press("ConnectSignIn");
        }),
        Page("social-fan-page", game => Map(game, signedIn: true).WindowIn(ChainSlot.FanPage)!.OpenWindow()),
        Page("social-log-out", game => Map(game, signedIn: true).LogOutPanel.Show()),
    ];

    /// <summary>
    /// Gives the pages a shared settle time, which those caught in mid-movement or needing longer
    /// replace through a with expression.
    /// </summary>
    private static GalleryPage Page(string name, Action<HeadlessGame> open) => new(name, open) { SettleSeconds = 1.5f };

    /// <summary>The first map, with a message and a news item waiting.</summary>
    private static WorldInterface Map(HeadlessGame game, bool signedIn)
    {
        // Written before either login below, so the message is already there when the game first
        // asks for its mail.
        Publish(game, "messages/welcome.json",
            """
            {
              "id": {
                "English": "Welcome to the lane!", "Spanish": "¡Bienvenida a la calle!", "French": "Bienvenue dans la rue !",
                "German": "Willkommen in der Gasse!", "Portuguese": "Boas-vindas à rua!", "Russian": "Добро пожаловать на улицу!"
              },
              "message": {
                "English": "A little something to start your kitchen with. Happy cooking!",
                "Spanish": "Un detalle para estrenar tu cocina. ¡Buen provecho!",
                "French": "Un petit quelque chose pour lancer ta cuisine. Bonne cuisine !",
                "German": "Eine Kleinigkeit für den Start deiner Küche. Viel Spaß beim Kochen!",
                "Portuguese": "Um presentinho para começar sua cozinha. Boa cozinha!",
                "Russian": "Небольшой подарок для твоей кухни. Приятной готовки!"
              },
              "gems": 25, "coins": 500, "hearts": 2, "cakes": 1
            }
            """);
        Publish(game, "news/festival.json",
            """{"title": "The lemon festival is coming", "body": "Squeeze in a visit next week: new dishes and a lemon crown.", "date": "2020-01-01"}""");
        if (signedIn)
            game.SignInToNeighbours("Sam");
        else
            game.LogInToBackend();
        // Nine levels with three stars each, set before the map opens so that it shows them.
        game.Hub.SetStars(0, 0, Enumerable.Repeat(3, 9));
        var map = game.OpenMap();
        // Gives the map a second to come up before the caller opens a window on it.
        game.Play(1);
        return map.WorldInterface;
    }

    /// <summary>
    /// The panel is opened before the permission is answered, because opening it is what raises the
    /// question. Selecting the first friend is optional: with no rows, nothing is selected and the
    /// page still shows.
    /// </summary>
    private static void Friends(HeadlessGame game, Action<WorldInterface> open)
    {
        var wi = Map(game, signedIn: true);
        open(wi);
        game.AnswerPermission(allow: true);
        wi.SocialPanel.Friends.Rows.FirstOrDefault()?.Select();
    }

    private static void Publish(HeadlessGame game, string name, string text)
    {
        // The name carries its own subfolder, so messages/welcome.json ends up in
        // services/messages under this game's data folder.
        var file = Path.Combine(game.DataFolder, "services", name);
        // Creates whatever folders are missing and does nothing if they exist; without it, the
        // write would fail in a fresh data folder.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
