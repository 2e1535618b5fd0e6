/*
 * Checks the shipped content as it loads from the repository's content folder. The tests compare
 * the loaded restaurants, dishes and level tables with fixed expectations or with the files' own
 * text, and one looks up icon paths through a world's assets. They share only the ContentFiles
 * reader, and each test that needs the whole content loads its own.
 */
using LadleLane.Game.Content.Loading;
using LadleLane.Playtest;

namespace LadleLane.Game.Tests.Content;

public sealed class ContentLoadingTests
{
    private readonly ContentFiles files = new(Repository.ContentFolder);

    [Fact]
    public void EveryDishIsServedByExactlyOneZone()
    {
        // Sorting removes the order of the restaurants, so only membership counts: a dish missing,
        // or served by two zones, makes the sequence differ from the enum's values.
        var dishes = GameContent.Load(files).Restaurants.SelectMany(restaurant => restaurant.GetAllPlateTypes());

        Assert.Equal(Enum.GetValues<PlateType>(), dishes.Order());
    }

    /// <summary>Saves address worlds, restaurants, levels and zones by position, so their order is part of the game.</summary>
    [Fact]
    public void WorldsRestaurantsLevelsAndDishesStandWhereSavesLookForThem()
    {
        (int World, int Levels, int[] Dishes)[] expected =
        [
            (1, 15, [0, 1]), (1, 25, [2, 3, 4, 5]), (1, 30, [6, 7, 8, 9]), (1, 30, [10, 11, 12]),
            (2, 30, [26, 27, 28]), (2, 30, [29, 30, 31, 32]), (2, 30, [33, 34, 35, 36]),
            (3, 30, [13, 14, 15, 16]), (3, 30, [17, 18, 19, 20, 21]), (3, 30, [22, 23, 24, 25]),
            (4, 30, [37, 38, 39, 40]), (4, 30, [41, 42, 43, 44]), (4, 30, [45, 46, 47]),
        ];
        var content = GameContent.Load(files);

        // The dishes are deliberately left unsorted here, unlike in the test above, because a swap
        // within a restaurant must fail too.
        var actual = content.WorldSettings.SelectMany(world => world.Restaurants.Select(restaurant =>
            Line(world.Number, restaurant.Levels.Length, restaurant.GetAllPlateTypes().Cast<int>())));
        Assert.Equal(expected.Select(row => Line(row.World, row.Levels, row.Dishes)), actual);
        Assert.Equal("Restaurant1", content.Restaurants.First().SceneName);
        Assert.All(content.Restaurants.SelectMany(restaurant => restaurant.Levels), level => Assert.Equal(3, level.LevelDifficulty.Length));

        static string Line(int world, int levels, IEnumerable<int> dishes) => $"world {world}: {levels} levels, dishes {string.Join(' ', dishes)}";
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
        // The level passed in counts from zero while the icon's suffix counts from one: level 2
        // gives "burger-tray:3", level 0 gives "bun:1".
        Assert.Equal("worlds/world1/restaurant2/icons#burger-tray:3", world.Assets.GetSprite(station, 2));
        Assert.Equal("worlds/world1/restaurant2/icons#bun:1", world.Assets.GetSprite(zone.Plate.Ingredients[1], 0));
    }
}
