using LadleLane.Game.Player;
using LadleLane.Game.Player.Stored;

namespace LadleLane.Game.Online.CloudSave;

public sealed class PlayFabSaveData(DataManager dataManager)
{
    private SerializableNewPlayerData? cloudSave;

    public void SaveToCloud() => cloudSave = dataManager.PlayerData.Serialize(local: false);

    public void LoadFromPlayFab() { }

    public NewPlayerData GetCloudSave() => new(cloudSave!, dataManager.GameController);
}
