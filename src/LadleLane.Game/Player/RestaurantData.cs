using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

/// <summary>The player's record of one restaurant. It holds no levels or zones until the restaurant is first opened.</summary>
public sealed partial class RestaurantData(PlayerProgressData progress, RestaurantSO content) : ISerializable<SerializableRestaurantData>
{
    private readonly List<LevelData> levels = [];

    public RestaurantData(PlayerProgressData progress, SerializableRestaurantData stored, RestaurantSO content) : this(progress, content)
    {
        var attempts = stored.a ?? [];
        levels.AddRange((stored.d ?? []).Select((value, i) => new LevelData((LEVEL_DIFFICULTY)value, attempts.ElementAtOrDefault(i))));
        CheckIntegrity(content.Levels.Length);
        zones.AddRange((stored.z ?? []).Select(zone => new ZoneData(zone)));
        RestaurantUpgraded = stored.u != 0;
        FullRestaurantReward = (RESTAURANT_REWARD)stored.r;
        if (stored.f is [var level, var variant] && levels.Has(level))
            farmLevel = (level, variant);
        UpdateRestaurantData(content, unlockLevels: false);
    }

    /// <summary>GIVING lasts while the completion panel is open, so an interrupted reward is offered again.</summary>
    public enum RESTAURANT_REWARD { NONE, GIVING, GIVEN }

    public IReadOnlyList<LevelData> Levels => levels;

    /// <summary>The recommended upgrade has been done once.</summary>
    public bool RestaurantUpgraded { get; private set; }

    public RESTAURANT_REWARD FullRestaurantReward { get; set; }

    /// <summary>The last button pressed in the level list, or -1. Not stored.</summary>
    public int SelectedLevel { get; set; } = -1;

    public void SetRestaurantUpgraded() => RestaurantUpgraded = true;

    /// <summary>Grows the record to the content, opens the levels that are due if asked to, and works out what is not stored.</summary>
    public void UpdateRestaurantData(RestaurantSO restaurant, bool unlockLevels)
    {
        levels.GrowTo(restaurant.Levels.Length, _ => new LevelData());
        UpdateZones(restaurant);
        if (unlockLevels)
        {
            for (var level = 0; level < restaurant.Levels.Length; level++)
                UnlockLevel(restaurant, level);
        }

        UpdateKeys(restaurant.Levels);
        UpdateNextKeyLevelIndex(restaurant);
        if (farmLevel == NoFarmLevel)
            CreateNewFarmLevel();
    }

    /// <summary>Drops the records of levels that the content no longer has.</summary>
    public void CheckIntegrity(int totalLevels) => levels.CutTo(totalLevels);

    public LevelData? GetLevel(int level) => levels.At(level);

    /// <summary>The last unlocked level, or -1.</summary>
    public int GetLastLevelIndex() => levels.FindLastIndex(level => !level.IsLocked);

    public LevelData? GetLastLevelData() => GetLevel(GetLastLevelIndex());

    /// <summary>The first level with a star still to earn, or 0.</summary>
    public int GetFirstAvailableLevelIndex() => Math.Max(0, levels.FindIndex(level => !level.IsLocked && !level.HasAllStars));

    public int GetDiffInLevel(int level) => (int?)GetLevel(level)?.LevelDifficulty ?? -1;

    public int GetStarsInLevel(int level) => GetLevel(level)?.Stars ?? -1;

    public int GetRestaurantStars()
    {
        var stars = levels.Sum(level => level.Stars);
        Log.Info($"TRACE: {content.SceneName} stars: {stars}");
        return stars;
    }

    public SerializableRestaurantData Serialize(bool local) => new()
    {
        z = zones.ConvertAll(zone => zone.Serialize(local)),
        d = levels.ConvertAll(level => (int)level.LevelDifficulty),
        a = levels.ConvertAll(level => level.Attempts),
        u = Flag.From(RestaurantUpgraded),
        f = [farmLevel.Level, farmLevel.Variant],
        r = (int)FullRestaurantReward,
    };
}
