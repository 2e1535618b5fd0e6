/*
 * Tests the hub that ties the game together: wins and losses, random draws, the internet check,
 * returning from the background and the settings file. `HubFixture` supplies a hub with
 * controllable time and services, and its `RaiseWin` and `RaiseLoss` stand for the end of a level.
 * Several tests relaunch to prove that a result was saved and not merely held in memory. Answers
 * to the internet check arrive in later frames, so the `CheckInternet` helper steps the game until
 * one comes.
 */
using LadleLane.Game.App;
using LadleLane.Game.App.Start;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.App;

public sealed class GameControllerTests : IDisposable
{
    private readonly HubFixture game = new();

    private GameController Hub => game.Hub;

    public void Dispose()
    {
        // The flag is static, so a test that triggers a restart would otherwise pass it on to the
        // next.
        InitController.GameRestart = false;
        game.Dispose();
    }

    /// <summary>
    /// A first star pays 2 gems and a third 6, while a level already at three stars pays none. Only
    /// a first win that is no replay brings the key.
    /// </summary>
    [Theory]
    [InlineData(0, false, 2, true)]
    [InlineData(0, true, 2, false)]
    [InlineData(2, false, 6, false)]
    [InlineData(3, true, 0, false)]
    public void AWinNotesItsGemsAndKeyAndGivesTheLifeBack(int stars, bool isReplay, int gems, bool wonKey)
    {
        game.SetStars(0, 0, [stars]);
        game.Player.EnergyData.SetCurrentEnergy(1, false);
        // Gives the win a losing streak to reset to 0.
        HubFixture.RaiseLoss();
        (Hub.IsFarmLevel, Hub.EnableNoBurn, Hub.BlockInstantCook) = (isReplay, true, true);

        HubFixture.RaiseWin();

        Assert.Equal((gems, wonKey, true, 0), (Hub.GetLastGameGems(), Hub.JustWonKey, Hub.JustWonGame, Hub.ConsecutiveLostCount));
        Assert.False(Hub.EnableNoBurn || Hub.BlockInstantCook);
        game.Relaunch();
        // Read after a relaunch, so both values come from the save. Stars stop at 3, and the 1
        // life set above has become 2.
        Assert.Equal((Math.Min(stars + 1, 3), 2), (game.Player.Progress.GetTotalStars(), game.Player.EnergyData.CurrentEnergy));
    }

    [Theory]
    [InlineData(EVENT_TYPE.FOODTRUCK, 0)]
    [InlineData(EVENT_TYPE.SEASONAL, 1)]
    public void OnlyTheTruckIsPlayedWithoutLives(EVENT_TYPE type, int lives)
    {
        game.Enter();
        Hub.CurrentLevel = GeneratedLevels.EventVariant(Hub.Content, type);
        game.Player.EnergyData.SetCurrentEnergy(0, false);

        HubFixture.RaiseLoss();
        HubFixture.RaiseWin();

        // Starting from 0 lives, the seasonal event ends with one given back; the truck never took
        // one, so it stays at 0.
        Assert.Equal((lives, lives), (Hub.GetLastGameHatLost(), game.Player.EnergyData.CurrentEnergy));
        // An event win leaves gems, stars and the note of a won game untouched.
        Assert.Equal((0, 0, false), (Hub.GetLastGameGems(), game.Player.Progress.GetTotalStars(), Hub.JustWonGame));
    }

    [Fact]
    public void ABagEmptiesBeforeAnythingRepeats()
    {
        Hub.GameSettings.NonPayerCoinRewardProbability = 3;
        for (var round = 0; round < 3; round++)
        {
            // A draw from the streak texts between rounds must not use up any of the six ordinary
            // ones.
            Hub.GetLoseStreakChefText();
            // Six draws, once sorted, must be 0 to 5 with no repeat, in each round.
            Assert.Equal(Enumerable.Range(0, 6), Enumerable.Range(0, 6).Select(_ => Hub.GetLoseChefText()).Order());
            // With the setting at 3, one draw in three hits: exactly 3 of 9, not just on average.
            Assert.Equal(3, Enumerable.Range(0, 9).Count(_ => Hub.GetCoinVideoRewardProbability()));
        }
    }

    [Fact]
    public void TheInternetCheckIsCachedButNeverPassesTheBackendVariantWhileLoggedOut()
    {
        Assert.True(CheckInternet(backendLogin: false));
        // From here on a real check gets no answer, so any later true can only come from the
        // cache.
        Hub.Services.Faults.NeverAnswer("Network.CheckInternet");
        Assert.False(CheckInternet(backendLogin: true));
        // The failed backend check has not overwritten the cached answer.
        Assert.True(CheckInternet(backendLogin: false));

        // Steps through the cache's whole lifetime, so the next call has to ask the silent
        // network.
        game.Step((int)(GameController.InternetCheckCacheSeconds / HubFixture.FrameSeconds));
        Assert.False(CheckInternet(backendLogin: false));
    }

