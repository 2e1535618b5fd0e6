namespace LadleLane.Services.Analytics;

/// <summary>The analytics service's companion, through which the game's operators can reach a device.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    /// <summary>Asks for this device's token and waiting messages.</summary>
    void Register(bool exportDeliveryMetrics);
}

public sealed record PushMessage(string From, string Text);
