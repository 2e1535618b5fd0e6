using System.Net;

namespace LadleLane.Game.App;

/// <summary>Opens a mail to the support address whose subject says which version and which player it is about.</summary>
public static class SupportMail
{
    public static void SendEmail(string playerId)
    {
        var hub = GameController.Instance;
        var subject = $"{Localization.GetString("Mail.Subject")} {LadleLaneGame.Title} ({hub.Setup.Version} - {playerId})";
        SceneLoader.OpenLink($"mailto:{hub.GameIDsSO.SupportEmail}?subject={MyEscapeURL(subject)}");
    }

    /// <summary>Mail programs do not read "+" as a space.</summary>
    private static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
