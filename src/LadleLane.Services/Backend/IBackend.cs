using LadleLane.Services.Calls;

namespace LadleLane.Services.Backend;

/// <summary>
/// The game's server. Every call but the logins needs a login, and addresses the account that was logged in when it was made.
/// Each ends in exactly one of its two callbacks, on a later frame.
/// </summary>
public interface IBackend
{
    void LogInWithDevice(string deviceId, Action<LoginResult> onAnswer, Action<ServiceError> onError);

    void LogInWithSocialToken(string accessToken, Action<LoginResult> onAnswer, Action<ServiceError> onError);

    void LogInWithIdentityToken(string identityToken, Action<LoginResult> onAnswer, Action<ServiceError> onError);

    /// <summary>Fails with <see cref="BackendErrorCode.LinkAlreadyClaimed"/> when another account owns the social account.</summary>
    void LinkSocialAccount(string accessToken, Action onDone, Action<ServiceError> onError);

    void UnlinkDevice(string deviceId, Action onDone, Action<ServiceError> onError);

    void GetProfile(Action<PlayerProfile> onAnswer, Action<ServiceError> onError);

    /// <summary>Answers with the profile's new version; fails when the profile is no longer at the expected one.</summary>
    void SetLanguage(string isoCode, int expectedVersion, Action<int> onAnswer, Action<ServiceError> onError);

    void SetAvatarUrl(string url);

    void SetDisplayName(string name);

    void GetCatalog(Action<IReadOnlyList<CatalogItem>> onAnswer, Action<ServiceError> onError);

    void GetInventory(Action<IReadOnlyList<InventoryItem>> onAnswer, Action<ServiceError> onError);

    /// <summary>Here and in the other reads by key, a key without a value is left out of the answer.</summary>
    void GetUserData(IReadOnlyList<string> keys, Action<IReadOnlyDictionary<string, string>> onAnswer, Action<ServiceError> onError);

    /// <summary>Writes all of the entries or none.</summary>
    void UpdateUserData(IReadOnlyDictionary<string, string> data, Action onDone, Action<ServiceError> onError);

    /// <summary>The player's data that only the server writes: the personal messages.</summary>
    void GetReadOnlyData(IReadOnlyList<string> keys, Action<IReadOnlyDictionary<string, string>> onAnswer, Action<ServiceError> onError);

    void GetTitleData(IReadOnlyList<string> keys, Action<IReadOnlyDictionary<string, string>> onAnswer, Action<ServiceError> onError);

    /// <summary>The latest news first.</summary>
    void GetTitleNews(int count, Action<IReadOnlyList<NewsItem>> onAnswer, Action<ServiceError> onError);

    void ExecuteScript(
        string name, IReadOnlyDictionary<string, string> parameters, Action<ScriptResult> onAnswer, Action<ServiceError> onError);
}
