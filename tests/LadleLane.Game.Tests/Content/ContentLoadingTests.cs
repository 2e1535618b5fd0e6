using LadleLane.Playtest;

namespace LadleLane.Game.Tests.Content;

public sealed class ContentLoadingTests
{
    [Fact]
    public void EveryDishIsServedByExactlyOneZone()
    {
        var content = GameContent.Load(new ContentFiles(Repository.ContentFolder));

        Assert.Equal(Enum.GetValues<PlateType>(), content.Restaurants.SelectMany(restaurant => restaurant.GetAllPlateTypes()).Order());
    }
}
