using LadleLane.Game.App;

namespace LadleLane.Playtest.Driver;

/// <summary>The machine that a headless game finds itself on.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Moves on with the frames; a test may set it as well.</summary>
    public FixedTime Time { get; init; } = new();

    public float FrameSeconds { get; init; } = 1f / 30;

    /// <summary>Without one, the game gets a temporary folder that goes when it ends.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where bundles are downloaded from; without one, from those packed for this process.</summary>
    public string? BundleFolder { get; init; }

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public bool IsTestingBuild { get; init; }

    /// <summary>Has only the built-in content, as the executable does, so that a file missing from a bundle is missed.</summary>
    public bool AsShipped { get; init; }

    /// <summary>No network is in reach, neither the time server nor the backend, from the next start that skips the title.</summary>
    public bool Offline { get; set; }

    /// <summary>Edits the freshly loaded content, for a game that skips the title screen.</summary>
    public Action<GameContent>? ChangeContent { get; init; }
}
