/*
 * Loses a short level in a chosen way, answers the offer to continue, and checks that the level
 * either goes on or is lost. Fail builds a level that ends for the reason the given boost answers
 * and waits for the offer; the test then presses its way through, and AssertLevelGoesOn confirms
 * that play has resumed. The inventory starts empty with 100 gems, so what is left in stock and
 * gems shows how the continue was paid for.
 */
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Kitchen;
using LadleLane.Game.Level;
using LadleLane.Game.Level.Offers;
using LadleLane.Game.Level.Results;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Player;

namespace LadleLane.Game.Tests.Level;

public sealed class ContinueOfferTests : LevelScreenTest
{
    private GameManager manager = null!;

    [Theory]
    [InlineData(POWERUPS.TIME, "Use", 30, 0)]
    [InlineData(POWERUPS.TIME, "Buy", 30, 15)]
    [InlineData(POWERUPS.TIME, "Video", 10, 0)]
    [InlineData(POWERUPS.CUSTOMERS, "Use", 3, 0)]
    [InlineData(POWERUPS.CUSTOMERS, "Buy", 3, 15)]
    [InlineData(POWERUPS.CUSTOMERS, "Video", 1, 0)]
    public void Each_way_of_accepting_adds_its_amount_at_its_cost(POWERUPS boost, string button, int added, int gems)
    {
        // The first continue can be free, so that favour is used up beforehand; otherwise neither
        // stock nor gems would be charged.
        Game.Player.SkipFirstLosses();
        Inventory.AddPowerup(boost, button == "Use" ? 1 : 0);
        Fail(boost);

        Press($"ExtraChancePanel/{button}");
        if (button == "Video")
            WatchAdvert();

        AssertLevelGoesOn();
        // The level had run out, so the number in the bar is just what the offer added: 30 for a
        // boost but 10 for a video, or 3 customers against 1.
        Assert.Equal(added, int.Parse(TextsOf("GameTopBar/Left")[0]));
        Assert.Equal((0u, 100 - gems), (Inventory.GetPowerup(boost), Inventory.Gems));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 15)]
    public void A_second_chance_is_paid_once_however_often_it_is_clicked(int stock, int gems)
    {
        Game.Player.SkipFirstLosses();
        Inventory.AddPowerup(POWERUPS.SECOND_CHANCE, stock);
        Fail(POWERUPS.SECOND_CHANCE);
        Game.Play(0.5f);
        Assert.Equal(stock > 0 ? ["1"] : [], Game.FindAll("SecondChancePanel/Quantity").SelectMany(banner => Game.Texts(banner)));

        // The point is looked up once, before the first click, because the second click must land
        // on the same spot even if the button has gone by then.
        var use = Game.PressPoint(GameInterface.Instance!.SecondChancePanel.UseButton)!.Value;
        Game.PressAt(use);
        Game.PressAt(use);

        AssertLevelGoesOn();
        Assert.Equal((0u, 100 - gems, 1), (Inventory.GetPowerup(POWERUPS.SECOND_CHANCE), Inventory.Gems, manager.ExtraChance));
    }

    /// <summary>
    /// With a stock of 2 the free continue must leave both pieces alone, and with none it must not
    /// charge gems. A hesitation of 0 presses before the chef appears, and 1 presses while he is on
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(POWERUPS.TIME, 0, 0)]
    [InlineData(POWERUPS.TIME, 2, 1)]
    [InlineData(POWERUPS.SECOND_CHANCE, 0, 1)]
    [InlineData(POWERUPS.SECOND_CHANCE, 2, 0)]
    public void The_first_continue_is_free_once_whether_or_not_the_chef_has_spoken(POWERUPS boost, uint stock, float hesitation)
    {
        Inventory.AddPowerup(boost, stock);
        var offer = Fail(boost);
        Game.Play(hesitation);
        Assert.Equal(hesitation > 0, Game.Sees("TutorialRestaurant"));

        Game.Press(offer.UseButton);

        AssertLevelGoesOn();
        Assert.False(Game.Sees("TutorialRestaurant"));
        Assert.Equal((stock, 100), (Inventory.GetPowerup(boost), Inventory.Gems));
        Assert.True(boost == POWERUPS.TIME ? Game.Player.FirstLoseTime : Game.Player.FirstLoseSecondChance);
    }

    [Theory]
    [InlineData(POWERUPS.TIME, LoseReason.Time)]
    [InlineData(POWERUPS.CUSTOMERS, LoseReason.Customers)]
    [InlineData(POWERUPS.SECOND_CHANCE, LoseReason.CustomerCantGo)]
    public void Declining_loses_the_level(POWERUPS boost, LoseReason reason)
    {
        Game.Player.SkipFirstLosses();
        Fail(boost);

        Press("Offer/Close");

        Game.WaitFor<LosePanel>();
        Assert.Equal((reason, 1, 0f), (Hub.LoseReason, Hub.ConsecutiveLostCount, Clock.Scale));
    }

    [Fact]
    public void The_offer_stays_after_a_skipped_video_the_key_P_and_too_few_gems()
    {
        Inventory.SetGems(3);
        Fail(POWERUPS.CUSTOMERS);

        Press("ExtraChancePanel/Video");
        WatchAdvert(toItsEnd: false);
        // P resumes a paused level elsewhere; here it must not start the clock behind the offer.
        Game.PressKey(Key.P);
        Press("ExtraChancePanel/Buy");
        Game.Play(1);

        Assert.True(GameInterface.Instance!.IsOfferShown);
        Assert.Equal((3, 0f), (Inventory.Gems, Clock.Scale));
    }

    [Fact]
    public void A_stuck_player_short_of_gems_can_buy_the_pack_and_use_it()
    {
        PlayFabController.Instance.LogIn();
        Fail(POWERUPS.CUSTOMERS, _ => Game.Player.Progress.CurrentLevelData.Attempts = 2);
        // With 100 gems the pack is not offered even after two attempts; it has to appear once the
        // balance falls to 30.
        Assert.False(Game.Sees("MomentumOffer"));
        Inventory.SetGems(30);
        var pack = Hub.InAppPurchases.GetMomentumOffer(0)!.Powerups;

        Press("MomentumOffer/BuyPack", "PurchaseWindow/PurchaseSheet.Buy");
        Game.Press(GameInterface.Instance!.GlobalReward.ClaimButton);
        Press("ExtraChancePanel/Use");

        AssertLevelGoesOn();
        // The pack holds time boosts first and customer boosts second. One customer boost has just
        // been spent on continuing, hence the minus one.
        Assert.Equal((pack[0], pack[1] - 1), ((int)Inventory.GetPowerup(POWERUPS.TIME), (int)Inventory.GetPowerup(POWERUPS.CUSTOMERS)));
    }

    [Theory]
    [InlineData(null, "BreakStreakWarning")]
    [InlineData(EVENT_TYPE.FOODTRUCK, "FoodTruckWarning")]
    public void Giving_up_first_warns_of_what_is_really_at_stake(EVENT_TYPE? eventType, string warning)
    {
        // The streak is joined in both cases, so the food truck case shows that the warning of the
        // event level takes its place.
        Game.StartShortLevel(_ => Game.JoinEvent(GAME_EVENT.STREAK), eventType);
        Game.WaitForOffer();

        // Staying leads back to the offer, so it has to be closed a second time before the player
        // can confirm.
        Press("Offer/Close", $"{warning}/GiveUp.Stay", "Offer/Close", $"{warning}/GiveUp.Confirm");

        Game.WaitFor<LosePanel>();
    }

    /// <summary>Loses a level in the way that this boost answers.</summary>
    private ContinueOffer Fail(POWERUPS boost, Action<LevelDifficultySO>? change = null)
    {
        // TIME gets a limit of 2 seconds and the others none; SECOND_CHANCE forbids customers to
        // leave, and CUSTOMERS simply runs out of them. The caller's change comes last, so it can
        // override these settings.
        manager = Game.StartShortLevel(level =>
        {
            (level.Time, level.CustomersCantGo) = (boost == POWERUPS.TIME ? 2 : 0, boost == POWERUPS.SECOND_CHANCE);
            level.QueueTime = 2;
            change?.Invoke(level);
        });
        return Game.WaitForOffer();
    }

    private void AssertLevelGoesOn()
    {
        // A few steps pass first so that the offer can close and the clock start again.
        Game.Step(6);
        Assert.Equal((LoseReason.None, 1f, false), (Hub.LoseReason, Clock.Scale, GameInterface.Instance!.IsOfferShown));
        Assert.True(GameInterface.Instance.PauseButton.IsPressable);
    }
}
