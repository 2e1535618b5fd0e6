/*
 * Keeps the mail list in step with two backend readers and the player's data. Being shown starts
 * both loads and checks the sign-in reward; the readers' events, subscribed in Created, lead to
 * OnPlayFabMessageRetrieved and OnTitleNewsRetrieved, which refresh the rows. Message rows are
 * fixed, one for each slot, while news rows are built as new ids arrive. The rows share one
 * envelope, and each change ends by updating the notes that say the list is empty.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Mail;
using LadleLane.Game.Online.Social;

namespace LadleLane.Game.Social;

/// <summary>
/// The mail list: the personal messages, the news and the one-time reward for signing in, with the envelope in which
/// each is read. It reads again each time it is shown.
/// </summary>
public sealed partial class MailUIController : Component
{
    private readonly List<PlayFabTitleNewsUI> instantiatedNews = [];
    private PlayFabMessageUI[] playFabMessageUIs = [];
    private Lineup titleNewsParent = null!;
    private Node facebookReward = null!;
    private Node? emptyNote;
    private CurrencyUI? topBar;
    /// <summary>
    /// The readers subscribed to in Created, held so that Destroyed unsubscribes from the same
    /// objects even if PlayFabController.Instance has changed by then.
    /// </summary>
    private PlayFabMessageController? listenedMessages;
    private PlayFabTitleNews? listenedNews;

    /// <summary>The sign-in reward has been credited; the listener flies the gems from the position.</summary>
    public static event Action<Vector2, int>? OnGemFeedback;

    public event Action<PlayFabMessageController>? OnPlayFabMessage;

    public event Action<PlayFabTitleNews>? OnTitleNews;

    /// <summary>Whether the sign-in reward can be taken.</summary>
    public event Action<bool>? OnFBReward;

    public MailEnvelope MailEnvelope { get; private set; } = null!;

    public SocialPanelController? SocialPanel { get; set; }

    public IReadOnlyList<PlayFabMessageUI> MessageRows => playFabMessageUIs;

    public IReadOnlyList<PlayFabTitleNewsUI> NewsRows => instantiatedNews;

    private static PlayFabMessageController? PlayfabMessage => PlayFabController.Instance?.Messages;

    private static PlayFabTitleNews? PlayfabTitleNews => PlayFabController.Instance?.TitleNews;

    /// <summary>Fills the rows, and tells the listeners, from what the readers already hold, for a list built after they read.</summary>
    public void FillFromHeld()
    {
        CheckFacebookReward();
        if (PlayfabMessage is { Calls: > 0 })
            OnPlayFabMessageRetrieved();
        if (PlayfabTitleNews is { TitleNews.Count: > 0 })
            OnTitleNewsRetrieved();
    }

    public void CheckFacebookReward()
    {
        var available = FacebookManager.Instance.IsUserLogged && GameController.Instance.PlayerData.FacebookData.CanReceiveFacebookLoginReward();
        facebookReward.SetShown(available);
        OnFBReward?.Invoke(available);
        UpdateSocialPanelControllerNoMessageText();
    }

    public void GiveFacebookReward()
    {
        var facebook = GameController.Instance.PlayerData.FacebookData;
        // Asked again at the press, since the row shows only what was true at the last check.
        if (!facebook.CanReceiveFacebookLoginReward())
            return;
        // Has to come before the credit, because it concerns the next change of the gems.
        topBar?.DontUpdateNextGems();
        facebook.ReceiveFacebookLoginReward();
        OnGemFeedback?.Invoke(facebookReward.WorldBounds.Centre, 0);
        facebookReward.Hide();
        OnFBReward?.Invoke(facebook.CanReceiveFacebookLoginReward());
        UpdateSocialPanelControllerNoMessageText();
    }

    public void OnPlayFabMessageRetrieved()
    {
        if (PlayfabMessage is not { } reader)
            return;
        OnPlayFabMessage?.Invoke(reader);
        // Rows start hidden and a claimed row hides itself, so an empty slot needs no work here.
        foreach (var (slot, row) in playFabMessageUIs.Index())
        {
            if (reader.Item(slot) is not null)
                row.UpdateThis(reader, slot, MailEnvelope, this);
        }

        // Comes after the rows, because the answer depends on which of them are shown.
        UpdateSocialPanelControllerNoMessageText();
    }

    public void OnTitleNewsRetrieved()
    {
        if (PlayfabTitleNews is not { } reader)
            return;
        OnTitleNews?.Invoke(reader);
        foreach (var news in reader.TitleNews)
        {
            // Matching by id keeps repeated loads from adding doubles: with rows for A and B, and
            // news B and C, B is refilled and C gets a new row at the end.
            var row = instantiatedNews.Find(row => row.NewsId == news.NewsId);
            if (row is null)
                instantiatedNews.Add(row = titleNewsParent.Node.Add(PlayFabTitleNewsUI.Build()));
            row.UpdateThis(news, MailEnvelope);
        }

        UpdateSocialPanelControllerNoMessageText();
    }

    /// <summary>
    /// Counts the rows shown, not the reader's messages, so a message still counts while its claim
    /// waits for an answer.
    /// </summary>
    public bool PlayFabMessagesAvailable() => playFabMessageUIs.Any(row => row.Node.IsShown);

    public bool FBRewardAvailable() => facebookReward.IsShown;

    public bool PlayFabTitleNewsAvailable() => PlayfabTitleNews?.TitleNews.Count > 0;

    public bool IsSomethingAvailable() => PlayFabMessagesAvailable() || FBRewardAvailable() || PlayFabTitleNewsAvailable();

    /// <summary>
    /// Asks the reader and not the rows, so it can answer before any row is filled. Only slots 0
    /// and 1 decide.
    /// </summary>
    public bool ShouldShowInWindowFlux() => PlayfabMessage is { } reader && (reader.Item(1) is not null || reader.Item(0) is not null);

    /// <summary>
    /// Goes through the row's own Accept, so nothing opens while the claim of that first row is
    /// pending.
    /// </summary>
    public void OpenFirstActivePlayFabMessage() => playFabMessageUIs.FirstOrDefault(row => row.Node.IsShown)?.Accept();

    public void UpdateSocialPanelControllerNoMessageText()
    {
        emptyNote?.SetShown(!IsSomethingAvailable());
        SocialPanel?.UpdateMailNoMessageText();
    }

    protected override void Created()
    {
        listenedNews = PlayfabTitleNews;
        listenedMessages = PlayfabMessage;
        if (listenedNews is not null)
            listenedNews.OnTitleNewsRetrieved += OnTitleNewsRetrieved;
        if (listenedMessages is not null)
            listenedMessages.OnDataRetrieved += OnPlayFabMessageRetrieved;
        topBar = Stage.Current.Root.Find<CurrencyUI>();
    }

    protected override void Shown()
    {
        // The results reach the rows through the events subscribed in Created, not through a
        // return value here.
        PlayfabMessage?.LoadFromPlayFab();
        PlayfabTitleNews?.LoadFromPlayFab();
        CheckFacebookReward();
    }

    protected override void Destroyed()
    {
        if (listenedNews is not null)
            listenedNews.OnTitleNewsRetrieved -= OnTitleNewsRetrieved;
        if (listenedMessages is not null)
            listenedMessages.OnDataRetrieved -= OnPlayFabMessageRetrieved;
    }
}