    [Fact]
    public void ARequesterThatIsGoneGetsNoAnswer()
    {
        var requester = game.Stage.Scene.Add(new Node());
        Hub.CheckInternet(_ => Assert.Fail("Nobody is listening."), requester, backendLogin: false);
        requester.DestroyNow();
        game.Step(30);
        // The check itself still finishes and is cached; only the callback is dropped.
        Assert.True(Hub.HasRecentInternetCheck());
    }

    [Theory]
    [InlineData("World1", 899, false)]
    [InlineData("World1", 900, true)]
    [InlineData("InitScene", 9000, false)]
    public void AQuarterHourAwayRestartsTheGameUnpaused(string scene, int seconds, bool restarts)
    {
        game.Stage.LoadScene(scene, _ => { });
        Clock.Scale = 0;
        game.Stage.ReportBackground(true);
        game.Time.Advance(TimeSpan.FromSeconds(seconds));
        game.Stage.ReportBackground(false);

        // Only a restart lifts the pause; otherwise the scale stays 0.
        Assert.Equal((restarts, restarts ? 1f : 0f), (InitController.GameRestart, Clock.Scale));
    }

    [Fact]
    public void ASecondHubRemovesItself()
    {
        var second = GameController.Create(Hub.Setup, Hub.Content);
        // The second hub goes at the end of the frame, and `Instance` keeps pointing to the first.
        game.Step();
        Assert.False(second.Exists);
        Assert.Same(Hub, GameController.Instance);
    }

    [Theory]
    [InlineData("""{"savePassword":"hunter2"}""", "\"savePassword\" must be")]
    [InlineData("""{"savePassword":hunter2}""", "\"savePassword\"")]
    [InlineData("""{"services":{"callLimitSeconds":0}}""", "\"services.callLimitSeconds\" must be")]
    [InlineData("""{"services":{"internetCheckUrl":"file:///etc"}}""", "\"services.internetCheckUrl\" must be")]
    [InlineData("""{"services":{"timeServer":"host:port"}}""", "\"services.timeServer\" must be")]
    [InlineData("""{"services":{"timeSever":"host"}}""", "\"services.timeSever\" is no setting")]
    [InlineData("""{"services":{"rewardedUnitId":" "}}""", "\"services.rewardedUnitId\" must not be empty")]
    [InlineData("""{"services":{"requestsPerPage":0}}""", "\"services.requestsPerPage\" must be above 0")]
    [InlineData("""{"services":null}""", "\"services\"")]
    [InlineData("[", "not a JSON object")]
    public void ABadSettingIsNamedButNeverQuoted(string json, string expected)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, AppSettings.FileName), json);
        var refusal = Assert.Throws<SetupException>(() => AppSettings.Load(game.DataFolder));
        Assert.Contains(expected, refusal.Message);
        // `ToString` includes inner exceptions, so a parser error that quotes the file would be
        // caught here too.
        Assert.DoesNotContain("hunter2", refusal.ToString());
    }

    [Fact]
    public void ASetPasswordTakesThePlaceOfTheGeneratedOne()
    {
        const string json = """{"savePassword":"#ABCDEFGHIJKLMNOPQRSTUVWXY0#","services":{"dailyAdsPerPlacement":2}}""";
        game.Relaunch(() => File.WriteAllText(Path.Combine(game.DataFolder, AppSettings.FileName), json));
        game.Player.Inventory.AddGems(5);
        // The 5 gems can be read only if the save was written under the configured password, since
        // the generated one is deleted while the game is closed.
        game.Relaunch(() => File.Delete(Hub.Setup.SavePasswordPath));

        Assert.Equal((5, 2), (game.Player.Inventory.Gems, Hub.Services.Settings.DailyAdsPerPlacement));
        Assert.False(File.Exists(Hub.Setup.SavePasswordPath));
    }

    private bool? CheckInternet(bool backendLogin)
    {
        bool? answer = null;
        Hub.CheckInternet(online => answer = online, Hub, backendLogin);
        // Even a cached answer must not arrive within the call itself.
        Assert.Null(answer);
        // Gives up after 600 frames and returns null, which fails both `Assert.True` and
        // `Assert.False`.
        for (var frame = 0; frame < 600 && answer is null; frame++)
            game.Step();
        return answer;
    }
}
