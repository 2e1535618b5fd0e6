/*
 * Tests the bar that shows gems and lives on the map, mostly apart from the map itself: the
 * constructor puts a freshly built bar on the stage of a game with 100 gems. Tests change the
 * inventory or the energy data, let game time pass, and compare what the player would see, through
 * GemsShown and HeartsShown, with the stored numbers. The two may differ for a while, because
 * counters run, bursts fly and lives travel to their slots. The refill and video panels that open
 * from the lives are covered as well.
 */
using LadleLane.Game.Player;

namespace LadleLane.Game.Tests.Widgets;

public sealed class CurrencyBarTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Ready();
    private readonly CurrencyUI bar;

    /// <summary>
    /// Gems are set before the bar is built, so it starts at 100 with no counting under way.
    /// </summary>
    public CurrencyBarTests()
    {
        game.Hub.Enter();
        game.Player.Inventory.SetGems(100);
        bar = game.Stage.Scene.Add(Ui.Layer(CurrencyUI.MapHubName)).Add(CurrencyUI.Build());
        game.Step();
    }

    private PlayerEnergyData Energy => game.Player.EnergyData;

    private string GemsShown => game.Texts(bar.DiamondIcon.Parent).Single();

    /// <summary>
    /// Counts the slots that show a heart picture, which can lag behind CurrentEnergy during an
    /// animation. Single throws unless there is exactly one NormalLives node.
    /// </summary>
    private int HeartsShown => game.FindAll("NormalLives").Single().FindAll<Image>().Count(image => image.Picture == Picture.Named(RewardIcons.Heart));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Scale 0 pauses the game clock, yet the bursts must still run to their end.
    /// </summary>
    [Fact]
    public void A_held_back_counter_waits_for_each_burst_to_land_even_when_paused()
    {
        Clock.Scale = 0;
        var burst = game.Stage.Scene.Add(CurrencyFeedback.OfGems(bar));
        var (arrivals, endings) = (0, 0);
        // Must come before AddGems, or the counter would start moving as soon as the gems are
        // added. It then waits at 100 until the burst's first arrival calls UpdateValues.
        bar.DontUpdateNextGems();
        game.Player.Inventory.AddGems(1400);
        burst.OnFirstArrive += bar.UpdateValues;
        burst.OnFirstArrive += () => arrivals++;
        burst.OnAnimationFinished += () => endings++;

        burst.ShowCoinsFrom(default);
        game.Play(1);
        Assert.Equal("100", GemsShown);
        game.Play(1.5f);
        Assert.Equal("1,500", GemsShown);

        burst.ShowCoinsFrom(default);
        game.Play(2);
        // The second burst raises OnAnimationFinished again but not the handlers of OnFirstArrive,
        // hence one arrival against two endings.
        Assert.Equal((1, 2), (arrivals, endings));
        Assert.Equal(["TRACE onhcchanged: 100, False", "TRACE onhcchanged: 100, True"],
            game.Lines.Select(line => line.Text).Where(text => text.StartsWith("TRACE onhcchanged", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Between 100 and 103 the running value has fractions; it reads 101 while it lies nearer to
    /// that than to 100 or 102.
    /// </summary>
    [Fact]
    public void A_counter_on_its_way_shows_the_nearest_whole_number()
    {
        game.Player.Inventory.AddGems(3);
        game.Play(0.2f);

        Assert.Equal("101", GemsShown);
        game.Play(1);
        Assert.Equal("103", GemsShown);
    }

    [Fact]
    public void Lives_that_came_due_all_arrive_and_a_full_bar_closes_the_refill_panel()
    {
        Energy.SetCurrentEnergy(2, callEvent: true);
        game.Press("Lives");
        Assert.Equal((2, true), (HeartsShown, game.Sees("RefillLifePanel")));

        // Two recovery times and five seconds away bring two lives at once, 2 to 4, and the panel
        // stays because one is missing. A whole day fills the bar, which stops at 5 and takes the
        // panel and the timer away.
        game.Minimise(TimeSpan.FromSeconds(game.Hub.GameSettings.HeartRecoveryTime * 2 + 5));
        game.Play(1);
        Assert.Equal((4, true), (HeartsShown, game.Sees("RefillLifePanel")));

        game.Minimise(TimeSpan.FromDays(1));
        game.Play(1);
        Assert.Equal((5, false, false), (HeartsShown, game.Sees("RefillLifePanel"), game.Sees("LivesTimer")));
    }

    /// <summary>
    /// From 0 lives the price is 5 * 20 = 100, and from 4 it is 20, leaving 80. From 2 it is 60,
    /// one more than the 59 held, so nothing is bought.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 5, 0)]
    [InlineData(4, 100, 5, 80)]
    [InlineData(2, 59, 2, 59)]
    public void A_refill_costs_twenty_gems_for_each_missing_life(int lives, int gems, int livesAfter, int gemsAfter)
    {
        Energy.SetCurrentEnergy(lives, callEvent: true);
        game.Player.Inventory.SetGems(gems);
        game.Press("Lives");
        game.Press("Refill");
        game.Play(1.5f);

        Assert.Equal((livesAfter, livesAfter, gemsAfter), (Energy.CurrentEnergy, HeartsShown, game.Player.Inventory.Gems));
        // The refill panel stays open just where the purchase did not happen, and a lack of gems
        // does not bring up the video offer.
        Assert.Equal((livesAfter == lives, false), (game.Sees("RefillLifePanel"), game.Sees("RefillLifeVideoPanel")));
    }

    [Fact]
    public void Only_a_player_who_leaves_without_lives_is_offered_one_for_a_video()
    {
        // Zero comes last because the video panel it opens is the one used after the loop.
        foreach (var lives in new[] { 1, 0 })
        {
            Energy.SetCurrentEnergy(lives, callEvent: true);
            game.Press("Lives");
            game.Press("RefillLifePanel/Close");
            game.Play(0.5f);
            Assert.Equal(lives == 0, game.Sees("RefillLifeVideoPanel"));
        }

        game.Press("Watch");
        game.Play(6);
        game.Press("AdvertScreen/Close");
        game.Play(2);
        Assert.Equal((1, false), (HeartsShown, game.Sees("RefillLifeVideoPanel")));
    }

    /// <summary>
    /// The life is spent 0.3 s into the flight. The landing must follow the energy of that moment,
    /// not of the start, or a heart would appear that the player no longer has.
    /// </summary>
    [Fact]
    public void A_life_may_be_spent_while_it_is_still_flying_to_its_slot()
    {
        // Without the event the bar is not told of the change, so the flight started by OnOneHat
        // is what moves it.
        Energy.SetCurrentEnergy(1, callEvent: false);
        bar.OnOneHat(default);
        game.Play(0.3f);
        Energy.SetCurrentEnergy(0, callEvent: false);
        game.Play(1.2f);

        Assert.Equal(0, HeartsShown);
    }

    [Fact]
    public void The_slots_come_back_when_infinite_lives_run_out()
    {
        // Infinite lives swap the row of slots for another display; 31 minutes away outlast them,
        // and the slots return with five hearts.
        Energy.AddInfiniteEnergyTime(30);
        Assert.Equal((true, false), (game.Sees("InfiniteLives"), game.Sees("NormalLives")));

        game.Minimise(TimeSpan.FromMinutes(31));
        game.Step();
        Assert.Equal((false, 5), (game.Sees("InfiniteLives"), HeartsShown));
    }

    /// <summary>
    /// Input must stay off while the lost heart falls, and the record of the lost life must be back
    /// at 0 by the time it returns.
    /// </summary>
    [Fact]
    public void The_map_takes_no_presses_until_the_lost_life_has_fallen()
    {
        Energy.SetCurrentEnergy(4, callEvent: true);
        game.Hub.OnGameLost();
        var coverGone = TimeSpan.Zero;
        // Subscribed before the load starts, so that the moment the cover goes is not missed; the
        // fall is timed from there.
        SceneLoader.OnLoadSceneHide += () => coverGone = game.Played;
        SceneLoader.LoadSceneWorld(0, allowSave: false);
        game.PlayUntil(() => game.Sees("LostHeart"));
        Assert.False(game.Stage.Input.IsEnabled);

        game.PlayUntil(() => game.Stage.Input.IsEnabled);
        // The lower bound sits a hair under 1.1 s to allow for rounding in the summed frame times,
        // and the upper one leaves room for a few frames.
        Assert.Equal((false, 0), (game.Sees("LostHeart"), game.Hub.GetLastGameHatLost()));
        // The whole fall, 1.1 s, plays before the first press.
        Assert.InRange((game.Played - coverGone).TotalSeconds, 1.099, 1.2);
    }
}
