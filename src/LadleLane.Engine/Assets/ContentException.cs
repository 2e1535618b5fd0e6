namespace LadleLane.Engine.Assets;

/// <summary>A missing or broken asset. The message always starts with the file.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null) : Exception($"{file}: {problem}", cause)
{
    public string File { get; } = file;
}
