using LocalizationData = System.Collections.Generic.Dictionary<string, string>;

namespace LadleLane.Game.App.Texts;

/// <summary>Every visible text, by key and language. The table is kept in content/texts, one file to a feature.</summary>
public static class Localization
{
    private static Dictionary<string, LocalizationData>? localizationMap;

    public static string DefaultLanguage { get; private set; } = nameof(SystemLanguage.English);

    public static bool IsInitialized => localizationMap is not null;

    private static string PlayerLanguage => GameController.Instance?.DataManager?.PlayerData?.Settings.Language.ToString() ?? DefaultLanguage;

    public static void Initialize(SystemLanguage defaultLanguage)
    {
        DefaultLanguage = defaultLanguage.ToString();
        localizationMap = null;
        foreach (var file in ContentFiles.Current.List("texts", "*.csv"))
            Parse(ContentFiles.Current.ReadText(file));
    }

    /// <summary>Adds a sheet whose first row names the languages. A key that is known already keeps its text.</summary>
    public static void Parse(string text)
    {
        var sheet = new CsvSheet(text);
        if (sheet is not [var header, ..] || header.Distinct().Count() < header.Count)
        {
            Log.Error("A text table was skipped: its first row must name each language once.");
            return;
        }

        // A comma left unquoted in a text moves every later language one column along.
        foreach (var row in sheet.Skip(1).Where(row => row.Count > header.Count))
            Log.Error($"The text \"{row[0]}\" has more cells than there are languages; the last ones are ignored.");

        localizationMap ??= [];
        for (var column = 1; column < header.Count; column++)
        {
            var texts = localizationMap[header[column]] = localizationMap.GetValueOrDefault(header[column]) ?? [];
            foreach (var row in sheet.Skip(1).Where(row => column < row.Count))
                texts.TryAdd(row[0], row[column]);
        }
    }

    /// <summary>The text in the player's language.</summary>
    public static string GetString(string key)
    {
        var text = Find(PlayerLanguage, key) ?? $"Key not found ({key})";
        return (text is [_, .., '"'] ? text[..^1] : text).Replace("\\n", "\n");
    }

    /// <summary>The text in a fixed language, exactly as the table has it.</summary>
    public static string GetString(string language, string key) => Find(language, key) ?? $"Key not found ( {key} )";

    /// <summary>The text in the player's language, with {0}, {1} and so on filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) => string.Format(GetString(key), arguments);

    private static string? Find(string language, string key)
    {
        string? text = null;
        if (localizationMap?.GetValueOrDefault(language) is { } texts && !texts.TryGetValue(key, out text))
        {
            Log.Error($"The text \"{key}\" is missing in {language}.");
            return null;
        }

        if (!string.IsNullOrEmpty(text) || localizationMap?.GetValueOrDefault(DefaultLanguage)?.TryGetValue(key, out text) == true)
            return text;
        Log.Error($"The text \"{key}\" is missing in the default language, {DefaultLanguage}.");
        return key;
    }
}
