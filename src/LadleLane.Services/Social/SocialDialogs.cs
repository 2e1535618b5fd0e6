using LadleLane.Services.Dialogs;

namespace LadleLane.Services.Social;

/// <summary>Asks who is playing. A known name signs in to that profile, another makes a new one, and null cancels.</summary>
public sealed record SignInDialog(IReadOnlyList<string> KnownNames, Action<string?> Answer) : ServiceDialog
{
    public const int LongestName = 16;
}

/// <summary>Asks whether the game may see the player's neighbours.</summary>
public sealed record PermissionDialog(Action<bool> Answer) : ServiceDialog;

/// <summary>
/// Shows a request before it goes out, and is answered with those who should get it: nobody cancels.
/// Unless the player <paramref name="CanChoose"/>, that is all of the recipients or none.
/// </summary>
public sealed record RequestDialog(
    string Title, string Message, IReadOnlyList<Neighbour> Recipients, bool CanChoose, Action<IReadOnlyList<Neighbour>> Answer)
    : ServiceDialog;
