/*
 * Tests how text tables are split into cells and how a lookup chooses its language. Tables have a
 * key column followed by one column per language, and problems end up in the game's error list,
 * which the tests count.
 */
namespace LadleLane.Game.Tests.App;

public sealed class LocalizationTests
{
    /// <summary>
    /// Quotes group a cell only when they open it; inside other text they stay as written. A cell
    /// whose quote never closes is dropped.
    /// </summary>
    [Theory]
    [InlineData("K,\"Hello, world\",,x", "K|Hello, world||x")]
    [InlineData("K,\", and so on\",x", "K|, and so on|x")]
    [InlineData("K,\"unclosed", "K")]
    [InlineData("K,say \"hi\"", "K|say \"hi\"")]
    public void A_row_is_split_at_commas_outside_quotes(string line, string cells) => Assert.Equal(cells, string.Join('|', new CsvRow(line)));

    [Fact]
    public void Lookups_fall_back_to_English_and_then_to_the_key()
    {
        using var game = HeadlessGame.Ready(new GameOptions { Language = Game.App.SystemLanguage.Spanish });
        Localization.Parse("Key,English,Spanish\nT.Play,Play,Jugar,surplus\nT.Empty,One\\nTwo,\n\nT.Short,Short");

        Assert.Equal("Jugar", Localization.GetString("T.Play"));
        // The empty Spanish cell falls back to English, and the written `\n` becomes a line break.
        Assert.Equal("One\nTwo", Localization.GetString("T.Empty"));
        Assert.Equal("Play", Localization.GetString("Japanese", "T.Play"));
        Assert.Contains("T.Play", Assert.Single(game.Errors));

        // A missing cell, unlike an empty one, does not fall back to English.
        Assert.Equal("Key not found (T.Short)", Localization.GetString("T.Short"));
        // Naming a language returns the bare key when nothing is found.
        Assert.Equal("T.None", Localization.GetString("Japanese", "T.None"));
        Assert.Equal(3, game.Errors.Count());
    }

    [Fact]
    public void A_worlds_name_is_found_under_its_index()
    {
        using var game = HeadlessGame.Ready();

        string[] names = ["Sunny Bay", "Blossom Valley", "Cactus Canyon", "Samba Coast"];
        Assert.Equal(names, Enumerable.Range(0, names.Length).Select(world => Localization.GetString($"WorldName.{world}")));
        // The settings must list the worlds in the same order as the numbered keys.
        Assert.Equal(names, game.Hub.WorldSettings.Select(world => Localization.GetString(world.LocalizationKey)));
    }

    [Fact]
    public void Every_shipped_text_has_one_cell_per_language()
    {
        // The tables are read as the game starts.
        using var game = HeadlessGame.Ready();

        Assert.Empty(game.Errors);
    }
}
