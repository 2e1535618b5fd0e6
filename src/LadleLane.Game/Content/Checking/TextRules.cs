/*
 * Gathers the keys of the CSV sheets into one set, then looks up the keys that worlds,
 * restaurants, items and achievements name. The sheets have to be read first, because a definition
 * may use a key from any of them. CheckSheet fills the set while it checks the rows, and
 * NamedTexts supplies each key with the place that names it.
 */
using LadleLane.Game.App.Texts;
using LadleLane.Game.Content.Loading;

namespace LadleLane.Game.Content.Checking;

/// <summary>The text table, and the texts that the definitions name.</summary>
internal static class TextRules
{
    private const string Folder = "texts";

    private static readonly string[] Header = ["Key", "English", "Spanish", "French", "German", "Portuguese", "Russian"];

    public static void Check(ContentCheck check)
    {
        // Shared by the sheets, so a key repeated in a second file is caught like one repeated
        // within a file.
        HashSet<string> keys = [];
        foreach (var file in check.Files.List(Folder, "*.csv"))
            CheckSheet(check, file, keys);
        foreach (var (place, key) in NamedTexts(check.Content))
            check.Require(keys.Contains(key), place, $"the text \"{key}\" is in the table");
    }

    private static void CheckSheet(ContentCheck check, string file, HashSet<string> keys)
    {
        var sheet = new CsvSheet(check.Files.ReadText(file));
        // Columns are told apart by position, so the header must match in order and length. A
        // sheet that fails is skipped whole and adds no keys, so texts that live only there are
        // then reported as missing too.
        if (!check.Require(sheet is [var header, ..] && header.SequenceEqual(Header), new(file, "row 1"),
                "the first row names the key and the six languages"))
        {
            return;
        }

        // Index comes before Skip so that rows keep their position in the sheet: the first text
        // has index 1 and is reported as row 2.
        foreach (var (index, row) in sheet.Index().Skip(1))
        {
            var place = new ContentPlace(file, $"row {index + 1}");
            // A short row falls back to English without a word, so the gap would only show in another language.
            check.Require(row.Count == Header.Length, place, "a row has a cell for every language");
            check.Require(row is [_, { Length: > 0 }, ..], place, "every text has English to fall back on");
            // Add returns false for a key already in the set, so the later occurrence is the one
            // reported.
            check.Require(keys.Add(row[0]), place, $"the key \"{row[0]}\" is in the table once");
        }
    }

    private static IEnumerable<(ContentPlace Place, string Key)> NamedTexts(GameContent content)
    {
        foreach (var world in content.WorldSettings)
            yield return (new(ContentPaths.World(world.Number)), world.LocalizationKey);
        foreach (var restaurant in content.Restaurants)
        {
            yield return (restaurant.Place(), restaurant.LocalizationKey);
            foreach (var (index, zone) in restaurant.Zones.Index())
                yield return (restaurant.Place()["zones"][index]["recipe"], zone.Plate.LocalizationKey);
            foreach (var item in restaurant.GetAllItems())
                yield return (restaurant.PlaceOf(item)["name"], item.LocalizationKey);
        }

        foreach (var (index, achievement) in content.Achievements.Index())
        {
            var place = new ContentPlace(ContentPaths.Achievements)[index];
            yield return (place, achievement.Tittle);
            yield return (place, achievement.Description);
        }
    }
}
