using LadleLane.Game.App;
using LadleLane.Services.Calls;

namespace LadleLane.Game.Online.Account;

public sealed partial class PlayFabController
{
    private bool hasProfile;

    public void UpdateAvatarURL(string url) => Backend.SetAvatarUrl(url);

    public void UpdateDisplayName(string newName) => Backend.SetDisplayName(newName);

    public void GetPlayerLanguage(SystemLanguage language)
    {
        if (IsUserLogged)
            GetPlayerLanguage();
    }

    /// <summary>Brings the profile's language in step with the game's. The write needs the profile's version, so that is read first.</summary>
    public void GetPlayerLanguage()
    {
        if (hasProfile)
            Backend.GetProfile(profile => UpdatePlayerLanguage(profile.Version), LogError);
    }

    private static void LogError(ServiceError error) => Log.Error(error.Message);

    private void UpdatePlayerLanguage(int versionNumber) =>
        Backend.SetLanguage(GameUtils.LanguageToISO639(Hub.PlayerData.Settings.Language), versionNumber, _ => { }, LogError);
}
