using LadleLane.Game.App;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

/// <summary>The progress tree. It mirrors the content's worlds, restaurants and levels by position, and grows only at its end.</summary>
public sealed partial class PlayerProgressData(WorldSettingsSO[] worldsSettings) : ISerializable<SerializablePlayerProgressData>
{
    private readonly List<WorldData> worlds = [];

    /// <exception cref="InvalidDataException">The stored tree does not fit the content.</exception>
    public PlayerProgressData(SerializablePlayerProgressData stored, WorldSettingsSO[] worldsSettings) : this(worldsSettings)
    {
        if (stored.w!.Count > worldsSettings.Length)
            throw new InvalidDataException("The save holds more worlds than the game has.");
        worlds.AddRange(stored.w.Zip(worldsSettings, (record, content) => new WorldData(this, record, content)));
        SetCurrentIndexesToLastPossible();
    }

    public event Action<bool>? OnUnlockLevel;

    /// <summary>The worlds that the player has unlocked.</summary>
    public IReadOnlyList<WorldData> Worlds => worlds;

    public int CurrentWorldIndex { get; private set; }

    public int CurrentRestaurantIndex { get; private set; }

    public int CurrentLevelIndex { get; private set; }

    public WorldData CurrentWorldData => worlds[CurrentWorldIndex];

    public RestaurantData CurrentRestaurantData => CurrentWorldData.Restaurants[CurrentRestaurantIndex];

    public LevelData CurrentLevelData => CurrentRestaurantData.Levels[CurrentLevelIndex];

    public void SetCurrentLevelIndex(int level) => CurrentLevelIndex = level;

    public void IncreaseCurrentLevelIndex() => CurrentLevelIndex++;

    public void DecreaseCurrentLevelIndex() => CurrentLevelIndex--;

    public void SetCurrentRestaurantIndex(int restaurant) => CurrentRestaurantIndex = restaurant;

    public void SetCurrentRestaurantToLastInWorld(int world) => CurrentRestaurantIndex = worlds[world].GetLastRestaurantUnlocked();

    public void SetCurrentIndexesToLastPossible()
    {
        CurrentWorldIndex = Math.Max(0, GetLastWorldUnlocked());
        CurrentRestaurantIndex = Math.Max(0, GetLastRestaurantUnlockedInWorld(CurrentWorldIndex));
        CurrentLevelIndex = Math.Max(0, GetLastLevelInRestaurant(CurrentRestaurantIndex));
    }

    /// <summary>Falls back to the first world when the one asked for is not unlocked.</summary>
    public void SetCurrentWorldIndex(int world, bool createNewWorlds)
    {
        if (createNewWorlds)
            CheckUnlockWorld(world);
        CurrentWorldIndex = HasUnlockedWorld(world) ? world : 0;
    }

    /// <summary>Unlocks the world, if the game offers it.</summary>
    public void CheckUnlockWorld(int world)
    {
        if (world < GameController.Instance.GetAvailableWorlds())
            worlds.GrowTo(world + 1, index => new WorldData(this, worldsSettings[index]));
    }

    /// <summary>Gives each restaurant of the current world a record, which stays empty until it is opened.</summary>
    public void InitializeWorldRestaurants(int numberOfRestaurants) => CurrentWorldData.InitializeRestaurants(numberOfRestaurants);

    /// <summary>Makes a restaurant of the current world the current one, and opens it.</summary>
    public void SetRestaurant(int restaurant, RestaurantSO content)
    {
        CurrentRestaurantIndex = restaurant;
        CurrentWorldData.SetRestaurant(restaurant, content);
    }

    public void CheckIntegrity(int restaurant, int totalLevels) => GetRestaurant(CurrentWorldIndex, restaurant)?.CheckIntegrity(totalLevels);

    public void PassCurrentLevel() => CurrentRestaurantData.PassLevel(CurrentLevelIndex);

    public void AddAttemptToCurrentLevel() => CurrentRestaurantData.AddAttemptToLevel(CurrentLevelIndex);

    public void UpdateKeysInWorld(RestaurantSO[] restaurants) => UpdateKeysInWorld(CurrentWorldIndex, restaurants);

    public void UpdateKeysInWorld(int world, RestaurantSO[] restaurants) => worlds.At(world)?.UpdateKeys(restaurants);

    public void SetRecountKeys() => SetRecountKeys(CurrentWorldIndex);

    public void SetRecountKeys(int world) => worlds.At(world)?.SetRecountKeys();

    public void SetNextKeyInRestaurant(int world, int restaurant, int level) => worlds.At(world)?.SetNextKeyInRestaurant(restaurant, level);

    public void CallUnlockLevelEvent() => OnUnlockLevel?.Invoke(true);

    public SerializablePlayerProgressData Serialize(bool local) => new() { w = worlds.ConvertAll(world => world.Serialize(local)) };
}
