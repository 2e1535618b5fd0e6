/*
 * Logs events through a rig's analytics and reads the journal back from its data folder, to check
 * the written JSON, the size cap and the effect of the consent answer.
 */
using LadleLane.Services.Analytics;
using LadleLane.Services.Consent;

namespace LadleLane.Services.Tests.Analytics;

public sealed class LocalAnalyticsTests
{
    [Fact]
    public void Events_keep_their_types_and_the_files_stay_under_the_cap()
    {
        using var rig = new ServiceRig(new() { JournalLimitBytes = 1000 });

        for (var i = 1; i <= 100; i++)
            rig.Services.Analytics.LogEvent("Win", new("Level", i), new("Scene", "a\nb"), new("Time", 0.5), new("Clicked", true));

        // The raw string holds a backslash and an n, so the line break must be escaped to keep one
        // event on one line; true is written as 1.
        Assert.EndsWith("""{"Level":100,"Scene":"a\nb","Time":0.5,"Clicked":1}}""", File.ReadLines(Journal(rig)).Last());
        var files = new DirectoryInfo(rig.DataFolder).GetFiles("analytics*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 1000));
    }

    [Theory]
    [InlineData(true, ConsentStatus.Granted)]
    [InlineData(false, ConsentStatus.Declined)]
    public void The_players_consent_is_remembered_and_honoured(bool agrees, ConsentStatus expected)
    {
        using var rig = new ServiceRig();
        rig.Services.Consent.LoadForm(form => form.Show(() => { }, _ => { }), _ => { });
        rig.NextDialog<ConsentDialog>().Answer(agrees);

        // Restarting before the event is logged means that the answer has to come from storage,
        // not from memory.
        rig.Restart();
        rig.Services.Analytics.LogEvent("Win");

        Assert.Equal(expected, rig.Services.Consent.Status);
        // A player who declined leaves no journal file at all, not an empty one.
        Assert.Equal(agrees, File.Exists(Journal(rig)));
    }

    private static string Journal(ServiceRig rig) => Path.Combine(rig.DataFolder, LocalAnalytics.FileName);
}
