/*
 * Checks the windows that open one after another on arriving at the map. Arrive names the slots to
 * be shown, CloseChain closes what opens and returns the order, and OpenRestaurant tells whether
 * the chain went on into a restaurant.
 */
using static LadleLane.Game.Map.ChainSlot;

namespace LadleLane.Game.Tests.Map;

public sealed class WindowChainTests : MapFixture
{
    public WindowChainTests() => WinLevels(9);

    [Fact]
    public void Due_windows_open_one_after_another_and_lead_to_the_restaurant()
    {
        Game.Player.StarterPackData.StartOffer(1, hours: 5);
        // The order of the arguments does not matter. SpecialOffer joins through the started
        // offer, while LostStreak and CoinChest are named but do not appear.
        Arrive(Mail, WelcomeBack, LostStreak, GameEvent, Rate, FanPage, CoinChest);

        Assert.Equal([FanPage, Rate, SpecialOffer, GameEvent, WelcomeBack, Mail], CloseChain());
        Assert.Equal(0, OpenRestaurant);
    }

    [Fact]
    public void A_reward_that_ends_the_chain_keeps_the_step_for_next_time_and_a_step_that_ends_it_does_not()
    {
        Arrive(LostStreak, NewFoodTruck, Achievement, Mail);
        Assert.Equal([LostStreak, NewFoodTruck], CloseChain());

        // Mail was not reached on the first arrival and is shown now. On the third it is named
        // again, yet the chain begins beyond it and shows only CoinChest.
        Arrive(Mail, PiggyBank, MisteryGift);
        Assert.Equal([Mail, PiggyBank], CloseChain());

        Arrive(Mail, CoinChest);
        Assert.Equal([CoinChest], CloseChain());
    }

    [Fact]
    public void Cancelling_cuts_only_the_links_of_the_step()
    {
        // Mail still follows Rate after cancelling, but MisteryGift and the restaurant at the end
        // are cut off.
        Arrive(Rate, Mail, MisteryGift).WorldInterface.CancelFlux();

        Assert.Equal([Rate, Mail], CloseChain());
        Assert.Null(OpenRestaurant);
    }

    [Fact]
    public void Leaving_the_map_in_mid_chain_opens_nothing_and_leaves_no_listeners()
    {
        Game.LoadScene("WorldSelector");
        // The count is taken in the selector, so the map visit that follows must hand back every
        // listener it adds.
        var listeners = StaticSnapshot.ListenerCount;
        Hub.ComingFromWorldSelector = false;
        Arrive(Rate);
        // Cleared in mid-chain, so that a restaurant opened while leaving would show as a value
        // other than null.
        Hub.CurrentRestaurant = null!;

        Game.LoadScene("WorldSelector");

        Assert.Null(Hub.CurrentRestaurant);
        Assert.Equal(listeners, StaticSnapshot.ListenerCount);
    }
}
