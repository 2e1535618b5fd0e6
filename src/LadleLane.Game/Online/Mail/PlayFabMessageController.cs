using LadleLane.Game.App;
using LadleLane.Game.Online.Account;
using LadleLane.Game.Player;
using LadleLane.Services.Backend;
using LadleLane.Services.Calls;

namespace LadleLane.Game.Online.Mail;

/// <summary>
/// Reads the player's personal messages and grants their gifts. A message is claimed by deleting it on the backend, and
/// granted only once that is confirmed, so that two devices cannot both claim it.
/// </summary>
public sealed class PlayFabMessageController(PlayFabController account)
{
    private readonly SerializablePlayFabMessage?[] messages = new SerializablePlayFabMessage?[Keys.Count];
    private string? owner;

    /// <summary>The listener credits the coins, and flies them from the position.</summary>
    public static event Action<Vector2, int>? CoinFeedback;

    /// <summary>The listener credits the gems, and flies them from the position.</summary>
    public static event Action<Vector2, int>? GemFeedback;

    /// <summary>A read has ended, or a message has been claimed.</summary>
    public event Action? OnDataRetrieved;

    /// <summary>One key per slot.</summary>
    public static IReadOnlyList<string> Keys { get; } = ["Recovery", "Rewards"];

    public SerializablePlayFabMessage? RecoveryMessage => messages[0];

    public SerializablePlayFabMessage? RewardsMessage => messages[1];

    public int Calls { get; private set; }

    public SerializablePlayFabMessage? Item(int index) => messages.ElementAtOrDefault(index);

    public void GetMessage()
    {
        if (account.IsUserLogged && owner != account.PlayfabId)
        {
            owner = account.PlayfabId;
            Array.Clear(messages);
        }

        var askedFor = owner;
        account.Backend.GetReadOnlyData(Keys, answer => TakeMessages(answer, askedFor), OnReadError);
    }

    public void LoadFromPlayFab() => GetMessage();

    /// <summary>Always ends in one of the two callbacks. A result of true means that the message may be granted.</summary>
    public void DeleteMessage(int index, Action<ScriptResult> onSuccess, Action<ServiceError> onError)
    {
        Log.Info(Keys[index]);
        account.Backend.ExecuteScript("DeleteMessage", new Dictionary<string, string> { ["inputValue"] = Keys[index] }, onSuccess, onError);
    }

    public void ResolveMessage(int index, Vector2 position)
    {
        if (Item(index) is not { } message)
            return;
        messages[index] = null;
        Grant(message, GameController.Instance.PlayerData, position);
        OnDataRetrieved?.Invoke();
    }

    private static void Grant(SerializablePlayFabMessage message, NewPlayerData player, Vector2 position)
    {
        Credit(message.Coins, position, CoinFeedback, player.Inventory.AddCoins);
        Credit(message.Gems, position, GemFeedback, player.Inventory.AddGems);
        player.EnergyData.SetCurrentEnergy(player.EnergyData.CurrentEnergy + message.Hearts, callEvent: true);
        if (message.InfHearts > 0)
            player.EnergyData.AddInfiniteEnergyTime(message.InfHearts);
        foreach (var boost in Enum.GetValues<POWERUPS>())
            player.Inventory.AddPowerup(boost, message.GetBoost(boost));
        player.Inventory.AddCakes(message.Cakes);
    }

    // The confirmation may arrive after the player has left the map, and the message is gone by then.
    private static void Credit(int amount, Vector2 position, Action<Vector2, int>? feedback, Action<int> creditDirectly)
    {
        if (amount <= 0)
            return;
        if (feedback is null)
            creditDirectly(amount);
        else
            feedback(position, amount);
    }

    private void TakeMessages(IReadOnlyDictionary<string, string> answer, string? askedFor)
    {
        if (askedFor != owner)
            return;

        Calls++;
        for (var slot = 0; slot < Keys.Count; slot++)
        {
            if (answer.GetValueOrDefault(Keys[slot]) is { Length: > 0 } text)
                messages[slot] = SerializablePlayFabMessage.FromJson(text) ?? messages[slot];
        }

        OnDataRetrieved?.Invoke();
    }

    private void OnReadError(ServiceError error)
    {
        Log.Error($"Couldn't load from PlayFab: {error.Message}");
        OnDataRetrieved?.Invoke();
    }
}
