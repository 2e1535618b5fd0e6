/*
 * Fetches the signed-in player's friends, gives each new one a row, and sends lives to those
 * friends or asks lives from them. Opening a panel starts the fetch before it switches mode; the
 * answer comes by callback and adds rows in whichever mode is then current. A send or ask copies
 * the chosen ids, raises isRequesting and waits for a callback to lower it; success also marks the
 * rows and clears the selection. Rows report selection changes through UpdateSelectedTick, and the
 * social panel, if one is set, hears when no row is left showing.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Social;
using LadleLane.Services.Social;

namespace LadleLane.Game.Social;

/// <summary>
/// The friends who play the game, to send a life to or ask one from. Rows are only ever added: a friend keeps the row,
/// and what was done through it, for as long as the list lives.
/// </summary>
public sealed partial class FBFriendsUIController : Component
{
    public const string FriendsQuery = "me/friends?fields=id,name,picture";
    private const int SecondsBetweenAPICalls = 0;

    private readonly List<FBFriendUI> friendList = [];
    private Lineup fbFriendParent = null!;
    private Image allSelectedTick = null!;
    private SocialPanelController? socialPanelController;
    /// <summary>
    /// Set only by an answer that could be read, even an empty one, so a failed call does not hold
    /// back the next.
    /// </summary>
    private DateTime lastCall = DateTime.MinValue;
    /// <summary>
    /// Raised before the request and lowered by its callback, so that OpenIn does not report an
    /// empty list while rows may still come.
    /// </summary>
    private bool callingAPI;

    // A second press before the neighbours' dialog has answered the first would ask or send the same lives again.
    private bool isRequesting;

    public enum MODE { ASK = 0, SEND = 1 }

    public MODE CurrentMode { get; private set; } = MODE.SEND;

    /// <summary>The screen that opened the ask mode last.</summary>
    public string Source { get; private set; } = "";

    public IReadOnlyList<FBFriendUI> Rows => friendList;

    private static FacebookManager Social => FacebookManager.Instance;

    /// <summary>
    /// Ids already sent a life. They sit in the player's data, while the marks for asking live on
    /// the rows.
    /// </summary>
    private static FBIds SentToday => GameController.Instance.PlayerData.FacebookData.FbIds;

    public void SetSocialPanel(SocialPanelController panel) => socialPanelController = panel;

    public void OpenAskPanel(string source)
    {
        Source = source;
        OpenIn(MODE.ASK);
    }

    public void OpenSendPanel() => OpenIn(MODE.SEND);

    /// <summary>False when not signed in. Otherwise asks for the friends, unless the last answer is this instant's.</summary>
    public bool GetFriendsWhoPlayTheGame()
    {
        if (!Social.IsUserLogged)
            return false;
        // With a gap of 0 seconds, only an elapsed time of zero or less skips the request; 0.1
        // seconds later it goes out again. Without the friends permission it goes out whatever the
        // time.
        if (Social.HasFriendsPermission && (GameController.Instance.GetTime() - lastCall).TotalSeconds <= SecondsBetweenAPICalls)
        {
            Log.Info($"API cada {SecondsBetweenAPICalls} segs");
            return true;
        }

        SceneLoader.ShowLoadingScreen();
        callingAPI = true;
        Social.CallAPIWithCallback(FriendsQuery, GraphMethod.Get, FriendsWhoPlayTheGameCallback, needsFriendPerm: true, OnPermissionNotGiven);
        return true;
    }

    public void SendAll() => SendTo(friendList.Where(row => !SentToday.Contains(row.GetID())));

    /// <summary>
    /// Hiding a row does not clear its selection, so the sent ids are checked as well.
    /// </summary>
    public void SendSelected() => SendTo(friendList.Where(row => row.IsSelected && !SentToday.Contains(row.GetID())));

    public void AskAll() => AskFrom(friendList.Where(row => !row.GetAlreadyAsked()));

    public void AskSelected() => AskFrom(friendList.Where(row => row.IsSelected && !row.GetAlreadyAsked()));

    public void ApplySelected()
    {
        if (CurrentMode == MODE.SEND)
            SendSelected();
        else
            AskSelected();
    }

    public void SelectAll()
    {
        foreach (var row in friendList.Where(row => row.Node.IsActive))
            row.ForceSelect(true);
        // Each ForceSelect has refreshed the tick already; this call covers a list with no active
        // row.
        UpdateSelectedTick();
    }

    /// <summary>The tick shows while no visible row is left unselected.</summary>
    public void UpdateSelectedTick() => allSelectedTick.SetShown(!friendList.Any(row => row.Node.IsShown && !row.IsSelected));

    public bool AnyFriendActive() => friendList.Any(row => row.Node.IsShown);

    public void UpdateNoFriendActive()
    {
        if (!AnyFriendActive())
            socialPanelController?.NoFriendActive();
    }

    public void NoFriends() => socialPanelController?.NoFriend();

    private void OpenIn(MODE mode)
    {
        if (!GetFriendsWhoPlayTheGame())
            return;
        // Opening the same mode again keeps the selection. A switch clears it, so that friends
        // picked for asking are not carried over into sending.
        if (CurrentMode != mode)
        {
            CurrentMode = mode;
            foreach (var row in friendList)
            {
                row.ActivateMode(mode);
                row.ForceSelect(false);
            }
        }

        ShowModeButtons();
        if (!callingAPI)
            UpdateNoFriendActive();
        UpdateSelectedTick();
    }

    private static void OnPermissionNotGiven(SocialResult result) => SceneLoader.HideLoadingScreen();

    private void FriendsWhoPlayTheGameCallback(GraphResult result)
    {
        callingAPI = false;
        Log.Info(result.RawResult);
        if (result.Succeeded && GraphJson.Read(result.RawResult, SocialJsonContext.Default.FBFriend) is { } answer)
        {
            lastCall = GameController.Instance.GetTime();
            if (answer.data.Length > 0)
            {
                Run(InstantiateFriends(answer.data));
                return;
            }

            NoFriends();
        }

        SceneLoader.HideLoadingScreen();
    }

    private IEnumerator<Wait> InstantiateFriends(FBFriendData[] friends)
    {
        // The filter runs as the loop advances and sees rows just added, so an id repeated in the
        // answer gets one row: A, B, A makes two.
        foreach (var friend in friends.Where(friend => !friendList.Exists(row => string.Equals(row.GetID(), friend.id, StringComparison.Ordinal))))
        {
            var row = fbFriendParent.Node.Add(FBFriendUI.Build(this));
            row.Initialize(friend, CurrentMode, this);
            friendList.Add(row);
        }

        UpdateNoFriendActive();
        // Initialize refreshed the tick before its row joined friendList, so the new, unselected
        // rows count only from here.
        UpdateSelectedTick();
        SceneLoader.HideLoadingScreen();
        yield return Wait.Frame;
    }

    private void SendTo(IEnumerable<FBFriendUI> rows)
    {
        // The ids are fixed here, because the query is lazy and would give other rows once the
        // callback has marked these as sent.
        var ids = rows.Select(row => row.GetID()).ToList();
        if (ids.Count == 0 || isRequesting)
            return;
        isRequesting = true;
        Social.SendLife(ids, () => SendAllCallback(ids), SendAllCallbackError);
    }

    private void SendAllCallback(List<string> ids)
    {
        isRequesting = false;
        foreach (var row in friendList.Where(row => ids.Contains(row.GetID())))
            row.AddToFBIdsAndUpdate();
        DeselectAll();
        UpdateNoFriendActive();
    }

    private void SendAllCallbackError()
    {
        // Nothing has been marked as sent, so the same friends can be tried again.
        isRequesting = false;
        socialPanelController?.NoFriendActive();
    }

    private void AskFrom(IEnumerable<FBFriendUI> rows)
    {
        var ids = rows.Select(row => row.GetID()).ToList();
        if (ids.Count == 0 || isRequesting)
            return;
        isRequesting = true;
        Social.AskLife(ids, result => AskAllCallback(result, ids));
    }

    private void AskAllCallback(AppRequestResult result, List<string> ids)
    {
        isRequesting = false;
        Log.Info($"Asking lives {result}");
        // An ask that did not succeed leaves marks and selection alone, ready for another press.
        if (result.Succeeded)
        {
            foreach (var row in friendList.Where(row => ids.Contains(row.GetID())))
                row.MarkAsked();
            DeselectAll();
        }

        UpdateNoFriendActive();
    }

    private void DeselectAll()
    {
        foreach (var row in friendList)
            row.ForceSelect(false);
        UpdateSelectedTick();
    }

}
