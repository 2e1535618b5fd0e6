using LadleLane.Services.Analytics;

namespace LadleLane.Services.Social;

/// <summary>The client of Neighbours, the social network. Every call with a callback is answered once, on a later frame.</summary>
public interface ISocialNetwork
{
    string Version { get; }

    bool IsInitialized { get; }

    /// <summary>Null while nobody is signed in.</summary>
    AccessToken? AccessToken { get; }

    /// <summary>Takes up the sign-in of an earlier run. The callback also comes on failure: ask <see cref="IsInitialized"/>.</summary>
    void Initialize(Action onDone);

    /// <summary>Signs in or, when signed in already, asks for those permissions that have not been granted yet.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> onAnswer);

    void LogOut();

    void RefreshToken(Action<SocialResult> onAnswer);

    void Graph(string path, GraphMethod method, Action<GraphResult> onAnswer);

    /// <summary>Fetches another page of an answer by the address that the answer's paging gave.</summary>
    void FetchPage(string address, Action<GraphResult> onAnswer);

    /// <summary>Answers with the name of the picture behind an address from the graph, or with null.</summary>
    void FetchPicture(string url, Action<string?> onAnswer);

    /// <summary>Lets the player confirm the request, and choose its recipients when it names none.</summary>
    void SendRequest(OutgoingRequest request, Action<AppRequestResult> onAnswer);

    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);
}
