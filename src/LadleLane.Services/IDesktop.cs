namespace LadleLane.Services;

/// <summary>What only the executable can do for the services. It is called on the game thread.</summary>
public interface IDesktop
{
    bool IsMinimised { get; }

    /// <summary>Hands the address to the system's browser or mail program. False if nothing took it.</summary>
    bool OpenLink(string url);

    /// <summary>Flashes the window and shows the text in its title until the player comes back.</summary>
    void AskForAttention(string text);
}
