/*
 * Shows the message of one slot and carries its claim to the backend. UpdateThis binds the row to
 * a reader, a slot and the envelope; Accept opens the letter, whose button calls DeleteMessage.
 * The answer arrives in DeleteMessageCallback or OnError, and the destroying flag, raised until
 * then, lets only one claim per row run at a time.
 */
using LadleLane.Game.App;
using LadleLane.Game.Online.Mail;
using LadleLane.Services.Backend;
using LadleLane.Services.Calls;

namespace LadleLane.Game.Social;

/// <summary>One message row, bound to one message slot. The gift is granted only once the backend confirms the claim.</summary>
public sealed partial class PlayFabMessageUI : Component
{
    private Label message = null!;
    private Label rollers = null!;
    private PlayFabMessageController? mess;
    private MailEnvelope mailEnvelope = null!;
    private MailUIController mailUIController = null!;
    private int index;
    private bool destroying;

    public void UpdateThis(PlayFabMessageController reader, int slot, MailEnvelope envelope, MailUIController list)
    {
        (mess, index, mailEnvelope, mailUIController) = (reader, slot, envelope, list);
        var shown = GetPlayFabMessage();
        // A backslash followed by the letter n in the title becomes a real line break.
        message.Text = shown?.GetTitle(GameController.Instance.PlayerData.Settings.Language).Replace("\\n", "\n") ?? "";
        rollers.Text = $"{shown?.Gems ?? 0}";
        this.Show();
    }

    /// <summary>
    /// Looks the slot up at each call and keeps no copy, so the row follows what the reader holds
    /// now.
    /// </summary>
    public SerializablePlayFabMessage? GetPlayFabMessage() => mess?.Item(index);

    /// <summary>Opens the letter, unless a claim is still waiting for its answer.</summary>
    public void Accept()
    {
        if (destroying || GetPlayFabMessage() is not { } shown)
            return;
        mailEnvelope.OpenEnvelope(shown, this);
    }

    public void DeleteMessage()
    {
        if (destroying || mess is null)
            return;
        destroying = true;
        mess.DeleteMessage(index, DeleteMessageCallback, OnError);
    }

    public void DeleteMessageCallback(ScriptResult result)
    {
        // Only a boolean true resolves the message. After false, null or any other value the row
        // stays, and can be pressed again.
        switch (result.FunctionResult)
        {
            case true:
                Log.Info($"{result}");
                Log.Info("Resolving");
                mess?.ResolveMessage(index, Node.WorldBounds.Centre);
                this.Hide();
                break;
            case false:
                Log.Info($"{result}");
                Log.Error($"Error on ExecuteCloudScript: {result.FunctionName}");
                break;
            default:
                Log.Info("Exito: Result era null");
                break;
        }

        destroying = false;
        mailUIController.UpdateSocialPanelControllerNoMessageText();
    }

    public void OnError(ServiceError error)
    {
        Log.Error($"{error}");
        destroying = false;
    }
}
