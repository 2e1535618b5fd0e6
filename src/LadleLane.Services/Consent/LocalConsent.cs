/*
 * Keeps the player's consent answer in a device note and mirrors it in Status, which is read from
 * the note at construction and again on RequestUpdate. LoadForm hands out this same object as the
 * form. Showing it queues a ConsentDialog, whose callback updates Status, answers the pending call
 * and writes the note.
 */
using LadleLane.Services.Calls;
using LadleLane.Services.Storage;

namespace LadleLane.Services.Consent;

/// <summary>Asks once on each device and remembers the answer.</summary>
public sealed class LocalConsent : IConsent, IConsentForm
{
    private const string Note = "consent";

    private readonly ServiceContext context;
    private readonly DeviceNotes notes;

    public LocalConsent(ServiceContext context)
    {
        this.context = context;
        notes = new DeviceNotes(context);
        Status = ReadStatus();
    }

    public ConsentStatus Status { get; private set; }

    public void RequestUpdate(Action<ConsentStatus> onAnswer, Action<ServiceError> onError) =>
        context.Dispatcher.Call("Consent.RequestUpdate", () => Status = ReadStatus(), onAnswer, onError);

    public void LoadForm(Action<IConsentForm> onLoaded, Action<ServiceError> onError) =>
        context.Dispatcher.Call("Consent.LoadForm", () => this, onLoaded, onError);

    void IConsentForm.Show(Action onDismissed, Action<ServiceError> onError) =>
        context.Dispatcher.Begin<ConsentStatus>("Consent.ShowForm", Ask, _ => onDismissed(), onError);

    private void Ask(PendingCall<ConsentStatus> call)
    {
        call.WaitForPlayer();
        context.Dialogs.Show(new ConsentDialog(agrees =>
        {
            Status = agrees ? ConsentStatus.Granted : ConsentStatus.Declined;
            call.Answer(Status);
            notes.Write(Note, Status.ToString());
        }));
    }

    /// <summary>
    /// Text that is not a ConsentStatus counts as Required. The note holds the member's name, such
    /// as Granted, so renaming a member would lose the answers already stored.
    /// </summary>
    private ConsentStatus ReadStatus() => Enum.TryParse<ConsentStatus>(notes.Read(Note), out var status) ? status : ConsentStatus.Required;
}
