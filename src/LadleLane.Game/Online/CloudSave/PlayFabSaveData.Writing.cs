using LadleLane.Game.Online.Account;
using LadleLane.Game.Player.Stored;
using LadleLane.Services.Calls;

namespace LadleLane.Game.Online.CloudSave;

// At most one write is in flight, and at most one waits behind it.
public sealed partial class PlayFabSaveData
{
    private bool awaitingServerResponse;
    private WriteRequest? bufferedSave;

    /// <summary>Ends every write, with whether it was stored.</summary>
    public event Action<bool>? OnDataSaved;

    private static string? LoggedInPlayer => PlayFabController.Instance is { IsUserLogged: true } account ? account.PlayfabId : null;

    /// <summary>Writes the live record, unless nobody is logged in or the last read of the cloud copy failed.</summary>
    public void SaveToCloud() => AskForWrite(overwrite: false);

    /// <summary>Writes the live record even over a copy that could not be read: the player has asked to delete their data.</summary>
    public void OverwriteCloud() => AskForWrite(overwrite: true);

    private void AskForWrite(bool overwrite)
    {
        var request = new WriteRequest(LoggedInPlayer, overwrite);
        if (!awaitingServerResponse)
        {
            TrySaveRequest(request);
            return;
        }

        Log.Info("Tried to save but there's an unresolved save call. Buffering this call...");
        if (bufferedSave != request with { Overwrite = true })
            bufferedSave = request;
    }

    private void TrySaveRequest(WriteRequest request)
    {
        if (ReasonToRefuse(request) is { } reason)
        {
            Log.Info($"Data couldn't be saved because: {reason}");
            OnDataSaved?.Invoke(false);
            return;
        }

        var texts = UpdateFromGameData();
        awaitingServerResponse = true;
        Backend.UpdateUserData(texts, () => OnDataSavedResult(request), OnDataSavedError);
    }

    private string? ReasonToRefuse(WriteRequest request)
    {
        if (request.Player is null || request.Player != LoggedInPlayer)
            return "the player is not logged in.";
        return isCloudUnknown && !request.Overwrite ? "the cloud copy has not been read." : null;
    }

    private Dictionary<string, string> UpdateFromGameData()
    {
        var record = dataManager.PlayerData.Serialize(local: false);
        record.l = dataManager.GameController.Setup.Version;
        return new Dictionary<string, string>
        {
            [DataKey] = StoredJson.Write(new SerializablePlayerSaveData(record)),
            [WorldsKey] = StoredJson.Write(record.p!),
            [AchievementsKey] = StoredJson.Write(record.a!),
        };
    }

    private void OnDataSavedResult(WriteRequest request)
    {
        if (request.Overwrite)
            isCloudUnknown = false;
        FinishWrite(success: true, () => Log.Info("CloudData successfully Saved"));
    }

    private void OnDataSavedError(ServiceError error)
    {
        Log.Error($"Couldn't save to PlayFab: {error.Message}");
        if (error.Details is { } details)
        {
            Log.Info("Error Details:");
            foreach (var (name, texts) in details)
            {
                Log.Info(name);
                foreach (var text in texts)
                    Log.Info(text);
            }
        }
        else
        {
            Log.Info("Error details es null");
        }

        FinishWrite(success: false);
    }

    /// <param name="afterSending">What is said of the finished write once the waiting one is on its way.</param>
    private void FinishWrite(bool success, Action? afterSending = null)
    {
        awaitingServerResponse = false;
        if (bufferedSave is { } waiting)
        {
            bufferedSave = null;
            TrySaveRequest(waiting);
        }

        afterSending?.Invoke();
        OnDataSaved?.Invoke(success);
    }

    /// <param name="Player">Who was logged in when it was asked for. A waiting write must not reach the next player's account.</param>
    private readonly record struct WriteRequest(string? Player, bool Overwrite);
}
