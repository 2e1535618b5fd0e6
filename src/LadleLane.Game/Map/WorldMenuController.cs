/*
 * Binds a map screen to one world index, through which its settings, restaurants and assets are
 * read. Created publishes the world and ties buildings to restaurants, Shown and Hidden attach and
 * detach the event handlers, and Started brings the saved progress in line with the content before
 * it opens the interface and scrolls. Remote level tuning is applied in Started from the title
 * data already held, and again whenever an update is announced while the map is shown.
 * WorldInterface is null until Started has opened it, so code that needs it must not run earlier.
 */
using LadleLane.Game.App;
using LadleLane.Game.Events.Objective;
using LadleLane.Game.Map.Buildings;
using LadleLane.Game.Map.Levels;
using LadleLane.Game.Map.Panels;
using LadleLane.Game.Map.Upgrades;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Online.TitleData;
using LadleLane.Game.Player;
using LadleLane.Game.Rewards.Quests;

namespace LadleLane.Game.Map;

/// <summary>Runs a world's map: binds it to the player's progress, decides what is seen first, and opens the restaurants.</summary>
public sealed partial class WorldMenuController(int myWorldIndex) : Component
{
    /// <summary>Keeps the map from opening the current restaurant by itself.</summary>
    public static bool InterruptAutoOpen { get; set; }

    public RestaurantSO[] RestaurantsSO => World.Restaurants;

    public WorldRestaurant[] WorldRestaurants { get; private set; } = [];

    public ScrollView WorldScroll { get; private set; } = null!;

    /// <summary>There from the map's first frame on.</summary>
    public WorldInterface WorldInterface { get; private set; } = null!;

    /// <summary>
    /// Reads through WorldInterface, so it throws until Started has opened the interface.
    /// </summary>
    public NewRestaurantPanel NewRestaurantPanel => WorldInterface.NewRestaurantPanel;

    private static GameController Hub => GameController.Instance;

    private static PlayerProgressData Progress => Hub.PlayerData.Progress;

    private WorldSettingsSO World => Hub.WorldSettings[myWorldIndex];

    /// <summary>Applies the title data's level tuning. A record that does not fit the content is skipped.</summary>
    public void UpdateRestaurantSOWithRemoteConfig()
    {
        // With no remote levels for this world the tuning and the key update are skipped, but the
        // hub is still told below.
        if (PlayFabController.Instance.TitleData.GetRemoteLevels(myWorldIndex)?.Levels is { } records)
        {
            foreach (var record in records)
                ApplyRemoteLevel(record);
            // Comes after the loop because the keys are worked out from the restaurants passed in,
            // which must already carry the tuned levels.
            Progress.UpdateKeysInWorld(RestaurantsSO);
        }

        Hub.UpdateRemoteLevels();
    }

    protected override void Created()
    {
        Hub.CurrentWorld = World;
        Hub.CurrentWorldAssetBundle = World.Assets;
        // Position is the link between the two arrays: building 2 gets restaurant 2. A world with
        // more buildings than restaurants would throw here.
        foreach (var (index, building) in WorldRestaurants.Index())
            building.InitWorldRestaurant(index, RestaurantsSO[index], this);
        PlayFabController.Instance.TitleData.GetEverything(checkTime: true);
    }

    /// <summary>
    /// The handlers attached here need a matching removal in Hidden, or a map that has been left
    /// would go on answering these events.
    /// </summary>
    protected override void Shown()
    {
        RestaurantPanelController.OnInsufficientKeys += PromptInsufficientKeysWindow;
        RestaurantLevelsDetails.OnGiveFullRestaurantReward += GiveUnlockRestaurantReward;
        InsufficientKeysPanel.OnFindKeys += FindKeysInWorld;
        WorldInterface.OnFindKeysInWorld += FindKeysInWorld;
        WorldInterface.OnFindPlayableLevel += FindPlayableLevel;
        DailyQuestController.OnFindLevelForQuest += FindLevelForQuest;
        NewRestaurantPanel.OnNewRestaurantUnlocked += UnlockOverriddenRestaurant;
        PlayFabTitleData.OnTitleDataUpdated += UpdateRestaurantSOWithRemoteConfig;
        GameEventUIController.OnRequestOpenRestaurant += OpenRestaurantForGameEvent;
    }

