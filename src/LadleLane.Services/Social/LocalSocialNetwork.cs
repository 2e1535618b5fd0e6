/*
 * Plays a social network on the local machine. Calls that need no player input run as a dispatcher
 * Call, while signing in and sending requests use Begin and wait for a dialog. The access token is
 * the state they share: Initialize or LogIn sets it, LogOut clears it, and Graph, FetchPage,
 * SendRequest and RefreshToken need it. When these four fail, the message comes back in the
 * result's Error.
 */
using LadleLane.Services.Analytics;
using LadleLane.Services.Calls;
using LadleLane.Services.Consent;
using LadleLane.Services.Identity;

namespace LadleLane.Services.Social;

/// <summary>Neighbours on this machine: a profile is just a name, and the friends are simulated.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    private readonly ServiceContext context;
    private readonly SocialProfiles profiles;
    private readonly Neighbourhood neighbourhood;
    private readonly SocialGraph graph;
    private readonly EventJournal events;

    public LocalSocialNetwork(ServiceContext context, IConsent consent)
    {
        this.context = context;
        // Created before the profiles, which must share this registry: RefreshToken looks up here
        // the tokens that they issue.
        Tokens = new TokenRegistry(context, "social");
        events = new EventJournal(context, consent, "social-events.jsonl");
        profiles = new SocialProfiles(context, Tokens);
        neighbourhood = new Neighbourhood(context);
        graph = new SocialGraph(profiles, neighbourhood, context.Settings.RequestsPerPage);
    }

    public TokenRegistry Tokens { get; }

    public string Version => "Neighbours 1.0";

    public bool IsInitialized { get; private set; }

    public AccessToken? AccessToken { get; private set; }

    private Dispatcher Dispatcher => context.Dispatcher;

    /// <summary>
    /// Read inside the dispatched work, so a missing sign-in ends up in the error answer.
    /// </summary>
    private AccessToken SignedIn => AccessToken ?? throw new ServiceException(401, "Nobody is signed in.");

    public void Initialize(Action onDone) => Dispatcher.Call("Social.Initialize", Resume, _ => onDone(), _ => onDone());

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> onAnswer) => Dispatcher.Begin<SocialResult>(
        "Social.LogIn", call => AskToLogIn(call, permissions), onAnswer, error => onAnswer(new SocialResult { Error = error.Message }));

    public void LogOut()
    {
        AccessToken = null;
        profiles.SignOut();
    }

    /// <summary>
    /// Only checks that the registry still knows the token string; AccessToken keeps its value.
    /// </summary>
    public void RefreshToken(Action<SocialResult> onAnswer) => Dispatcher.Call(
        "Social.RefreshToken",
        () => new SocialResult { Error = Tokens.OwnerOf(SignedIn.TokenString) is null ? "The token has been revoked." : null },
        onAnswer,
        error => onAnswer(new SocialResult { Error = error.Message }));

    public void Graph(string path, GraphMethod method, Action<GraphResult> onAnswer) => Dispatcher.Call(
        "Social.Graph", () => graph.Answer(SignedIn, path, method), onAnswer, error => onAnswer(new GraphResult { Error = error.Message }));

    public void FetchPage(string address, Action<GraphResult> onAnswer) => Dispatcher.Call(
        "Social.FetchPage",
        () => graph.Answer(SignedIn, SocialGraph.PathOf(address), GraphMethod.Get),
        onAnswer,
        error => onAnswer(new GraphResult { Error = error.Message }));

    public void FetchPicture(string url, Action<string?> onAnswer) =>
        Dispatcher.Call("Social.FetchPicture", () => Portraits.At(url), onAnswer, _ => onAnswer(null));

    public void SendRequest(OutgoingRequest request, Action<AppRequestResult> onAnswer) => Dispatcher.Begin<AppRequestResult>(
        "Social.SendRequest", call => AskToSend(call, request), onAnswer, error => onAnswer(new AppRequestResult([]) { Error = error.Message }));

    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) => events.Append("event", name, parameters);

    private bool Resume()
    {
        // A repeated Initialize keeps the current token, where resuming again would issue another.
        if (!IsInitialized)
            AccessToken = profiles.Resume();
        // Set last, so it stays false when resuming throws.
        return IsInitialized = true;
    }

    private void AskToLogIn(PendingCall<SocialResult> call, IReadOnlyList<string> permissions)
    {
        // Without a token the player is asked for a name. With one, Except leaves the permissions
        // still missing: holding a and asking for a and b leaves b, which brings up the permission
        // dialog. If nothing is missing, the answer is a success without a dialog.
        if (AccessToken is not { } token)
            call.Ask(context.Dialogs, new SignInDialog(profiles.Names(), name => call.AnswerWith(() => SignIn(name?.Trim(), permissions))));
        else if (permissions.Except(token.Permissions).Any())
            call.Ask(context.Dialogs, new PermissionDialog(granted => call.AnswerWith(() => Grant(granted, permissions))));
        else
            call.Answer(new SocialResult());
    }

    private SocialResult SignIn(string? name, IReadOnlyList<string> permissions)
    {
        // Null is the dialog's cancel, and a name of blanks has been trimmed to nothing by now.
        // Both leave the token as it was.
        if (string.IsNullOrEmpty(name))
            return new SocialResult { Cancelled = true };
        // A name of 20 characters is stored and looked up by its first 16, so names that agree in
        // those share a profile.
        AccessToken = profiles.SignIn(name[..Math.Min(name.Length, SignInDialog.LongestName)], permissions);
        return new SocialResult();
    }

    private SocialResult Grant(bool granted, IReadOnlyList<string> permissions)
    {
        // SignedIn is read again because a LogOut may have come while the dialog was open; it then
        // throws instead of granting.
        if (granted)
            AccessToken = profiles.Grant(SignedIn, permissions);
        return new SocialResult { Cancelled = !granted };
    }

    private void AskToSend(PendingCall<AppRequestResult> call, OutgoingRequest request)
    {
        // The user and the offered list are fixed before the dialog opens, so a change of sign-in
        // meanwhile does not alter who sends.
        var user = SignedIn.UserId;
        var offered = Recipients(user, request);
        call.Ask(context.Dialogs, new RequestDialog(request.Title, request.Message, offered, CanChoose: request.To is null, Answer));

        // Intersect drops duplicates and anyone who was not offered.
        void Answer(IReadOnlyList<Neighbour> chosen) => call.AnswerWith(() => Send(user, [.. offered.Intersect(chosen)], request.Data));
    }

    private List<Neighbour> Recipients(string user, OutgoingRequest request)
    {
        var players = neighbourhood.Players(user);
        // Named ids count only when they belong to players; others drop out without an error.
        if (request.To is { } ids)
            return [.. players.Where(player => ids.Contains(player.Id))];
        // The non-users filter offers those who have not joined; any other value offers the whole
        // lane, players included.
        return request.Filter == OutgoingRequest.NonUsersFilter ? [.. Neighbour.All.Except(players)] : [.. Neighbour.All];
    }

    private AppRequestResult Send(string user, List<Neighbour> recipients, string data)
    {
        foreach (var neighbour in recipients)
            neighbourhood.Receive(user, neighbour, data);
        // Nobody chosen means cancelled, which also covers a request whose named ids all dropped
        // out.
        return new AppRequestResult([.. recipients.Select(neighbour => neighbour.Id)]) { Cancelled = recipients.Count == 0 };
    }
}
