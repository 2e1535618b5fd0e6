/*
 * Reads a restaurant's level table, writes it back as text and builds the playable levels from it.
 * Build checks the defaults, then lets each VariantRow fill its own gaps from them, and adds what
 * a row can't resolve alone: which ingredients are unlocked and which tutorial is meant. Read and
 * Write keep the rows as they are, without merging in defaults.
 */
using System.Text.Json;

namespace LadleLane.Game.Content.Loading;

/// <summary>A restaurant's levels.json, which tools can read, change and write back.</summary>
public sealed record LevelTable(VariantRow Defaults, LevelRow[] Levels)
{
    public static LevelTable Read(ContentFiles files, string path) => files.ReadJson(path, ContentJson.Default.LevelTable);

    /// <summary>The file's text, with one line for each variant.</summary>
    public string Write()
    {
        // The text carries a "// Level 1" comment in each level, which strict JSON forbids, so
        // whatever reads it back has to allow comments.
        var levels = Levels.Select((level, index) =>
            $"    {{ {(level.Gate ? "\"gate\": true, " : "")}\"variants\": [ // Level {index + 1}\n"
            + string.Join(",\n", level.Variants.Select(variant => $"      {OneLine(variant)}"))
            + "\n    ] }");
        return $"{{\n  \"defaults\": {OneLine(Defaults)},\n  \"levels\": [\n{string.Join(",\n", levels)}\n  ]\n}}\n";
    }

    internal LevelSO[] Build(ContentPlace place, RestaurantSO restaurant, TutorialLevelSO[] tutorials)
    {
        Defaults.RequireShareable(place["defaults"]);
        return [.. Levels.Select((level, index) => new LevelSO
        {
            PlateLevel = level.Gate,
            LevelDifficulty =
                [.. level.Variants.Select((row, star) => BuildVariant(row, index, place["levels"][index]["variants"][star]))],
        })];

        LevelDifficultySO BuildVariant(VariantRow row, int levelIndex, ContentPlace at)
        {
            // Levels count from 1 but the index from 0: an ingredient with UnlockLevel 3 is
            // missing at index 1 (3 <= 2 fails) and present from index 2.
            var variant = row.Build(at, Defaults, restaurant, ingredient => ingredient.UnlockLevel <= levelIndex + 1);
            if (row.Tutorial is { } name)
            {
                variant.Tutorial = tutorials.FirstOrDefault(tutorial => tutorial.Name == name)
                    ?? throw at["tutorial"].Refuse($"the restaurant has no tutorial \"{name}\"");
            }

            return variant;
        }
    }

    private static string OneLine(VariantRow row) =>
        JsonSerializer.Serialize(row, ContentJson.Default.VariantRow).Replace(",", ", ").Replace(":", ": ").Replace("{", "{ ")
            .Replace("}", " }");
}

/// <param name="Variants">For the first, second and third star.</param>
public sealed record LevelRow(VariantRow[] Variants, bool Gate = false);
