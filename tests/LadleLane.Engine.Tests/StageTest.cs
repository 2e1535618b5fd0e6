namespace LadleLane.Engine.Tests;

/// <summary>A bare stage over an empty content folder. A fault that the test has not claimed fails it.</summary>
public abstract class StageTest : IDisposable
{
    protected const float FrameSeconds = 0.1f;

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("ladle-lane-");

    protected StageTest() => Stage = new Stage(new Host
    {
        Content = new ContentFiles(content.FullName),
        Log = (level, text) => (level == LogLevel.Fault ? Faults : []).Add(text),
    });

    protected Stage Stage { get; }

    protected List<string> Faults { get; } = [];

    /// <summary>What the test's components have reported, in order.</summary>
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        content.Delete(recursive: true);
        Assert.Empty(Faults);
        GC.SuppressFinalize(this);
    }

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            Stage.Step(FrameSeconds);
    }

    protected void Write(string file, string text) => File.WriteAllText(Path.Combine(content.FullName, file), text);

    protected void WriteSvg(string name, string body, string attributes = "") =>
        Write($"{name}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" {attributes}>{body}</svg>""");

    /// <summary>Checks what has been reported since the last check.</summary>
    protected void Expect(string trace)
    {
        Assert.Equal(trace, string.Join(' ', Trace));
        Trace.Clear();
    }
}
