/*
 * Covers progress through levels, restaurants and worlds, and the choice between a local and a
 * cloud record. SetStars and Enter bring the game to a known position and return the restaurant
 * whose keys, farm level and unlocks are then read. Other tests change the content in
 * WorldSettings first, because unlocking and loading are measured against it. Indexes of worlds,
 * restaurants and levels start at 0, and -1 is the answer when there is nothing to point to.
 */
using LadleLane.Game.Player;
using LadleLane.Game.Tests.Fixtures;

namespace LadleLane.Game.Tests.Player;

public sealed class ProgressTests : IDisposable
{
    private readonly HubFixture game = new();

    private PlayerProgressData Progress => game.Player.Progress;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNextLevelOpensOnEnteringAndACheckpointOnlyByHand()
    {
        var restaurant = game.Enter();
        // Passing a level leaves the last open index at 0; the next Enter moves it to 1.
        Progress.PassCurrentLevel();
        Assert.Equal(0, restaurant.GetLastLevelIndex());
        Assert.Equal(1, game.Enter().GetLastLevelIndex());
        Assert.False(restaurant.UnlockLevel(10));

        game.SetStars(0, 0, Enumerable.Repeat(1, 10));
        // Levels 0 to 9 now have stars, but index 10 is a checkpoint and stays shut until
        // UnlockLevel is called, which failed above while those stars were missing.
        Assert.Equal((9, 10), (restaurant.GetLastLevelIndex(), restaurant.GetNextUnlockLevel()));
        Assert.True(restaurant.UnlockLevel(10));

        game.Relaunch();
        Assert.Equal((10, 10), (Progress.CurrentLevelIndex, Progress.GetKeys()));
    }

    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(3, 4, 1)]
    public void TheNextKeyIsInThePlayableLevelThatStillHasOneOrElseTheFirstLocked(int starsOfLevel2, int nextKeyLevel, int keys)
    {
        var levels = game.Hub.WorldSettings[0].Restaurants[0].Levels;
        foreach (var (index, level) in levels.Index())
            level.LevelDifficulty[0].TicketLevel = index is 4 or 7;
        // This key sits in the third difficulty of level 2, so it is still to be won with 1 or 2
        // stars. With 3 stars it is taken, keys becomes 1, and the next one is in level 4, which
        // is still locked.
        levels[2].LevelDifficulty[2].TicketLevel = true;

        var restaurant = game.SetStars(0, 0, [3, 3, starsOfLevel2]);

        Assert.Equal((nextKeyLevel, keys), (restaurant.NextKeyLevelIndex, restaurant.Keys));
    }

    [Fact]
    public void TheFarmLevelAppearsWithTenFullLevelsAndMovesOnWhenWon()
    {
        // Nine full levels are one too few, and both parts of the result are -1.
        Assert.Equal((-1, -1), game.SetStars(0, 0, Enumerable.Repeat(3, 9)).GetFarmLevel());
        var restaurant = game.SetStars(0, 0, Enumerable.Repeat(3, 10));

        for (var win = 0; win < 50; win++)
        {
            var (level, variant) = restaurant.GetFarmLevel();
            Assert.InRange(level, 0, 9);
            Assert.InRange(variant, 0, 2);
            restaurant.PassLevel(level);
            Assert.NotEqual(level, restaurant.GetCurrentRestaurantFarmLevel());
        }

        // Ten levels with 3 stars each make 30; the fifty farm wins add none.
        Assert.Equal(30, Progress.GetTotalStars());
    }

    [Fact]
    public void OnlyAvailableWorldsOpenAndAnEmptyOneIsSafeToAskAbout()
    {
        Assert.Equal((0, -1, -1), (Progress.GetKeys(), Progress.GetStarsInWorld(0), Progress.GetLastRestaurantUnlockedInWorld(0)));
        game.SetStars(0, 0, [2, 1]);
        // The restaurant has 40 levels. With stars on 0 and 1, level 2 is the current one, and
        // levels 3 to 39 are the 37 counted.
        Assert.Equal(37, Progress.GetLevelsToFinishLastRestaurant());

        Progress.SetCurrentWorldIndex(1, createNewWorlds: false);
        // World 1 has no record yet and the call may not create one, so the index stays where it
        // was.
        Assert.Equal(0, Progress.CurrentWorldIndex);

        game.Hub.WorldSettings[2].Available = game.Hub.WorldSettings[3].Available = false;
        Progress.CheckUnlockWorld(1);
        Progress.CheckUnlockWorld(2);
        Assert.Equal(1, Progress.GetLastWorldUnlocked());
        Assert.True(Progress.GetLevelsToFinishLastRestaurant() > game.Hub.GameSettings.LevelsToBackgroundDownload);
    }

    [Fact]
    public void AStoredRestaurantIsCutAndPaddedToTheContent()
    {
        game.Enter();
        var stored = Progress.Serialize(local: true);
        // Each list disagrees with the content: 42 difficulties for 40 levels, attempts for one
        // level only, a farm level of 41 beyond the last index, and no zones. Loading drops the
        // surplus, fills gaps with 0 and brings the farm level back into range.
        var record = stored.w![0].r![0];
        (record.d, record.a, record.f, record.z) = ([.. Enumerable.Repeat(3, 42)], [7], [41, 1], []);

        var restaurant = new PlayerProgressData(stored, game.Hub.WorldSettings).CurrentRestaurantData;

        Assert.Equal((40, 7, 0), (restaurant.Levels.Count, restaurant.Levels[0].Attempts, restaurant.Levels[1].Attempts));
        Assert.InRange(restaurant.GetCurrentRestaurantFarmLevel(), 0, 39);
        Assert.Equal(0, restaurant.GetIngredientLevel(0, 0));
    }

    /// <summary>
    /// The first difference decides: 2 stars against 1 win in spite of 10 gems against 900, and
    /// with equal stars a single gem is enough. A difference in boosts alone favours neither side
    /// and gives NOT_RESOLVED.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 1, 900, 0, CONFLICTSTATE.LOCAL_STARS)]
    [InlineData(1, 900, 2, 10, 0, CONFLICTSTATE.CLOUD_STARS)]
    [InlineData(2, 120, 2, 119, 1, CONFLICTSTATE.LOCAL_DIAMONDS)]
    [InlineData(2, 119, 2, 120, 1, CONFLICTSTATE.CLOUD_DIAMONDS)]
    [InlineData(2, 120, 2, 120, 1, CONFLICTSTATE.NOT_RESOLVED)]
    [InlineData(2, 120, 2, 120, 0, CONFLICTSTATE.SAME_PROGRESS)]
    public void ConflictsGoByStarsThenGemsThenBoosts(int stars, int gems, int cloudStars, int cloudGems, int extraCloudBoosts, CONFLICTSTATE expected)
    {
        game.SetStars(0, 0, [stars]);
        game.Player.Inventory.SetGems(gems);
        using var cloud = new NewPlayerData(game.Player.Serialize(local: false), game.Hub);
        cloud.CurrentRestaurantData.ApplyLevelChanges([(LEVEL_DIFFICULTY)cloudStars]);
        cloud.Inventory.SetGems(cloudGems);
        cloud.Inventory.AddPowerup(POWERUPS.SECOND_CHANCE, extraCloudBoosts);
        // The extra cakes are in each row, also the one that expects SAME_PROGRESS, so cakes must
        // stay out of the comparison.
        cloud.Inventory.AddCakes(4);

        var resolver = new ConflictResolver(cloud);
        resolver.CompareProgress();

        Assert.Equal(expected, resolver.GetConflictState());
    }
}
