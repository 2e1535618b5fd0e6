using LadleLane.Game.App;
using LadleLane.Game.Online.CloudSave;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Player;

/// <summary>Owns the live player record. Each change is saved locally at once; a burst of them ends in one cloud write.</summary>
public sealed class DataManager : IDisposable
{
    private const int CloudDelayFrames = 3;

    private readonly LocalSaveFile file;
    private Routine pendingCloudSave;

    public DataManager(GameController hub)
    {
        GameController = hub;
        file = new LocalSaveFile(hub.Setup, hub.GameSettings);
        PlayerData = new NewPlayerData(hub);
        CloudData = new PlayFabSaveData(this);
        SceneLoader.OnSaveMoment += Save;
    }

    /// <summary>A cloud write has been handed over.</summary>
    public static event Action? OnSaving;

    /// <summary>A save could not be written, with a full or read-only disk for instance. Raised once until one is written again.</summary>
    public static event Action? OnSaveFailed;

    /// <summary><see cref="PlayerData"/> has been replaced.</summary>
    public event Action? OnNewPlayerData;

    public GameController GameController { get; }

    public GameSettingsSO GameSettings => GameController.GameSettings;

    public NewPlayerData PlayerData { get; private set; }

    public PlayFabSaveData CloudData { get; }

    /// <summary>Saved beside the player record, but it belongs to the device: resets and cloud copies leave it alone.</summary>
    public AssetBundleDictionary BundleRegistry { get; private set; } = new();

    /// <summary>Off until the player has pressed Play and the cloud comparison is over.</summary>
    public bool IsSavingAllowed { get; private set; }

    private bool hasReportedFailure;
    private bool isHoldingSaves;

    public void AllowSave(bool allow) => IsSavingAllowed = allow;

    public bool LocalSaveExists() => file.IsComplete();

    public void Load()
    {
        LocalLoad();
        CloudLoad();
    }

    /// <summary>Reads the save, or starts a new player. A save that cannot be used is kept aside first.</summary>
    public void LocalLoad()
    {
        var restored = file.Restore(stored => new NewPlayerData(stored, GameController));
        if (restored is not null && file.ReadBundleRegistry() is { } registry)
            BundleRegistry = registry;
        Replace(restored ?? new NewPlayerData(GameController));
        OnNewPlayerData?.Invoke();
    }

    public void CloudLoad() => CloudData.LoadFromPlayFab();

    /// <summary>Goes on with the cloud's record. It is written with the next change or save moment.</summary>
    public void OverrideWithCloudData()
    {
        Replace(CloudData.GetCloudSave());
        OnNewPlayerData?.Invoke();
    }

    /// <summary>Deletes the player's progress, here and in the cloud.</summary>
    public void ResetPlayerData()
    {
        GameController.IsFarmLevel = false;
        Replace(new NewPlayerData(GameController));
        LocalSave();
        CloudData.OverwriteCloud();
        OnNewPlayerData?.Invoke();
    }

    /// <summary>Starts a new player on this device and leaves the cloud copy alone.</summary>
    public void ResetLocalDataAndSave()
    {
        Replace(new NewPlayerData(GameController));
        OnNewPlayerData?.Invoke();
        LocalSave();
    }

    public void Save(bool saveCloud)
    {
        LocalSave();
        if (!IsSavingAllowed || !saveCloud)
            return;
        Log.Info(pendingCloudSave.IsRunning ? "_SaveCoroutine not null, stoping and starting again" : "_SaveCoroutine was null");
        pendingCloudSave.Stop();
        pendingCloudSave = GameController.Run(SaveToCloudShortly());
    }

    public void RequestLocalSave() => LocalSave();

    public void LocalSave() => TryLocalSave();

    /// <summary>Makes changes that must reach the disk together or not at all, and saves them in one write.</summary>
    public void SaveTogether(Action changes)
    {
        isHoldingSaves = true;
        try
        {
            changes();
        }
        finally
        {
            isHoldingSaves = false;
        }

        TryLocalSave();
    }

    /// <summary>True only if the record is now on disk. A failed write leaves the previous save as it was.</summary>
    public bool TryLocalSave()
    {
        if (!IsSavingAllowed || isHoldingSaves)
            return false;
        var isWritten = file.Write(PlayerData, BundleRegistry);
        if (!isWritten && !hasReportedFailure)
            OnSaveFailed?.Invoke();
        hasReportedFailure = !isWritten;
        return isWritten;
    }

    public void CloudSave()
    {
        if (!IsSavingAllowed)
            return;
        Log.Info("TRACE: CloudSave");
        CloudData.SaveToCloud();
    }

    public void Dispose()
    {
        AllowSave(false);
        SceneLoader.OnSaveMoment -= Save;
        PlayerData.Dispose();
        file.Dispose();
    }

    private void Replace(NewPlayerData record)
    {
        PlayerData.Dispose();
        PlayerData = record;
        SuscribeToEvents();
    }

    private void SuscribeToEvents() => PlayerData.OnChanged += Save;

    private IEnumerator<Wait> SaveToCloudShortly()
    {
        for (var frame = 0; frame < CloudDelayFrames; frame++)
            yield return Wait.Frame;
        CloudSave();
        OnSaving?.Invoke();
        Log.Info("_SaveCoroutine finished");
    }
}
