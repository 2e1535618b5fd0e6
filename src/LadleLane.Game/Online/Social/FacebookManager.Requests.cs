/*
 * Sends the game's graph queries and its requests to friends, and asks for the friends permission
 * when a query needs it. CallAPIWithCallback is the gate: it queries at once or goes through
 * AskFriendsPermission first. Invites, pleas for lives and gifts of lives start from the same
 * Request helper, and each adds its own recipients or filter before Client.SendRequest. Answers
 * come back through the callbacks, and a successful gift also raises OnLifeSent.
 */
using LadleLane.Game.App.Texts;
using LadleLane.Services.Social;

namespace LadleLane.Game.Online.Social;

public sealed partial class FacebookManager
{
    /// <summary>Lives have been sent to that many friends.</summary>
    public static event Action<int>? OnLifeSent;

    public bool HasFriendsPermission
    {
        get
        {
            // Without an access token the left side is null, and comparing with true turns that
            // into false.
            var has = Client.AccessToken?.Permissions.Contains(SocialPermission.Friends) == true;
            Log.Info($"HasFriendPermission: {has}");
            return has;
        }
    }

    /// <summary>
    /// Runs one of the two callbacks, never both. A cancelled login that has not succeeded counts
    /// as a refusal and reaches onPermissionNotGiven with the result.
    /// </summary>
    public void AskFriendsPermission(Action? callback, Action<SocialResult>? onPermissionNotGiven) =>
        Client.LogIn([SocialPermission.Profile, SocialPermission.Email, SocialPermission.Friends], result =>
        {
            Log.Info($"AskFriendPermission result:\n{result}");
            if (result.Succeeded)
                callback?.Invoke();
            else
                onPermissionNotGiven?.Invoke(result);
        });

    /// <summary>Asks for the friends permission first where needed. If that is refused, the callback is never called.</summary>
    public void CallAPIWithCallback(
        string query, GraphMethod method, Action<GraphResult> callback, bool needsFriendPerm, Action<SocialResult>? onPermissionNotGiven = null)
    {
        Log.Info($"Check friend perm: {needsFriendPerm}");
        // The query waits inside the permission callback, so it is sent only after the player has
        // agreed.
        if (!needsFriendPerm || HasFriendsPermission)
            Client.Graph(query, method, callback);
        else
            AskFriendsPermission(() => Client.Graph(query, method, callback), onPermissionNotGiven);
    }

    /// <summary>A plain fetch of a page address from an answer's paging: it asks for no permission.</summary>
    public void FetchPage(string address, Action<GraphResult> callback) => Client.FetchPage(address, callback);

    public void SendAppInvite(Action<AppRequestResult> callback) => Client.SendRequest(
        Request(OutgoingRequest.Invite, "InvitePanel.InviteFriends", "InvitePanel.Invite") with { Filter = OutgoingRequest.NonUsersFilter },
        callback);

    public void AskLife(IReadOnlyList<string> ids, Action<AppRequestResult> callback) =>
        Client.SendRequest(Request(OutgoingRequest.Ask, "Label.AskLifeTitle", "Label.AskLifeMessage") with { To = ids }, callback);

    public void SendLife(IReadOnlyList<string> ids, Action? onSuccess, Action? onError) =>
        Client.SendRequest(Request(OutgoingRequest.Send, "Label.SendLifeTitle", "Label.SendLifeMessage") with { To = ids }, result =>
        {
            Log.Info($"Sending lives {result}");
            // A failure returns before OnLifeSent, so its listeners hear only of gifts that went
            // through. They run before onSuccess.
            if (!result.Succeeded)
            {
                onError?.Invoke();
                return;
            }

            OnLifeSent?.Invoke(ids.Count);
            onSuccess?.Invoke();
        });

    public void DeleteAppRequest(string id, Action<GraphResult> callback) => Client.Graph($"/{id}", GraphMethod.Delete, callback);

    /// <summary>
    /// Deletes several requests in one call: the ids "12" and "34" become "?ids=12,34".
    /// </summary>
    public void DeleteAppRequest(IReadOnlyList<string> ids, Action<GraphResult> callback) =>
        Client.Graph($"?ids={string.Join(',', ids)}", GraphMethod.Delete, callback);

    /// <summary>
    /// The result has no recipients yet. Callers add To or Filter with a "with" expression, which
    /// copies the record.
    /// </summary>
    private static OutgoingRequest Request(string data, string titleKey, string messageKey) =>
        new(data, Localization.GetString(titleKey), Localization.GetString(messageKey));
}
