using LadleLane.Services.Calls;
using LadleLane.Services.Dialogs;

namespace LadleLane.Services.Consent;

public enum ConsentStatus { Required, Granted, Declined }

/// <summary>Asks whether the game may keep statistics about how it is played.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    /// <summary>Answers with the status as it is stored.</summary>
    void RequestUpdate(Action<ConsentStatus> onAnswer, Action<ServiceError> onError);

    void LoadForm(Action<IConsentForm> onLoaded, Action<ServiceError> onError);
}

public interface IConsentForm
{
    void Show(Action onDismissed, Action<ServiceError> onError);
}

/// <param name="Answer">True if the player agrees.</param>
public sealed record ConsentDialog(Action<bool> Answer) : ServiceDialog;
