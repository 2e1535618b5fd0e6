namespace LadleLane.Services.Tests;

public sealed class RecordingDesktop : IDesktop
{
    public bool IsMinimised { get; set; }

    /// <summary>The links that were opened and the texts that were shown.</summary>
    public List<string> Requests { get; } = [];

    public bool OpenLink(string url)
    {
        Requests.Add(url);
        return true;
    }

    public void AskForAttention(string text) => Requests.Add(text);
}
