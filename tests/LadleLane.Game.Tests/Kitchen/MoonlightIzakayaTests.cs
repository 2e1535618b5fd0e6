namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The izakaya in its real kitchen: its lessons, every dish it can be asked for, and levels that need a quick hand.</summary>
public sealed class MoonlightIzakayaTests : RestaurantPlaythrough
{
    // Any of the three fish with any of the three condiments; rice with any of its toppings; prawns with or without chives; one drink.
    private const int Dishes = 56 + 6 + 2 + 1;

    public MoonlightIzakayaTests()
        : base(7)
    {
        // The second world stays shut on the map until all of its restaurants are ready; its kitchens can be played already.
        Restaurant.WorldSettings.Available = true;
    }

    [Fact]
    public void Each_lesson_can_be_followed_to_the_start_of_its_level() => Assert.Equal(5, FollowEachLesson());

    [Fact]
    public void The_robot_cuts_fries_assembles_and_serves_every_dish_on_the_menu()
    {
        var (menu, unserved) = ServeTheMenu([26, 28, 29], Dishes, seeds: 12);

        Assert.Equal(Dishes, menu);
        Assert.Empty(unserved);
    }

    [Fact]
    public void A_slow_hand_with_no_upgrades_loses_most_third_stars_of_the_second_half() => AssertASlowHandLosesMostThirdStarsOfTheSecondHalf();
}
