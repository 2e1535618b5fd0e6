using LadleLane.Game.Events.Objective;
using LadleLane.Game.Map;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Map;

public sealed class EntryFlowTests : MapFixture
{
    public EntryFlowTests() => WinLevels(9);

    [Fact]
    public void Only_the_arrival_from_the_selector_is_quiet()
    {
        Hub.ComingFromWorldSelector = true;
        Arrive(ChainSlot.Rate);
        Game.Play(3);
        Assert.Equal((null, null), (OpenWindow, OpenRestaurant));

        // The flag is not set again, so the restaurant that opens now shows that the first arrival
        // used it up.
        Arrive();
        Assert.Equal(0, OpenRestaurant);
    }

    [Fact]
    public void A_win_with_nothing_to_fly_goes_straight_to_the_chain()
    {
        Hub.JustWonGame = true;
        Arrive(ChainSlot.Rate);
        Assert.Equal(ChainSlot.Rate, OpenWindow);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gains_fly_in_first_and_the_last_key_skips_the_chain(bool wonLastKey)
    {
        // The event starts at 4 points and the served customer below adds one, so the button has
        // to go from 4 to 5 during the feedback.
        var gameEvent = BeginEvent(GAME_EVENT.CUSTOMERS, points: 4);
        gameEvent.AddToCount(0, default);
        gameEvent.OnGameWin();
        Hub.PiggyBank.AddGemsToPiggyBank();
        Hub.JustWonGame = true;
        Hub.PlayingForLastKey = Hub.JustWonKey = wonLastKey;
        var ends = 0;
        WorldInterface.OnFinishRewardFeedback += () => ends++;

        var button = Arrive(ChainSlot.Rate).WorldInterface.GameEventButton;
        // Until the gains have flown in, the old number stays, the buildings cannot be pressed and
        // the chain waits.
        Assert.Equal(["4"], Game.Texts(button));
        Assert.False(Game.CanPress("Restaurant1"));
        Assert.Null(OpenWindow);
        Game.Play(6);

        Assert.Equal(["5"], Game.Texts(button));
        Assert.Equal(["GAMEEVENT count for feedback: 1", "GAMEEVENT show feedback"], Game.Lines.Select(line => line.Text).Where(text => text.Contains("feedback")));
        Assert.Equal((1, 0, false, true), (ends, gameEvent.Count, Hub.PiggyBank.HasAddedGemsInlastLevel, Game.Stage.Input.IsEnabled));
        Assert.Equal(wonLastKey ? (null, 0) : (ChainSlot.Rate, null), (OpenWindow, OpenRestaurant));
    }

    [Theory]
    [InlineData(false, false, false, ChainSlot.Rate)]
    [InlineData(true, false, false, ChainSlot.Rate)]
    [InlineData(true, true, false, null)]
    [InlineData(true, true, true, ChainSlot.LostStreak)]
    [InlineData(false, true, false, null)]
    [InlineData(false, true, true, ChainSlot.LostStreak)]
    public void A_loss_leads_back_to_the_restaurant(bool lostLife, bool wantsUpgrades, bool lostStreak, ChainSlot? first)
    {
        if (lostStreak)
            BeginEvent(GAME_EVENT.STREAK, points: 2).OnStreakGameLose();
        if (lostLife)
            HubFixture.RaiseLoss();
        Hub.OpenRestaurantShop = wantsUpgrades;

        Arrive(ChainSlot.Rate);
        if (lostLife)
        {
            // After 0.8 seconds the feedback for the lost life still holds back both the chain and
            // the restaurant.
            Game.Play(0.8f);
            Assert.Equal((null, null), (OpenWindow, OpenRestaurant));
        }

        Game.Play(1);
        Assert.Equal(first is { } slot ? [slot] : [], CloseChain());
        Assert.Equal((0, false), (OpenRestaurant, Hub.OpenRestaurantShop));
    }

    [Fact]
    public void Every_key_of_a_world_unlocks_the_next_one()
    {
        // Each starred level is one key, so this price equals the keys of the three restaurants
        // before the fourth.
        Hub.WorldSettings[0].Restaurants[3].KeysToUnlock = 3 * GeneratedLevels.PerRestaurant;
        for (var restaurant = 0; restaurant < 4; restaurant++)
            WinLevels(GeneratedLevels.PerRestaurant, restaurant);

        Arrive(ChainSlot.Rate);

        Assert.Equal((1, null), (Progress.GetLastWorldUnlocked(), OpenWindow));
    }

    [Fact]
    public void Remote_tuning_outside_the_content_is_skipped_and_the_rest_applied()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Game.DataFolder, "services", "title-data")).FullName;
        // The first three entries name a restaurant, a level and a difficulty out of range, and
        // each gives its own error. The last one names no difficulty and lands on index 0.
        File.WriteAllText(Path.Combine(folder, "World0.json"), """{"levels":[{"rs":9},{"lvl":-1},{"df":3},{"rs":1,"lvl":2,"c":777}]}""");
        PlayFabController.Instance.LogIn();
        Game.Play(1);

        Arrive(ChainSlot.Rate);

        Assert.Equal(777, Hub.WorldSettings[0].Restaurants[1].Levels[2].LevelDifficulty[0].Coins);
        Assert.Equal(3, Game.Errors.Distinct().Count(error => error.Contains("is skipped")));
        Assert.Equal(ChainSlot.Rate, OpenWindow);
    }
}
