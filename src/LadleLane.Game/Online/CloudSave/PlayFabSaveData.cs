using System.Text.Json;
using LadleLane.Game.Player;
using LadleLane.Game.Player.Stored;
using LadleLane.Game.Rewards.Achievements;
using LadleLane.Services.Backend;
using LadleLane.Services.Calls;

namespace LadleLane.Game.Online.CloudSave;

/// <summary>The cloud copy of the player record. This part reads it; the other writes it.</summary>
public sealed partial class PlayFabSaveData(DataManager dataManager)
{
    private const string DataKey = "Data";
    private const string WorldsKey = "Worlds";
    private const string AchievementsKey = "Achievements";

    private SerializableNewPlayerData? cloudSave;

    /// <summary>The cloud may hold progress that we have not seen, so nothing may be written over it.</summary>
    private bool isCloudUnknown;

    /// <summary>Ends every read, with whether a cloud copy is now held.</summary>
    public event Action<bool>? OnDataLoaded;

    public static IReadOnlyList<string> Keys { get; } = [DataKey, WorldsKey, AchievementsKey];

    private IBackend Backend => dataManager.GameController.Services.Backend;

    public void LoadFromPlayFab()
    {
        isCloudUnknown = true;
        Backend.GetUserData(Keys, OnDataRetrievedFromPlayFab, OnReadError);
    }

    /// <summary>Builds a new live record from the held copy. Dispose it unless it becomes the player's.</summary>
    public NewPlayerData GetCloudSave() =>
        new(cloudSave ?? throw new InvalidOperationException("No cloud copy is held."), dataManager.GameController);

    public SerializableNewPlayerData? GetSerializedCloudSave() => cloudSave;

    private static SerializableNewPlayerData? Join(IReadOnlyDictionary<string, string> data)
    {
        try
        {
            return new SerializableNewPlayerData(
                StoredJson.Read<SerializablePlayerSaveData>(data[DataKey]),
                StoredJson.Read<SerializablePlayerProgressData>(data[WorldsKey]),
                StoredJson.Read<SerializablePlayerAchievementData>(data[AchievementsKey]));
        }
        catch (JsonException failure)
        {
            Log.Error($"The cloud save cannot be read: {failure.Message}");
            return null;
        }
    }

    private void OnDataRetrievedFromPlayFab(IReadOnlyDictionary<string, string> data)
    {
        cloudSave = data.Count == Keys.Count ? Join(data) : null;
        isCloudUnknown = cloudSave is not null && !CanRebuild();
        if (isCloudUnknown)
            cloudSave = null;
        OnDataLoaded?.Invoke(cloudSave is not null);
    }

    // A copy that does not fit this content may be sound for a newer game, so it counts as a failed read and is left alone.
    private bool CanRebuild()
    {
        try
        {
            GetCloudSave().Dispose();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"The cloud save does not fit this game: {failure.Message}");
            return false;
        }
    }

    private void OnReadError(ServiceError error)
    {
        cloudSave = null;
        isCloudUnknown = true;
        OnDataLoaded?.Invoke(false);
        Log.Error($"Couldn't load from PlayFab: {error.Message}");
    }
}
