using LadleLane.Game.Content.Loading;
using LadleLane.Playtest;

namespace LadleLane.Game.Tests.Content;

public sealed class ContentLoadingTests
{
    private readonly ContentFiles files = new(Repository.ContentFolder);

    [Fact]
    public void EveryDishIsServedByExactlyOneZone()
    {
        var dishes = GameContent.Load(files).Restaurants.SelectMany(restaurant => restaurant.GetAllPlateTypes());

        Assert.Equal(Enum.GetValues<PlateType>(), dishes.Order());
    }

    [Fact]
    public void ALevelTableIsWrittenBackAsItWasRead()
    {
        foreach (var path in files.List("worlds", "levels.json"))
            Assert.Equal(files.ReadText(path), LevelTable.Read(files, path).Write());
    }

    [Fact]
    public void AJoinGroupWearsTheIconsOfItsFirstMemberAndShowsWhatAnyMemberImproves()
    {
        var world = GameContent.Load(files).WorldSettings[0];
        var zone = world.Restaurants[1].Zones[0];
        var station = zone.Tools[0].JoinUpgradables!;

        Assert.Equal([zone.Plate.PlateTool, zone.Tools[0]], station.Upgradables);
        Assert.Equal([UpgradableSO.BONUS_TYPE.QUANTITY, UpgradableSO.BONUS_TYPE.TIME], station.BonusType);
        Assert.Equal("worlds/world1/restaurant2/icons#burger-tray:3", world.Assets.GetSprite(station, 2));
        Assert.Equal("worlds/world1/restaurant2/icons#bun:1", world.Assets.GetSprite(zone.Plate.Ingredients[1], 0));
    }
}
