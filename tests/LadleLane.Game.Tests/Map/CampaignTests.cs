/*
 * Lets CampaignPlayer play a new game until the second restaurant and checks the tutorial
 * sequences it met and the progress it kept. TryPlay gives null when the whole way went well, or
 * else a text that says what broke it off. The last two tests cause such a break on purpose, one
 * by marking a sequence as seen and one by switching saving off.
 */
using LadleLane.Game.Map.Tutorial;
using LadleLane.Playtest.Campaign;

namespace LadleLane.Game.Tests.Map;

public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_who_quits_after_every_level_comes_back_each_time_to_the_same_progress()
    {
        using var game = HeadlessGame.Launch();
        List<string> lines = [];
        var campaign = new CampaignPlayer(game, untilRestaurant: 2, restartEvery: 1, lines.Add);

        Assert.Null(campaign.TryPlay());

        Assert.Empty(game.Errors);
        // The schedule gives the expected order, so a sequence added to the first restaurant is
        // expected here without a change to the test.
        Assert.Equal(TutorialSchedule.FirstWorld.Where(due => due.Restaurant == 0).Select(due => due.Key).Append("UnlockRestaurant"),
            campaign.Sequences.Select(sequence => sequence.Name));
        Assert.All(campaign.Sequences, sequence => Assert.True(sequence.IsFinished));
        Assert.All(new[] { "map", "restaurant", "kitchen" },
            place => Assert.Contains(lines, line => line.StartsWith($"Quit in the {place}")));
        Assert.True(campaign.UpgradesBought > 0);
        Assert.Equal(game.Hub.WorldSettings[0].Restaurants[1].KeysToUnlock, game.Player.Progress.GetKeys());
    }

    [Fact]
    public void A_sequence_that_does_not_come_when_it_is_due_breaks_the_campaign_off_at_the_next()
    {
        using var game = HeadlessGame.Launch();
        // The stored key makes the game take After5_1 as seen, so it stays away and After6_1 is
        // the next to come.
        Preferences.Current.Set("After5_1", 1);
        var campaign = new CampaignPlayer(game, untilRestaurant: 2, restartEvery: 0, _ => { });

        Assert.StartsWith("The sequence After6_1 comes before After5_1", campaign.TryPlay());
        Assert.Equal(["After1_1", "After4_1", "After6_1"], campaign.Sequences.Select(sequence => sequence.Name));
    }

    [Fact]
    public void Progress_that_was_never_saved_is_found_missing_on_starting_again()
    {
        using var game = HeadlessGame.Launch();
        var campaign = new CampaignPlayer(game, untilRestaurant: 2, restartEvery: 1, line =>
        {
            // Saving stops when level 3 is reported; the restart that follows then loads older
            // progress than the player had.
            if (line.StartsWith("restaurant 1, level 3", StringComparison.Ordinal))
                game.Hub.DataManager.AllowSave(false);
        });

        Assert.StartsWith("Starting again changed the progress", campaign.TryPlay());
    }
}
