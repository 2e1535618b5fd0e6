/*
 * Checks the progress summary of a save: the label and star count of a world, and the arrows that
 * lead between worlds. Stars are written straight into the game's record, a panel or a single row
 * is added to the scene and updated, and its texts are read back.
 */
using LadleLane.Game.App.Start;

namespace LadleLane.Game.Tests.App.Start;

public sealed class SaveProgressPanelTests
{
    [Fact]
    public void A_world_shows_the_last_level_that_was_won_and_the_arrows_lead_to_the_other_worlds()
    {
        using var game = HeadlessGame.Ready(new GameOptions { ChangeContent = content => Fixtures.GeneratedLevels.AddTo(content) });
        game.Hub.SetStars(0, 0, [3, 2, 1, 0]);
        game.Hub.SetStars(0, 1, [0]);
        game.Hub.SetStars(1, 0, [1]);
        var panel = game.Stage.Scene.Add(SaveProgressPanel.Build("Conflict.Local", "device"));

        panel.UpdatePanel(game.Player);
        game.Step(2);

        // The stars 3, 2 and 1 add up to 6. Two restaurants are open and the third level is the
        // furthest won, hence "2-3".
        Assert.Equal(["World 1", "2-3", "6", "0"], game.Texts(panel.Node.Find<WorldProgressPanel>()));
        Assert.Equal((false, true), (game.Sees("back"), game.Sees("next")));
        game.Press("next");
        game.Play(0.5f);
        Assert.Equal((true, false), (game.Sees("back"), game.Sees("next")));
    }

    [Theory]
    [InlineData(new[] { 3, 2, 1, 0 }, new int[0], "1-3")]
    [InlineData(new[] { 3, 2, 1, 0 }, new[] { 0 }, "2-3")]
    [InlineData(new[] { 1, 1, 0 }, new[] { 2, 0 }, "2-1")]
    [InlineData(new[] { 0 }, new int[0], "1-1")]
    public void A_world_counts_its_opened_restaurants_beside_the_furthest_level_won_in_any(int[] first, int[] second, string shown)
    {
        using var game = HeadlessGame.Ready(new GameOptions { ChangeContent = content => Fixtures.GeneratedLevels.AddTo(content) });
        game.Hub.SetStars(0, 0, first);
        // An empty array leaves the second restaurant unopened, which differs from [0], opened but
        // not won.
        if (second.Length > 0)
            game.Hub.SetStars(0, 1, second);
        var row = game.Stage.Scene.Add(new WorldProgressPanel());

        row.UpdatePanel(game.Player.Progress.Worlds[0], 0);
        game.Step();

        // The level comes from the last restaurant with a win: [1, 1, 0] and [2, 0] give "2-1",
        // while [3, 2, 1, 0] and [0] give "2-3". Without a win it is 1.
        Assert.Equal(shown, game.Texts(row)[1]);
    }
}
