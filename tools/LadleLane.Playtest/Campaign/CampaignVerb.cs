/*
 * Runs a whole campaign from the command line and turns its outcome into an exit code. Create
 * binds the options to Run, which launches a headless game, lets a CampaignPlayer play it through
 * and prints the summary even when play broke off.
 */
using System.CommandLine;
using System.Diagnostics;

namespace LadleLane.Playtest.Campaign;

/// <summary>A new player plays from the title screen onward, by presses alone, and meets no logged error on the way.</summary>
public static class CampaignVerb
{
    public static Command Create()
    {
        var until = new Option<int?>("--until-restaurant")
        {
            Description = "Stop once this restaurant, counted from 1, has opened.",
        };
        var restarts = new Option<int>("--restart-every")
        {
            Description = "Quit and start again after so many levels, and check that the progress is the same. 0 never does.",
            DefaultValueFactory = _ => 4,
        };
        var picture = new Option<string?>("--picture")
        {
            Description = "Where to leave a picture of the screen if the campaign breaks off.",
        };
        var command = new Command("campaign", "A new player plays from the title screen onward, by presses alone.")
        {
            until, restarts, picture,
        };
        // A negative --restart-every becomes 0, which CampaignPlayer reads as never quitting.
        command.SetAction(args => Run(args.GetValue(until), Math.Max(0, args.GetValue(restarts)), args.GetValue(picture)));
        return command;
    }

    private static int Run(int? untilRestaurant, int restartEvery, string? picture)
    {
        var clock = Stopwatch.StartNew();
        using var game = HeadlessGame.Launch(new GameOptions { AsShipped = true });
        // With no --until-restaurant, the limit is too high to stop play, so the campaign runs
        // until the content ends or something fails.
        var campaign = new CampaignPlayer(game, untilRestaurant ?? int.MaxValue, restartEvery, Console.WriteLine);
        // Only a PlaytestFailure comes back as text; any other exception leaves Run before the
        // summary.
        var failure = campaign.TryPlay();
        var errors = game.Errors.ToList();
        foreach (var error in errors)
            Console.WriteLine($"Logged error: {error}");
        if (failure is not null)
        {
            Console.WriteLine($"The campaign broke off: {failure}");
            // Logged errors alone leave no picture.
            if (picture is not null)
                game.Screenshot(picture);
        }

        Console.WriteLine($"Guided sequences, in order: {string.Join(", ", campaign.Sequences)}");
        Console.WriteLine($"Lost on purpose (world, restaurant, level, from 0): {string.Join(", ", campaign.LostOnPurpose)}");
        // Ending still reads "Not finished" if play broke off before reaching an end.
        Console.WriteLine($"{campaign.Ending}. {campaign.LevelsPlayed} levels played ({campaign.LevelsLost} lost), "
            + $"{campaign.UpgradesBought} upgrades bought, {campaign.Restarts} restarts, "
            + $"{campaign.GameHours:0.0} game hours, {clock.Elapsed.TotalSeconds:0} real seconds");
        // A campaign that reached its end with one logged error still returns 1.
        return failure is null && errors.Count == 0 ? 0 : 1;
    }
}
