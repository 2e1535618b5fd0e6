using LadleLane.Game.Online.Account;

namespace LadleLane.Game.App;

// The internet check. Both variants share one short-lived answer.
public sealed partial class GameController
{
    public const float InternetCheckCacheSeconds = 8;

    private float lastInternetCheckTime = -999;
    private bool lastInternetCheckResult;

    private static bool IsLoggedIn => PlayFabController.Instance is { IsUserLogged: true };

    /// <summary>Answers at the end of a frame, and only if the requester still exists by then.</summary>
    /// <param name="backendLogin">Being logged out of the backend counts as having no internet.</param>
    public void CheckInternet(Action<bool> callback, IElement? requester, bool backendLogin) =>
        Run(backendLogin ? Check(callback, requester) : CheckNoPlayfab(callback, requester));

    public IEnumerator<Wait> Check(Action<bool> callback, IElement? requester)
    {
        if (!HasRecentInternetCheck() && !IsLoggedIn)
            SetInternetCheckResult(false);
        return CheckNoPlayfab(online => callback(online && IsLoggedIn), requester);
    }

    public IEnumerator<Wait> CheckNoPlayfab(Action<bool> callback, IElement? requester)
    {
        if (!Services.Network.IsReachable)
        {
            SetInternetCheckResult(false);
        }
        else if (!HasRecentInternetCheck())
        {
            bool? answer = null;
            Services.Network.CheckInternet(online => answer = online);
            yield return Wait.Until(() => answer.HasValue);
            SetInternetCheckResult(answer == true);
        }

        var result = lastInternetCheckResult;
        yield return Wait.EndOfFrame;
        if (requester is { Node.Exists: true })
            callback(result);
    }

    public bool HasRecentInternetCheck() => Clock.RealTime - lastInternetCheckTime < InternetCheckCacheSeconds;

    public void SetInternetCheckResult(bool result)
    {
        lastInternetCheckResult = result;
        lastInternetCheckTime = Clock.RealTime;
    }
}
