/*
 * Moves the player record and the bundle registry between memory and one store on disk. Write
 * flattens the record into a serialized root and spreads it over named entries; Restore reads the
 * player's entries back and hands them to the caller's rebuild function, while the registry is
 * read on its own. Failures to read or write come back as null or false, so DataManager can start
 * a new player or report the failed save.
 */
using LadleLane.Game.App;
using LadleLane.Game.Player.Stored;
using LadleLane.Game.Rewards.Achievements;

namespace LadleLane.Game.Player;

/// <summary>The four entries of the save on this device. Trouble with them is logged and never reaches the game.</summary>
internal sealed class LocalSaveFile(GameSetup setup, GameSettingsSO names) : IDisposable
{
    private readonly SaveStore store = new(setup.SavePath, setup.ReadSavePassword());

    /// <summary>The bundle registry is not needed: its bundles can be fetched again.</summary>
    public bool IsComplete() => store.Has(names.PlayerID) && store.Has(names.WorldID) && store.Has(names.AchievementID);

    /// <summary>None when there is no save, or one that cannot be read or rebuilt.</summary>
    public NewPlayerData? Restore(Func<SerializableNewPlayerData, NewPlayerData> rebuild)
    {
        if (!store.Exists)
            return null;
        try
        {
            // The rebuild runs inside the try as well, so a save that reads well but does not fit
            // the content ends in the same catch as an unreadable one.
            return rebuild(new SerializableNewPlayerData(
                Read<SerializablePlayerSaveData>(names.PlayerID),
                Read<SerializablePlayerProgressData>(names.WorldID),
                Read<SerializablePlayerAchievementData>(names.AchievementID)));
        }
        catch (Exception failure)
        {
            // KeepAside runs while the message is built, before the null lets the caller start a
            // new player whose saves go to the same names.
            Log.Error($"The save cannot be used: {failure.Message} {KeepAside()}");
            return null;
        }
    }

    public AssetBundleDictionary? ReadBundleRegistry()
    {
        try
        {
            return store.Has(names.AssetBundleID) ? Read<SerializableAssetBundleData>(names.AssetBundleID).Deserialize() : null;
        }
        catch (Exception failure)
        {
            // Losing this list leaves the restored player untouched: LocalLoad then goes on with
            // the registry it already has.
            Log.Error($"The list of downloaded bundles cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>False if the save could not be written.</summary>
    public bool Write(NewPlayerData record, AssetBundleDictionary registry)
    {
        try
        {
            var root = record.Serialize(local: true);
            // The entry carries the running version, while the record in memory keeps its own
            // LastVersion.
            root.l = setup.Version;
            store.Write(
                (names.PlayerID, StoredJson.WriteUtf8(new SerializablePlayerSaveData(root))),
                (names.WorldID, StoredJson.WriteUtf8(root.p)),
                (names.AssetBundleID, StoredJson.WriteUtf8(new SerializableAssetBundleData { ab = registry })),
                (names.AchievementID, StoredJson.WriteUtf8(root.a)));
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"The game could not be saved: {failure}");
            return false;
        }
    }

    public void Dispose() => store.Dispose();

    private T Read<T>(string name) => StoredJson.Read<T>(store.Read(name));

    private string KeepAside()
    {
        try
        {
            return $"It is kept as {store.KeepAside()}.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"It stays at {setup.SavePath}, and nothing will be saved over it: {failure.Message}";
        }
    }
}
