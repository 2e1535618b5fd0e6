/*
 * Answers the backend's calls for profiles, items, stored data, news and scripts. Each public
 * method wraps its work in a function of the account and hands it to Ask, or to Do when there is
 * nothing to return. The work itself lies with the account book, the ledger and the other stores,
 * or with the private helpers below, which combine several sources.
 */
using LadleLane.Services.Calls;

namespace LadleLane.Services.Backend;

public sealed partial class LocalBackend
{
    public void GetProfile(Action<PlayerProfile> onAnswer, Action<ServiceError> onError) => Ask(Profile, onAnswer, onError);

    public void SetLanguage(string isoCode, int expectedVersion, Action<int> onAnswer, Action<ServiceError> onError) =>
        Ask(account => accounts.SetLanguage(account, isoCode, expectedVersion), onAnswer, onError);

    public void SetAvatarUrl(string url) => Do(account => accounts.SetAvatar(account, url));

    public void SetDisplayName(string name) => Do(account => accounts.SetName(account, name));

    /// <summary>
    /// The catalog is the same for each player, so the account is ignored. The call still goes
    /// through Ask like the others.
    /// </summary>
    public void GetCatalog(Action<IReadOnlyList<CatalogItem>> onAnswer, Action<ServiceError> onError) =>
        Ask(_ => ledger.Catalog(), onAnswer, onError);

    public void GetInventory(Action<IReadOnlyList<InventoryItem>> onAnswer, Action<ServiceError> onError) =>
        Ask(ledger.Inventory, onAnswer, onError);

    public void GetUserData(
        IReadOnlyList<string> keys, Action<IReadOnlyDictionary<string, string>> onAnswer, Action<ServiceError> onError) =>
        Ask(account => userData.Read(account, keys), onAnswer, onError);

    public void UpdateUserData(IReadOnlyDictionary<string, string> data, Action onDone, Action<ServiceError> onError)
    {
        // Copied at the time of the call, so that later changes to the caller's dictionary do not
        // alter what is written.
        var asSent = data.ToDictionary();
        Do(account => userData.Write(account, asSent), onDone, onError);
    }

    public void GetReadOnlyData(
        IReadOnlyList<string> keys, Action<IReadOnlyDictionary<string, string>> onAnswer, Action<ServiceError> onError) =>
        Ask(account => postOffice.Collect(account, keys), onAnswer, onError);

    public void GetTitleData(
        IReadOnlyList<string> keys, Action<IReadOnlyDictionary<string, string>> onAnswer, Action<ServiceError> onError) =>
        Ask(_ => TitleData(keys), onAnswer, onError);

    public void GetTitleNews(int count, Action<IReadOnlyList<NewsItem>> onAnswer, Action<ServiceError> onError) =>
        Ask(_ => files.News(count, UtcNow), onAnswer, onError);

    public void ExecuteScript(
        string name, IReadOnlyDictionary<string, string> parameters, Action<ScriptResult> onAnswer, Action<ServiceError> onError) =>
        Ask(account => new ScriptResult(name, RunScript(account, name, parameters)), onAnswer, onError);

    /// <summary>
    /// Joins two sources: the account book holds the name, avatar, language and version, the ledger
    /// the money spent.
    /// </summary>
    private PlayerProfile Profile(string account) => accounts.Profile(account, ledger.CentsSpent(account));

    private IReadOnlyDictionary<string, string> TitleData(IReadOnlyList<string> keys)
    {
        // Read anew for each call, so that a change to the overrides shows in the next answer.
        var overrides = files.TitleData();
        var answer = new Dictionary<string, string>();
        foreach (var key in keys)
        {
            // An override wins over the built-in text, even when it is empty, since only null
            // falls through. A key that neither knows is left out, and one asked for twice appears
            // once.
            if ((overrides.GetValueOrDefault(key) ?? BuiltInTitleData(key)) is { } text)
                answer[key] = text;
        }

        return answer;
    }

    // Unless an operator says otherwise, every version of the game may play.
    private string? BuiltInTitleData(string key) => key == "Settings" ? """{"version":"0.0"}""" : calendar.Record(key);

    /// <summary>
    /// A missing "inputValue" gives false without touching the post office, so the script still
    /// answers. An unknown script name throws instead, which keeps it apart from a script that ran
    /// and returned false.
    /// </summary>
    private bool RunScript(string account, string name, IReadOnlyDictionary<string, string> parameters) => name switch
    {
        "DeleteMessage" => parameters.TryGetValue("inputValue", out var key) && postOffice.Delete(account, key),
        _ => throw new ServiceException(BackendErrorCode.UnknownScript, $"There is no script \"{name}\"."),
    };
}
