/*
 * Delivers push messages from text files. Register has TakeMessages read and delete the files,
 * then raises the token event and one message event per file, in that order. Handlers must be
 * subscribed before Register, as nothing is kept for later ones.
 */
namespace LadleLane.Services.Analytics;

/// <summary>Each text file in the data folder's "push" folder is a message, named after its sender and delivered once.</summary>
public sealed class LocalPushMessaging(ServiceContext context, IAnalytics analytics) : IPushMessaging
{
    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public void Register(bool exportDeliveryMetrics) => context.Dispatcher.Call("Push.Register", TakeMessages, messages =>
    {
        TokenReceived?.Invoke(context.DeviceId);
        foreach (var message in messages)
        {
            MessageReceived?.Invoke(message);
            if (exportDeliveryMetrics)
                analytics.LogEvent("MessageDelivered", new EventParameter("From", message.From));
        }
    }, error => context.Log($"Push messages are not available: {error}"));

    private List<PushMessage> TakeMessages()
    {
        var messages = new List<PushMessage>();
        var folder = Path.Combine(context.DataFolder, "push");
        // A missing folder means no messages, not an error.
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.txt") : [])
        {
            messages.Add(new PushMessage(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)));
            // Deleted once read, so that the next Register does not deliver it again.
            File.Delete(file);
        }

        return messages;
    }
}
