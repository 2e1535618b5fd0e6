using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.Dialogs;
using LadleLane.Game.Online.Social;

namespace LadleLane.Playtest.Driver;

/// <summary>Signs in and answers the social network's windows as a player would.</summary>
public static class SocialShortcuts
{
    /// <summary>Logs in to the backend, then signs in to Neighbours by typing the name.</summary>
    public static void SignInToNeighbours(this HeadlessGame game, string name)
    {
        game.LogInToBackend();
        FacebookManager.Instance.LogIn("Playtest");
        game.AnswerSignIn(name);
    }

    /// <summary>Types the name into the sign-in window that is open or about to open, and presses sign in.</summary>
    public static void AnswerSignIn(this HeadlessGame game, string name)
    {
        game.WaitFor<SignInWindow>();
        game.Press("Name");
        game.Type(name);
        game.Press("SignInWindow/Label.LogIn");
        game.PlayUntil(() => FacebookManager.Instance.IsUserLogged && game.Active<SignInWindow>() is null);
        game.Play(0.5f);
    }

    /// <summary>Answers the window of a permission, as allowed or declined.</summary>
    public static void AnswerPermission(this HeadlessGame game, bool allow)
    {
        game.WaitFor<PermissionWindow>();
        game.Press(allow ? "Dialog.Allow" : "Dialog.Decline");
        game.PlayUntil(() => game.Active<PermissionWindow>() is null);
    }

    /// <summary>Sends or cancels the request window.</summary>
    public static void AnswerRequest(this HeadlessGame game, bool send)
    {
        game.WaitFor<RequestWindow>();
        game.Press(send ? "Dialog.Send" : "Dialog.Cancel");
        game.PlayUntil(() => game.Active<RequestWindow>() is null);
        game.Play(0.5f);
    }
}
