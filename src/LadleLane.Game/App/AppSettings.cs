using System.Text.Json;
using System.Text.Json.Serialization;
using LadleLane.Services;

namespace LadleLane.Game.App;

/// <summary>The optional settings.json in the data folder. Not a record, so that printing it never shows the password.</summary>
public sealed class AppSettings
{
    public const string FileName = "settings.json";

    /// <summary>Encodes the save. When unset, each installation makes its own and keeps it beside the save.</summary>
    public string? SavePassword { get; init; }

    public ServiceSettings Services { get; init; } = new();

    /// <exception cref="SetupException">The file cannot be read or holds a bad setting.</exception>
    public static AppSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return new AppSettings();
        var settings = Read(path);
        return settings.FindProblem() is { } problem ? throw new SetupException($"In {path}, {problem}.") : settings;
    }

    private static AppSettings Read(string path)
    {
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        };
        try
        {
            return JsonSerializer.Deserialize<AppSettings>(File.ReadAllText(path), options) ?? new AppSettings();
        }
        catch (JsonException failure)
        {
            // The reader's own message may quote the text, and with it the password.
            var what = failure.Path is ['$', '.', .. var name] ? $"\"{name}\" is no setting, or its value is of the wrong kind" : "the text is not a JSON object";
            throw new SetupException($"In {path}, {what} (line {failure.LineNumber + 1}).");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new SetupException($"{path} cannot be read.", failure);
        }
    }

    private static bool IsWebAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    private static bool IsHost(string text) => Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var address) && address is { Host: not "", PathAndQuery: "/" };

    private static bool IsPath(string text) => !string.IsNullOrWhiteSpace(text) && text.IndexOfAny(Path.GetInvalidPathChars()) < 0;

    private static bool IsTimeLimit(double seconds) => seconds is > 0 and <= 3600;

    private string? FindProblem()
    {
        const string timeLimit = "must be above 0 and at most 3600";
        (string Name, bool IsGood, string Rule)[] checks =
        [
            ("savePassword", SavePassword is null || Engine.Storage.SavePassword.IsWellFormed(SavePassword), "must be 26 capital letters and digits between two '#'"),
            ("services.servicesFolder", Services.ServicesFolder is null || IsPath(Services.ServicesFolder), "must name a folder"),
            ("services.bundleSource", Services.BundleSource is null || IsPath(Services.BundleSource), "must name a folder or an http(s) address"),
            ("services.internetCheckUrl", Services.InternetCheckUrl is null || IsWebAddress(Services.InternetCheckUrl), "must be an http(s) address"),
            ("services.timeServer", Services.TimeServer is null || IsHost(Services.TimeServer), "must be \"host\" or \"host:port\""),
            ("services.callLimitSeconds", IsTimeLimit(Services.CallLimitSeconds), timeLimit),
            ("services.internetCheckLimitSeconds", IsTimeLimit(Services.InternetCheckLimitSeconds), timeLimit),
            ("services.versionWaitSeconds", IsTimeLimit(Services.VersionWaitSeconds), timeLimit),
            ("services.dailyAdsPerPlacement", Services.DailyAdsPerPlacement >= 0, "must be 0 or more"),
            ("services.requestsPerPage", Services.RequestsPerPage > 0, "must be above 0"),
            ("services.journalLimitBytes", Services.JournalLimitBytes > 0, "must be above 0"),
            ("services.interstitialUnitId", !string.IsNullOrWhiteSpace(Services.InterstitialUnitId), "must not be empty"),
            ("services.rewardedUnitId", !string.IsNullOrWhiteSpace(Services.RewardedUnitId), "must not be empty"),
        ];
        return checks.Where(check => !check.IsGood).Select(check => $"\"{check.Name}\" {check.Rule}").FirstOrDefault();
    }
}
