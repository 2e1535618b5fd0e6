using LadleLane.Services.Dialogs;

namespace LadleLane.Services.Links;

public interface ILinks
{
    /// <summary>
    /// Always answers: true when another program took the link, and false when the player is back in the game already,
    /// because the link could not be opened or its page inside the game was closed.
    /// </summary>
    void Open(string url, Action<bool>? onHandedOff = null);
}

public enum LinkPage { Store, Social }

/// <summary>Shows the game's own page in the store or on the social network.</summary>
public sealed record LinkPageDialog(LinkPage Page, Action Close) : ServiceDialog;
