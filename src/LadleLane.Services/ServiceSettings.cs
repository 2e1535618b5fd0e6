namespace LadleLane.Services;

/// <summary>Folders, hosts and limits of the services. With the defaults nothing leaves the machine.</summary>
public sealed record ServiceSettings
{
    /// <summary>Where the services keep their state; by default "services" in the data folder. Devices may share one.</summary>
    public string? ServicesFolder { get; init; }

    /// <summary>Real seconds after which an unanswered call gets its error answer.</summary>
    public double CallLimitSeconds { get; init; } = 10;

    /// <summary>The address that the internet check asks for. Without one the check passes locally.</summary>
    public string? InternetCheckUrl { get; init; }

    /// <summary>Real seconds after which the internet check counts as failed.</summary>
    public double InternetCheckLimitSeconds { get; init; } = 5;

    /// <summary>The time server, as "host" or "host:port". Without one the machine's clock answers.</summary>
    public string? TimeServer { get; init; }

    /// <summary>How many ads each placement plays in a day.</summary>
    public int DailyAdsPerPlacement { get; init; } = 10;

    /// <summary>The size at which a file of analytics events is set aside and a new one begun.</summary>
    public int JournalLimitBytes { get; init; } = 512 * 1024;

    /// <summary>The folder or http(s) address that bundles come from; by default the folder beside the executable.</summary>
    public string? BundleSource { get; init; }

    /// <summary>The ad unit that interstitials are loaded for. Analytics reports it with every impression.</summary>
    public string InterstitialUnitId { get; init; } = "house-interstitial";

    /// <summary>The ad unit that rewarded videos are loaded for.</summary>
    public string RewardedUnitId { get; init; } = "house-rewarded";

    /// <summary>How many received requests one page of the social graph's answer holds.</summary>
    public int RequestsPerPage { get; init; } = 25;

    /// <summary>Real seconds that start-up waits for the backend's version before it goes on with the game's own.</summary>
    public double VersionWaitSeconds { get; init; } = 12;
}
