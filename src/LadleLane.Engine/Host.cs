namespace LadleLane.Engine;

/// <summary>Everything a stage takes from the outside world. The desktop window and Playtest each supply their own.</summary>
public sealed record Host
{
    public required ContentFiles Content { get; init; }

    public Preferences Preferences { get; init; } = Preferences.InMemory();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>Receives every log line, from any thread.</summary>
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };

    public float DotsPerInch { get; init; } = 96;

    /// <summary>Without a device nothing is synthesised, though sources still start and end on time.</summary>
    public bool HasSoundDevice { get; init; }
}
