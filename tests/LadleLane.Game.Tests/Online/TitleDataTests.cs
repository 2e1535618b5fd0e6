/*
 * Checks what the game does with the title data it reads at log-in: calendars that start events,
 * remote levels, and the version that can force an update. A test first publishes a replacement
 * for a key or sets a fault, then calls LogIn, since the read made there is the one that meets the
 * change. After that it looks at TitleData, the player's event records and the log.
 */
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Online.TitleData;

namespace LadleLane.Game.Tests.Online;

public sealed class TitleDataTests : OnlineFixture
{
    private static PlayFabTitleData TitleData => Account.TitleData;

    [Fact]
    public void The_calendars_start_the_events_and_a_later_read_keeps_the_players_runs()
    {
        LogIn();
        var player = Game.Player;
        Assert.NotEqual(GAME_EVENT.NONE, player.GameEvent.Type);
        Assert.Equal(player.FoodTruckData.StartDate, player.FoodFestivalData.StartDate);
        Assert.NotEqual(player.FoodTruckData.IsButtonAvailable(), player.SeasonalEventData.IsButtonAvailable());
        (player.GameEvent.Current, player.FoodTruckData.IsNew) = (2, false);

        // LogIn has read once and two more reads are asked for here, yet Calls ends at 2:
        // checkTime holds back a read that comes too soon after another.
        TitleData.GetEverything(checkTime: true);
        Game.Time.Advance(TimeSpan.FromSeconds(31));
        TitleData.GetEverything(checkTime: true);
        Play();

        Assert.Equal((2, 2, false), (TitleData.Calls, player.GameEvent.Current, player.FoodTruckData.IsNew));
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[]")]
    [InlineData("""{"levels":[null],"t":0,"e":{"d":-1},"p":[1],"r":[null],"g":[0],"startDate":{"d":-1},"version":null}""")]
    public void Garbage_under_some_keys_costs_nothing_but_those_keys(string garbage)
    {
        foreach (var key in (string[])["World0", "Event", "Settings", "FoodTruck", "FoodFestival"])
            Publish($"title-data/{key}.json", garbage);
        // World2 stays well formed among the broken keys, which shows that each key is read on its
        // own.
        Publish("title-data/World2.json", """{"levels":[{"rs":1}]}""");

        LogIn();

        Assert.Equal(Game.Hub.Setup.Version, TitleData.PlayfabGameVersion);
        Assert.Equal(1, TitleData.GetRemoteLevels(2)!.Levels![0].Restaurant);
        Assert.Null(TitleData.GetRemoteLevels(4));
        Assert.Equal(GAME_EVENT.NONE, Game.Player.GameEvent.Type);
        Assert.Equal((false, true), (Game.Player.FoodTruckData.IsNew, Game.Player.SeasonalEventData.IsNew));
    }

    [Fact]
    public void Each_calendar_is_logged_as_it_came_and_one_that_is_null_says_so()
    {
        Publish("title-data/FoodTruck.json", "null");

        LogIn();

        var lines = Game.Lines.Select(line => line.Text).ToList();
        Assert.Equal(["null", "PLAYFABFOODTRUCK null"], lines.SkipWhile(line => line != "null").Take(2));
        // The text of a calendar is logged just before its label, hence the step back by one.
        Assert.StartsWith("{", lines[lines.IndexOf("PLAYFAB SEASONAL") - 1], StringComparison.Ordinal);
        Assert.Contains("CLOUDVERSION assign: 0.0", lines);
    }

    [Theory]
    [InlineData("0.9", false)]
    [InlineData("OWN", false)]
    [InlineData("OWN.0", true)]
    [InlineData("100.0", true)]
    [InlineData("soon", false)]
    public void Only_a_higher_version_forces_an_update(string required, bool mustUpdate)
    {
        // OWN becomes the running version, so "OWN.0" has one more part than it and counts as
        // higher. "soon" is no version and forces nothing.
        Publish("title-data/Settings.json", $$"""{"version":"{{required.Replace("OWN", Game.Hub.Setup.Version)}}"}""");

        LogIn();

        Assert.Equal(mustUpdate, TitleData.CheckVersion());
    }

    [Fact]
    public void Title_data_that_never_comes_lets_the_player_in()
    {
        Services.Faults.NeverAnswer("Backend.GetTitleData");
        LogIn();
        // Until the wait for an answer ends, the version is null; afterwards the game's own
        // version stands in.
        Assert.Null(TitleData.PlayfabGameVersion);

        Play(11);

        Assert.Equal(Game.Hub.Setup.Version, TitleData.PlayfabGameVersion);
    }
}
