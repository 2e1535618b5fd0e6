using LadleLane.Services.Calls;
using LadleLane.Services.Consent;

namespace LadleLane.Game.App.Start;

/// <summary>Shows the consent form to a player who has not answered it yet. Nothing about it may hold up the start for long.</summary>
public static class ConsentFlow
{
    private const float LimitSeconds = 10;

    public static IEnumerator<Wait> Ask(IConsent consent)
    {
        var completed = false;
        var limit = Clock.Time + LimitSeconds;
        consent.RequestUpdate(OnStatus, Failure("info update failed"));
        yield return Wait.Until(() => completed || Clock.Time >= limit);
        if (!completed)
            Log.Warning("UMP consent flow timed out; continuing initialization.");

        void OnStatus(ConsentStatus status)
        {
            if (status == ConsentStatus.Required)
                consent.LoadForm(form => form.Show(() => completed = true, Failure("form failed to show")), Failure("form failed to load"));
            else
                completed = true;
        }

        Action<ServiceError> Failure(string what) => error =>
        {
            Log.Warning($"UMP consent {what}: {error}");
            completed = true;
        };
    }
}