    protected override void Started()
    {
        // Must come first: the steps below read the current restaurant index, which this call
        // replaces with 0 if it points at no restaurant of this world.
        RefreshWorldData();
        WorldInterface = WorldInterface.OpenOn(Node, WORLD_INTERFACE_MODE.WORLD);
        WorldInterface.OnRequestOpenRestaurant += OpenRestaurant;
        UpdateRestaurantImages();
        // Title data may have arrived before this map was listening, so what is already held is
        // applied once here.
        UpdateRestaurantSOWithRemoteConfig();
        ScrollTo(Progress.CurrentRestaurantIndex);
        AudioManager.Instance.PlayMusic(World.Assets.WorldBGM);
        Hub.DailyQuestManager.SetMaxClientIndex(Hub.Customers.MaxCustomersWorld[myWorldIndex]);
        GameFlux();
    }

    /// <summary>
    /// Also detaches handlers that Shown does not attach. Removing a handler that is not attached
    /// does nothing, so the method can run whether or not they were added.
    /// </summary>
    protected override void Hidden()
    {
        RestaurantPanelController.OnInsufficientKeys -= PromptInsufficientKeysWindow;
        RestaurantLevelsDetails.OnGiveFullRestaurantReward -= GiveUnlockRestaurantReward;
        RestaurantLevelsDetails.OnInstantiateLevels -= UpdateRestaurantImages;
        InsufficientKeysPanel.OnFindKeys -= FindKeysInWorld;
        WorldInterface.OnFindKeysInWorld -= FindKeysInWorld;
        WorldInterface.OnFindPlayableLevel -= FindPlayableLevel;
        DailyQuestController.OnFindLevelForQuest -= FindLevelForQuest;
        WorldInterface.OnFinishRewardFeedback -= AfterShowRewards;
        NewRestaurantPanel.OnNewRestaurantUnlocked -= UnlockOverriddenRestaurant;
        PlayFabTitleData.OnTitleDataUpdated -= UpdateRestaurantSOWithRemoteConfig;
        SceneLoader.OnLoadSceneHide -= OnCoverHidden;
        GameEventUIController.OnRequestOpenRestaurant -= OpenRestaurantForGameEvent;
    }

    private void RefreshWorldData()
    {
        // The calls below pass no world index, so the current world has to be set before them.
        Progress.SetCurrentWorldIndex(myWorldIndex, createNewWorlds: true);
        Progress.InitializeWorldRestaurants(RestaurantsSO.Length);
        Progress.UpdateKeysInWorld(RestaurantsSO);
        foreach (var (index, restaurant) in RestaurantsSO.Index())
            Progress.CheckIntegrity(index, restaurant.Levels.Length);

        // The index is -1 in a world never played, and may be another world's after a jump.
        if (RestaurantsSO.ElementAtOrDefault(Progress.CurrentRestaurantIndex) is null)
            Progress.SetCurrentRestaurantIndex(0);
    }

    private void ApplyRemoteLevel(RemoteLevel? record)
    {
        // Resolves restaurant, level and difficulty in turn, and an index out of range at any step
        // gives null instead of throwing. In a world of 5 restaurants, a record for restaurant 5
        // yields no variant and ends in the error log.
        var variant = record is null
            ? null
            : RestaurantsSO.ElementAtOrDefault(record.Restaurant)?.Levels.ElementAtOrDefault(record.Level)?.LevelDifficulty.ElementAtOrDefault(record.Difficulty);
        // Comparing with true sends a missing variant to the error branch too. A variant is found
        // only through a record, so the record cannot be null inside the if.
        if (variant?.FitsRemoteLevel(record) == true)
            variant.ApplyRemoteLevel(record!);
        else
            Log.Error($"The remote level {record?.Restaurant}/{record?.Level}/{record?.Difficulty} does not fit world {World.Number} and is skipped.");
    }
}
