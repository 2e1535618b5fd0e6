using LadleLane.Game.App;
using LadleLane.Game.Map;
using LadleLane.Game.Online.Social;
using LadleLane.Services.Social;

namespace LadleLane.Game.Social;

/// <summary>
/// The requests that friends sent the player. Those that need no answer are dropped and deleted in one batch: without a
/// sender, a second one of the same kind from the same friend, an ask from a friend sent a life today, and those older
/// than a day. The others each get a row. An answer with further pages has them read and shown in turn.
/// </summary>
public sealed partial class FBAppRequestUIController : Component
{
    public const string RequestsQuery = "me/apprequests?fields=data,message,from,id,created_time";

    private readonly List<FBAppRequestUI> requests = [];
    private Lineup fbAppRequestParent = null!;
    private Node noRequests = null!;
    private List<string> duplicates = [];
    private readonly HashSet<string> followedPages = [];

    /// <summary>Raised after each answer and after each row has gone.</summary>
    public event Action<FBAppRequest>? OnAppRequestRetrieved;

    /// <summary>A fetch was asked for while signed out, with the tab on screen.</summary>
    public static event Action? OnNotLoggedOnFb;

    /// <summary>The last answer, less the requests taken out since.</summary>
    public FBAppRequest? Req { get; private set; }

    public IReadOnlyList<FBAppRequestUI> Rows => requests;

    /// <summary>The ids that the last answer with requests had deleted in one batch.</summary>
    public IReadOnlyList<string> Duplicates => duplicates;

    public FBFriendsUIController? AskSendInvitePanel { get; set; }

    public SocialPanelController? SocialPanel { get; set; }

    /// <summary>Opens the ask view of the friends list when there is no request.</summary>
    public Action? OpenAskPanel { get; set; }

    private static FacebookManager Social => FacebookManager.Instance;

    public bool AppRequestAvailable() => Req is { data.Length: > 0 };

    public void GetAppRequests()
    {
        if (Social.IsUserLogged)
            Social.CallAPIWithCallback(RequestsQuery, GraphMethod.Get, GetAppRequestsCallback, needsFriendPerm: false);
        else if (Node.IsActive)
            OnNotLoggedOnFb?.Invoke();
        UpdateNoRequests();
        SocialPanel?.UpdateMailNoMessageText();
    }

    public void GetAppRequests(bool signedIn)
    {
        if (signedIn)
            GetAppRequests();
    }

    public void OnNoRequestsButton()
    {
        OpenAskPanel?.Invoke();
        AskSendInvitePanel?.OpenAskPanel("Mail");
    }

    protected override void Shown()
    {
        FBAppRequestUI.OnFullLives += OnFullLives;
        FacebookManager.OnFacebookLogin += GetAppRequests;
        GetAppRequests();
    }

    protected override void Hidden()
    {
        FBAppRequestUI.OnFullLives -= OnFullLives;
        FacebookManager.OnFacebookLogin -= GetAppRequests;
    }

    private void GetAppRequestsCallback(GraphResult result)
    {
        if (!result.Succeeded || GraphJson.Read(result.RawResult, SocialJsonContext.Default.FBAppRequest) is not { } answer)
        {
            Log.Info("Algo ha pasao");
            return;
        }

        InstantiateFBAppRequests(answer);
        followedPages.Clear();
        FollowPaging(forward: true);
    }

    /// <summary>Loads the next or the previous page of the held answer and shows it as the first one was.</summary>
    public void FollowPaging(bool forward)
    {
        var address = forward ? Req?.paging?.next : Req?.paging?.previous;
        // A page that names one already read would have the list read round and round.
        if (!string.IsNullOrEmpty(address) && followedPages.Add(address))
            Social.FetchPage(address, page => OnPageFetched(page, forward));
    }

    /// <summary>A page that fails leaves the held answer and the rows as they are.</summary>
    private void OnPageFetched(GraphResult result, bool forward)
    {
        if (!result.Succeeded)
        {
            Log.Info(result.Error ?? "The page was cancelled.");
            return;
        }

        if (GraphJson.Read(result.RawResult, SocialJsonContext.Default.FBAppRequest) is not { } page)
            return;
        Process(page, held: Req);
        FollowPaging(forward);
    }

