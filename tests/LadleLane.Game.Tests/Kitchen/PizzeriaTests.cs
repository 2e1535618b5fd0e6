namespace LadleLane.Game.Tests.Kitchen;

/// <summary>The pizzeria in its real kitchen: its lessons, every dish it can be asked for, and levels that need a quick hand.</summary>
public sealed class PizzeriaTests() : RestaurantPlaythrough(3)
{
    [Fact]
    public void Each_lesson_can_be_followed_to_the_start_of_its_level() => Assert.Equal(5, FollowEachLesson());

    [Fact]
    public void The_robot_assembles_and_serves_every_dish_on_the_menu()
    {
        var (menu, unserved) = ServeTheMenu([24, 26, 28, 29], 16 + 3 + 1 + 1, seeds: 6);

        Assert.Equal(16 + 3 + 1 + 1, menu);
        Assert.Empty(unserved);
    }

    [Fact]
    public void A_slow_hand_with_no_upgrades_loses_most_third_stars_of_the_second_half() => AssertASlowHandLosesMostThirdStarsOfTheSecondHalf();
}
