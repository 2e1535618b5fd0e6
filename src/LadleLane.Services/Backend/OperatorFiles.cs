/*
 * Reads the operator's JSON files from the services folder afresh on each request, so edits take
 * effect without a restart. Files finds and sorts the paths, and the file name without its
 * extension serves as record key, message name or news id. Only news is parsed here; title data
 * and messages are handed on as raw text.
 */
using System.Text.Json;

namespace LadleLane.Services.Backend;

/// <summary>
/// What an operator has put in the services folder: <c>title-data/KEY.json</c> replaces a title-data record, and each file
/// in <c>news/</c> or <c>messages/</c> is a news item or a message to every player.
/// </summary>
internal sealed class OperatorFiles(string folder, ServiceLog log)
{
    public Dictionary<string, string> TitleData() => Files("title-data").ToDictionary(Name, File.ReadAllText);

    public IEnumerable<(string Name, string Text)> Messages() =>
        Files("messages").Select(file => (Name(file), File.ReadAllText(file)));

    /// <summary>
    /// Items dated in the future are dropped before Take, so they use up none of the count. The
    /// sort is stable, so items with equal dates stay in file name order.
    /// </summary>
    public IReadOnlyList<NewsItem> News(int count, DateTime utcNow) =>
    [
        .. Files("news").Select(ReadNews).OfType<NewsItem>()
            .Where(item => item.Timestamp <= utcNow)
            .OrderByDescending(item => item.Timestamp)
            .Take(count),
    ];

    private static string Name(string file) => Path.GetFileNameWithoutExtension(file);

    private IEnumerable<string> Files(string subfolder)
    {
        var path = Path.Combine(folder, subfolder);
        // A missing subfolder counts as empty. Ordinal sorting fixes the order in which messages
        // compete for slots, whatever order the file system lists them in.
        return Directory.Exists(path) ? Directory.GetFiles(path, "*.json").Order(StringComparer.Ordinal) : [];
    }

    private NewsItem? ReadNews(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var news = document.RootElement;
            // Relabels the parsed time as UTC without shifting it: "2030-01-01T12:00:00" means
            // noon UTC.
            var date = DateTime.SpecifyKind(news.GetProperty("date").GetDateTime(), DateTimeKind.Utc);
            return new NewsItem(Name(file), news.GetProperty("title").GetString() ?? "", news.GetProperty("body").GetString() ?? "", date);
        }
        catch (Exception problem) when (problem is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            log($"The news file {Path.GetFileName(file)} needs a title, a body and a date. It was skipped.");
            return null;
        }
    }
}