    /// <summary>Keeps the answer, drops and deletes what needs no row, and shows the rest.</summary>
    public void InstantiateFBAppRequests(FBAppRequest answer) => Process(answer, held: null);

    /// <summary>A further page joins the requests held from the pages before it, so that they all still count.</summary>
    private void Process(FBAppRequest answer, FBAppRequest? held)
    {
        Req = answer;
        Log.Info($"Instantiate apprequests: {answer.data.Length}");
        if (answer.data.Length > 0)
        {
            duplicates = [];
            // A dropped request leaves the answer at once, and the one that moves up into its place is looked at next.
            for (var index = 0; index < answer.data.Length;)
            {
                if (Examine(answer, answer.data[index]))
                    index++;
            }

            DeleteDuplicateAppRequests();
        }

        if (held is not null)
            Req = answer = Join(held, answer);
        OnAppRequestRetrieved?.Invoke(answer);
        UpdateNoRequests();
        SocialPanel?.UpdateMailNoMessageText();
    }

    private static FBAppRequest Join(FBAppRequest held, FBAppRequest page) => new()
    {
        data = [.. held.data, .. page.data.Where(request => !held.data.Any(earlier => string.Equals(earlier.id, request.id, StringComparison.Ordinal)))],
        paging = page.paging,
    };

    /// <summary>Shows, keeps or drops one request. False when it was dropped from the answer.</summary>
    private bool Examine(FBAppRequest answer, AppRequest request)
    {
        switch (IsAlreadyInstantiated(answer, request))
        {
            case Seen.Already:
                return true;
            case Seen.Duplicate:
                return false;
        }

        var sentToday = GameController.Instance.PlayerData.FacebookData.FbIds;
        var drop = request.from is null
            || (request.data == OutgoingRequest.Ask && sentToday.Contains(request.from.id))
            || (GameController.Instance.GetTime() - request.GetCreatedDateTime()).TotalHours > FBAppRequestUI.ShownFor.TotalHours;
        if (drop)
        {
            duplicates.Add(request.id);
            answer.RemoveAppRequest(request);
            return false;
        }

        var row = fbAppRequestParent.Node.Add(FBAppRequestUI.Build());
        row.Initialize(request);
        row.OnDeleteRequest += OnDeleteRequest;
        requests.Add(row);
        return true;
    }

    private enum Seen { No, Already, Duplicate }

    private Seen IsAlreadyInstantiated(FBAppRequest answer, AppRequest request)
    {
        if (request.from is null)
            return Seen.No;
        var verdict = Seen.No;
        foreach (var row in requests.Where(row => row.Exists && row.Request is not null))
        {
            if (string.Equals(row.GetID(), request.id, StringComparison.Ordinal))
            {
                verdict = Seen.Already;
                break;
            }

            if (row.GetFromID() == request.from.id && row.GetData() == request.data)
            {
                Log.Info($"Add to duplicate: {request.id}");
                duplicates.Add(request.id);
                answer.RemoveAppRequest(request);
                verdict = Seen.Duplicate;
                break;
            }
        }

        requests.RemoveAll(row => !row.Exists);
        return verdict;
    }

    private void DeleteDuplicateAppRequests()
    {
        Log.Info($"Deleting DuplicateAppRequests: {duplicates.Count}\n{string.Join('\n', duplicates)}");
        if (duplicates.Count > 0)
            Social.DeleteAppRequest([.. duplicates], result => Log.Info($"Deleted duplicates: {result}"));
    }

    private void OnDeleteRequest(AppRequest request)
    {
        Req?.RemoveAppRequest(request);
        if (Req is not null)
            OnAppRequestRetrieved?.Invoke(Req);
        UpdateNoRequests();
        SocialPanel?.UpdateMailNoMessageText();
    }

    private void UpdateNoRequests() => noRequests.SetShown(!AppRequestAvailable());

    private static void OnFullLives() => PopUpManager.instance.PromptPopUp(
        Localization.GetString("PopUp.FullHats"), Localization.GetString("PopUp.FullHatsPlay"), OpenCurrentRestaurant);

    private static void OpenCurrentRestaurant()
    {
        if (Stage.Current.Root.FindAll<WorldMenuController>().FirstOrDefault(map => map.Node.IsActive) is { } map)
            map.OpenRestaurant(GameController.Instance.PlayerData.Progress.CurrentRestaurantIndex);
    }
}
